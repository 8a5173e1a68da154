using Juicefall.Game.Core;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Data.Economy;

/// <summary>A weighted group of chest rewards.</summary>
public sealed class GroupRate
{
    public int groupId;
    public float rateGroup;
    public List<ItemRate> itemRates = new();

    /// <summary>A reward of the group by weight, its amount drawn from minValue to maxValue excluded.</summary>
    public Item RandomItem()
    {
        var template = WeightedPick.Pick(itemRates, static entry => entry.rate).item;
        return new Item(template.type, template.id, RandNumber.Random(template.minValue, template.maxValue));
    }
}
