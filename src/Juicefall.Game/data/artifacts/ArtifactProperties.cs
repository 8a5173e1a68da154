using Juicefall.Game.Stats;

namespace Juicefall.Game.Data.Artifacts;

/// <summary>One stat an artifact changes: the amount shown for level 1 and the amount per artifact level.</summary>
public sealed class ArtifactProperties
{
    public StatType statType;
    public float value;
    public ModdifierType modifierType;
    public float bonusLevelUp;
}
