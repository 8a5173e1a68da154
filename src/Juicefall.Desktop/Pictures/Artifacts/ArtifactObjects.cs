namespace Juicefall.Desktop.Pictures.Artifacts;

/// <summary>
/// Which thing an artifact is, read from its name ("Peel Vest" is a vest, "Bomb Crate" a crate), and the painter of
/// each thing on a 100-unit design grid. The more particular words come first: "Golden Core" before "Frost Core".
/// </summary>
public static class ArtifactObjects
{
    static readonly (string Word, ArtifactObject Thing)[] Words =
    [
        ("golden", ArtifactObject.GoldenCore), ("frost", ArtifactObject.FrostCore), ("embers", ArtifactObject.Embers),
        ("ember", ArtifactObject.Ember), ("vest", ArtifactObject.Vest), ("sling", ArtifactObject.Sling),
        ("sandal", ArtifactObject.Sandals), ("bracer", ArtifactObject.Bracer), ("honey", ArtifactObject.HoneyDrop),
        ("charm", ArtifactObject.Charm), ("glove", ArtifactObject.Glove), ("cloud", ArtifactObject.Cloud),
        ("crate", ArtifactObject.Crate), ("bomb", ArtifactObject.Crate), ("pit", ArtifactObject.Pit),
        ("stem", ArtifactObject.Cherries), ("cherr", ArtifactObject.Cherries), ("helm", ArtifactObject.Helm),
        ("leaf", ArtifactObject.Leaf), ("wheel", ArtifactObject.Bearing), ("bearing", ArtifactObject.Bearing),
        ("crown", ArtifactObject.Crown), ("heart", ArtifactObject.Heart), ("core", ArtifactObject.GoldenCore),
        ("seed", ArtifactObject.Seed), ("yarn", ArtifactObject.Yarn), ("whisker", ArtifactObject.Whisker),
        ("lens", ArtifactObject.Prism), ("prism", ArtifactObject.Prism),
    ];

    /// <summary>The thing the name speaks of, or <see cref="ArtifactObject.None"/> when no word of it is known.</summary>
    public static ArtifactObject Of(string name)
    {
        foreach (var (word, thing) in Words)
            if (name.Contains(word, StringComparison.OrdinalIgnoreCase)) return thing;
        return ArtifactObject.None;
    }

    /// <summary>Paints the thing over the design grid; false for <see cref="ArtifactObject.None"/>, which has no painter.</summary>
    public static bool Paint(ScaledCanvas c, ArtifactObject thing)
    {
        switch (thing)
        {
            case ArtifactObject.Vest: Wearables.Vest(c); break;
            case ArtifactObject.Sling: Wearables.Sling(c); break;
            case ArtifactObject.Sandals: Wearables.Sandals(c); break;
            case ArtifactObject.Bracer: Wearables.Bracer(c); break;
            case ArtifactObject.Glove: Wearables.Glove(c); break;
            case ArtifactObject.Helm: Wearables.Helm(c); break;
            case ArtifactObject.Crown: Wearables.Crown(c); break;
            case ArtifactObject.Charm: Wearables.Charm(c); break;
            case ArtifactObject.HoneyDrop: Keepsakes.HoneyDrop(c); break;
            case ArtifactObject.Ember: Keepsakes.Ember(c); break;
            case ArtifactObject.Embers: Keepsakes.Embers(c); break;
            case ArtifactObject.FrostCore: Keepsakes.FrostCore(c); break;
            case ArtifactObject.Cloud: Keepsakes.Cloud(c); break;
            case ArtifactObject.Crate: Keepsakes.Crate(c); break;
            case ArtifactObject.Pit: Keepsakes.Pit(c); break;
            case ArtifactObject.Cherries: Keepsakes.Cherries(c); break;
            case ArtifactObject.Leaf: Keepsakes.Leaf(c); break;
            case ArtifactObject.Bearing: Keepsakes.Bearing(c); break;
            case ArtifactObject.Heart: Keepsakes.Heart(c); break;
            case ArtifactObject.GoldenCore: Keepsakes.GoldenCore(c); break;
            case ArtifactObject.Seed: Keepsakes.Seed(c); break;
            case ArtifactObject.Yarn: Wearables.Yarn(c); break;
            case ArtifactObject.Whisker: Wearables.Whisker(c); break;
            case ArtifactObject.Prism: Keepsakes.Prism(c); break;
            default: return false;
        }
        return true;
    }
}
