using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Battle.Pickups;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Battle.Spawning;
using Juicefall.Game.Profile.Counters;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Profile;

namespace Juicefall.Game.Battle.Combat;

/// <summary>What the end-of-stage and pause windows open with: the rewards to show.</summary>
public sealed class BaseStatisticProperties
{
    public List<Item> itemRewards = new();
}
