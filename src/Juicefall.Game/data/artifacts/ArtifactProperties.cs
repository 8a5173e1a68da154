using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.Economy;
using Juicefall.Game.Data.Enemies;
using Juicefall.Game.Data.Quests;
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Data.World;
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
