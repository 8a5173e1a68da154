using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Battle.Pickups;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Battle.Spawning;
using Juicefall.Game.Profile.Counters;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Profile;

namespace Juicefall.Game.Battle.Screens;

/// <summary>What the revive window opens with: the price, a currency and an amount.</summary>
public sealed class ReviveProperties
{
    public Item item = new();
}
