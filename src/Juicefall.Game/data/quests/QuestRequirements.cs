using Juicefall.Game.Data.Csv;
using Juicefall.Game.Profile.Items;
using GameEngine = Juicefall.Engine.Engine;

namespace Juicefall.Game.Data.Quests;

/// <summary>
/// The required counts ("number") and their rewards ("reward", amounts of the "reward_type" currency) of a
/// quest or achievement row. The two "~" lists pair by position; lists of unequal length leave both empty.
/// </summary>
internal static class QuestRequirements
{
    public const string PairingError = "Số lượng reward phải tương ứng với số lượng yêu cầu";

    public static void Read(CSVRow row, out List<int> numbers, out List<Item> rewards)
    {
        var currency = row.GetEnum<TypeResourcesValue>(QuestDataColumns.RewardType);
        var amounts = row[QuestDataColumns.Reward].Split(TableCells.ListSeparator);
        var counts = row[QuestDataColumns.Number].Split(TableCells.ListSeparator);
        numbers = new List<int>();
        rewards = new List<Item>();
        if (amounts.Length != counts.Length)
        {
            GameEngine.CurrentOrNull?.Log.Error(PairingError);
            return;
        }
        foreach (var amount in amounts)
            rewards.Add(new Item(TypeResources.Resources, (int)currency, row.ParsePieceInt(QuestDataColumns.Reward, amount)));
        foreach (var count in counts) numbers.Add(row.ParsePieceInt(QuestDataColumns.Number, count));
    }
}
