using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Battle.Screens;

/// <summary>What the revive window opens with: the price, a currency and an amount.</summary>
public sealed class ReviveProperties
{
    public Item item = new();
}
