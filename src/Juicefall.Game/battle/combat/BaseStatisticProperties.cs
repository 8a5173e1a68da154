using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Battle.Combat;

/// <summary>What the end-of-stage and pause windows open with: the rewards to show.</summary>
public sealed class BaseStatisticProperties
{
    public List<Item> itemRewards = new();
}
