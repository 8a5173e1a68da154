namespace Juicefall.Game.Data.Economy;

/// <summary>A chest reward and its weight within its group.</summary>
public sealed class ItemRate
{
    public ItemRewardChest item = new();
    public float rate;
}
