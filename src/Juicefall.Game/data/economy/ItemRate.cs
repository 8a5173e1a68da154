using Juicefall.Game.Data.Artifacts;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.Enemies;
using Juicefall.Game.Data.Quests;
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Data.World;

namespace Juicefall.Game.Data.Economy;

/// <summary>A chest reward and its weight within its group.</summary>
public sealed class ItemRate
{
    public ItemRewardChest item = new();
    public float rate;
}
