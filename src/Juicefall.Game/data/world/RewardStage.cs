/*
 * Turns one row of the stage reward table into the payouts and revive price of a stage. FillData
 * reads the named columns directly, then calls ReadRewards twice, passing the functions that build
 * the numbered column names for a victory and for a defeat.
 */
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Data.World;

/// <summary>What a stage pays on victory and defeat, its advertisement multiplier and the price of a revive.</summary>
public sealed class RewardStage : IRowRecord
{
    public int stageId;
    public float multiplyReward;
    public int revivePrice;
    public TypeResourcesValue reviveType;
    public List<Item> rewardWin = new();
    public List<Item> rewardLose = new();

    public void FillData(CSVRow row)
    {
        stageId = row.GetInt(DataRewardStageColumns.StageId);
        multiplyReward = row.GetFloat(DataRewardStageColumns.AdsXValue);
        revivePrice = row.GetInt(DataRewardStageColumns.RevivePrice);
        reviveType = row.GetEnumNumber<TypeResourcesValue>(DataRewardStageColumns.RevivePriceType);
        rewardWin = ReadRewards(row, DataRewardStageColumns.RewardWin, DataRewardStageColumns.RewardWinType);
        rewardLose = ReadRewards(row, DataRewardStageColumns.RewardLose, DataRewardStageColumns.RewardLoseType);
    }

    // The numbers the header lacks are skipped.
    static List<Item> ReadRewards(CSVRow row, Func<int, string> valueColumn, Func<int, string> typeColumn)
    {
        var items = new List<Item>();
        for (var n = 1; n <= DataRewardStageColumns.LastRewardNumber; n++)
        {
            var value = valueColumn(n);
            // The amount column alone decides whether a pair exists; once it does, its type column
            // is read as well. A header with pairs 1 and 3 gives two items, so an item's place in
            // the list is not its pair number.
            if (!row.ContainsKey(value)) continue;
            var currency = row.GetInt(typeColumn(n));
            items.Add(new Item(TypeResources.Resources, currency, row.GetInt(value)));
        }
        return items;
    }
}
