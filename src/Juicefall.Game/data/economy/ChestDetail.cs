using Juicefall.Engine.Content;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Data.Economy;

/// <summary>One chest: how it opens, what it costs and the reward groups it draws from.</summary>
public sealed class ChestDetail
{
    public int id;
    public string name = "";
    public bool isWatchAds;
    public int numberLimitAds;
    public float timeDelay;
    public Item? price;
    public int numberItemEarn;
    public List<GroupRate> groupRates = new();

    /// <summary>Fills the chest from its row of the chest table and its own reward-rate table.</summary>
    public void FillData(CSVRow row, TextAsset rateTable)
    {
        id = row.GetInt(ChestDataColumns.Id);
        name = row[ChestDataColumns.Name];
        isWatchAds = TableCells.GetBool(row, ChestDataColumns.IsWatchAds);
        numberItemEarn = row.GetInt(ChestDataColumns.NumberItem);
        numberLimitAds = TableCells.GetIntOrZeroIfEmpty(row, ChestDataColumns.NumberLimitAds);
        timeDelay = TableCells.GetFloatOrZeroIfEmpty(row, ChestDataColumns.TimeDelayAds);
        price = TableCells.GetItemOrNone(row, ChestDataColumns.ResourcesPrice);

        var rows = CSVReader.Read(rateTable.Text, rateTable.Path);
        // A rate table without rows would leave nothing to draw.
        RowTableLoader.FirstRow(rows, rateTable.Path, ChestRateColumns.Group);
        groupRates = new List<GroupRate>();
        foreach (var rowsOfGroup in CSVHelper.GetListGroupCSV(rows, ChestRateColumns.Group))
        {
            var first = rowsOfGroup[0];
            var group = new GroupRate { groupId = first.GetInt(ChestRateColumns.Group), rateGroup = first.GetInt(ChestRateColumns.RateGroup) };
            foreach (var rateRow in rowsOfGroup)
                group.itemRates.Add(new ItemRate { item = new ItemRewardChest(rateRow, ChestRateColumns.Reward), rate = rateRow.GetFloat(ChestRateColumns.Rate) });
            groupRates.Add(group);
        }
    }

    /// <summary>n independent draws, each a group by weight and then a reward of it; repeats are allowed.</summary>
    public List<Item> RandomRewards(int n)
    {
        var rewards = new List<Item>(n);
        for (var i = 0; i < n; i++) rewards.Add(RandGroup().RandomItem());
        return rewards;
    }

    public GroupRate RandGroup() => WeightedPick.Pick(groupRates, static group => group.rateGroup);
}
