using System.Globalization;

namespace Juicefall.Game.Data.World;

/// <summary>
/// The columns of the stage reward table, read by <see cref="RewardStage"/> and written by the data generator:
/// four named columns, then numbered pairs of a reward amount and its currency for a victory and for a defeat.
/// </summary>
public static class DataRewardStageColumns
{
    public const string StageId = "stage_id";
    public const string AdsXValue = "ads_x_value";
    public const string RevivePrice = "revive_price";
    public const string RevivePriceType = "revive_price_type";

    /// <summary>The numbered pairs run from 1 to this; a table may skip numbers.</summary>
    public const int LastRewardNumber = 98;

    /// <summary>The named columns, in file order; the numbered reward columns follow them.</summary>
    public static readonly IReadOnlyList<string> All = [StageId, AdsXValue, RevivePrice, RevivePriceType];

    public static string RewardWin(int n) => "reward_win_" + Number(n);
    public static string RewardWinType(int n) => "reward_win_type_" + Number(n);
    public static string RewardLose(int n) => "reward_lose_" + Number(n);
    public static string RewardLoseType(int n) => "reward_lose_type_" + Number(n);

    static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
