namespace Juicefall.Desktop.Pictures.Artifacts;

/// <summary>The things an artifact can be drawn as, one per kind of gear the artifact names speak of.</summary>
public enum ArtifactObject
{
    None,
    Vest,
    Sling,
    Sandals,
    Bracer,
    HoneyDrop,
    Charm,
    Ember,
    Embers,
    Glove,
    FrostCore,
    Cloud,
    Crate,
    Pit,
    Cherries,
    Helm,
    Leaf,
    Bearing,
    Crown,
    Heart,
    GoldenCore,
    Seed,
    Yarn,
    Whisker,
    Prism,
}
