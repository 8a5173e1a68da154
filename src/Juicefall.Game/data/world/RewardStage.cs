using System.Globalization;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Data.World;

/// <summary>What a stage pays on victory and defeat, its advertisement multiplier and the price of a revive.</summary>
public sealed class RewardStage : IRowRecord
{
    // Reward columns are numbered from 1; the numbers the header lacks are skipped.
    const int LastRewardNumber = 98;

    public int stageId;
    public float multiplyReward;
    public int revivePrice;
    public TypeResourcesValue reviveType;
    public List<Item> rewardWin = new();
    public List<Item> rewardLose = new();

    public void FillData(CSVRow row)
    {
        stageId = row.GetInt("stage_id");
        multiplyReward = row.GetFloat("ads_x_value");
        revivePrice = row.GetInt("revive_price");
        reviveType = row.GetEnum<TypeResourcesValue>("revive_price_type");
        rewardWin = ReadRewards(row, "reward_win_", "reward_win_type_");
        rewardLose = ReadRewards(row, "reward_lose_", "reward_lose_type_");
    }

    static List<Item> ReadRewards(CSVRow row, string valuePrefix, string typePrefix)
    {
        var items = new List<Item>();
        for (var n = 1; n <= LastRewardNumber; n++)
        {
            var number = n.ToString(CultureInfo.InvariantCulture);
            if (!row.ContainsKey(valuePrefix + number)) continue;
            var currency = row.GetInt(typePrefix + number);
            items.Add(new Item(TypeResources.Resources, currency, row.GetInt(valuePrefix + number)));
        }
        return items;
    }
}
