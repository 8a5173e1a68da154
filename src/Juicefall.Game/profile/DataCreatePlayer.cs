using System.Text.Json.Serialization;
using Juicefall.Game.Core;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Profile;

/// <summary>
/// The player's whole progress, saved as one JSON text. Fields are written in this order; the values given
/// here are a new profile's, and a member missing from a stored text keeps them. The progress and the
/// inventory are in every profile ever written: a text without them is not a profile.
/// </summary>
public sealed class DataCreatePlayer
{
    /// <summary>Unix seconds of the first start; 0 or less: not recorded yet.</summary>
    public long createdTimestamp;
    public TimeInGame lastTimeLogin = new();
    /// <summary>Last stamina regeneration step; a Year or Month of 0 means never.</summary>
    public TimeInGame timeSaveStamina = new(0, 0, 0, 0, 0, 0);
    public int interstitialAds;
    public int numberAds;
    public float highScore;
    [JsonRequired]
    public int mapProgress = 1;
    [JsonRequired]
    public int stageProgress = 1;
    public TimeInGame timeRewardVideoClaimGem = new();
    public TimeInGame timeRewardVideoClaimGold = new();
    public TimeInGame timeRewardVideoClaimChest = new();
    public TimeInGame timeRewardVideoClaimStamina = new();
    /// <summary>Keys (<see cref="UtilityGame.GetStageId"/>) of stages won, each once, in the order first won.</summary>
    public List<int> stageComplete = new();
    /// <summary>Artifact id per equip slot; 0 is empty.</summary>
    public int[] slotEquipArtifact = new int[UtilityGame.MAX_SLOT_EQUIP];
    [JsonRequired]
    public Inventory inventoryNew = new();
    public DataUserDaily dataUserDaily = new();
    public DataUserQuest dataUserQuest = new();
    public DataUserAchievement dataUserAchievement = new();
    /// <summary>Each stage's longest time survived, one entry per stage played to its end.</summary>
    public List<DataStageBest> stageBest = new();

    /// <summary>The furthest world unlocked; it only grows through this accessor.</summary>
    public int MapProgress
    {
        get => mapProgress;
        set
        {
            if (value > mapProgress) mapProgress = value;
        }
    }

    /// <summary>The furthest stage unlocked in that world; it only grows through this accessor.</summary>
    public int StageProgress
    {
        get => stageProgress;
        set
        {
            if (value > stageProgress) stageProgress = value;
        }
    }

    public long CreatedTimestamp
    {
        get => createdTimestamp;
        set
        {
            createdTimestamp = value;
            GameManager.Instance?.Tracking?.SetProperty_CreatedTimestamp(value);
        }
    }

    public int NumberAds
    {
        get => numberAds;
        set
        {
            numberAds = value;
            GameManager.Instance?.Tracking?.SetProperty_RewardAdsWatchCount(value);
        }
    }

    public int InterstititialAdsCount
    {
        get => interstitialAds;
        set
        {
            interstitialAds = value;
            GameManager.Instance?.Tracking?.SetProperty_InterstitialAdsCount(value);
        }
    }

    public Inventory Inventory => inventoryNew;
}
