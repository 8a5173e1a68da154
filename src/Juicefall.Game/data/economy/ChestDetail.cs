using Juicefall.Engine.Content;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Data.Economy;

/// <summary>One chest: how it opens, what it costs and the reward groups it draws from.</summary>
public sealed class ChestDetail
{
    public const string GroupColumn = "group";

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
        id = row.GetInt("id");
        name = row["name"];
        isWatchAds = TableCells.GetBool(row, "is_watch_ads");
        numberItemEarn = row.GetInt("number_item");
        numberLimitAds = TableCells.GetIntOrZeroIfEmpty(row, "number_limit_ads");
        timeDelay = TableCells.GetFloatOrZeroIfEmpty(row, "time_delay_ads");
        price = TableCells.GetItemOrNone(row, "resources_price");

        var rows = CSVReader.Read(rateTable.Text, rateTable.Path);
        // A rate table without rows would leave nothing to draw.
        RowTableLoader.FirstRow(rows, rateTable.Path, GroupColumn);
        groupRates = new List<GroupRate>();
        foreach (var rowsOfGroup in CSVHelper.GetListGroupCSV(rows, GroupColumn))
        {
            var first = rowsOfGroup[0];
            var group = new GroupRate { groupId = first.GetInt(GroupColumn), rateGroup = first.GetInt("rate_group") };
            foreach (var rateRow in rowsOfGroup)
                group.itemRates.Add(new ItemRate { item = new ItemRewardChest(rateRow, "reward"), rate = rateRow.GetFloat("rate") });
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
