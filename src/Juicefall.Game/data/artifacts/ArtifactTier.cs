namespace Juicefall.Game.Data.Artifacts;

/// <summary>Tier of an artifact; it selects the artifact's price record.</summary>
public enum ArtifactTier
{
    None = 0,
    COMMON = 1,
    UNCOMMON = 2,
    RARE = 3,
    UNIQUE = 4,
    LEGEND = 5,
}
