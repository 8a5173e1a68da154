using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.Economy;
using Juicefall.Game.Data.Enemies;
using Juicefall.Game.Data.Quests;
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Data.World;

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
