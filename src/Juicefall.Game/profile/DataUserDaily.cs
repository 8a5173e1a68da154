using Juicefall.Game.Profile.Counters;

namespace Juicefall.Game.Profile;

/// <summary>Counters that restart every game day.</summary>
public sealed class DataUserDaily
{
    public int numberAdsClaimGem;
    public int numberAdsClaimGold;
    public int numberAdsClaimChest;
    public int numberAdsClaimStamina;
    public List<KillFruitCounter> killFruits = new();
    public List<SkillPickCounter> skillPickCounters = new();

    /// <summary>A new game day: no advertisement claims yet, no kills or picks counted.</summary>
    public void ResetNewDay()
    {
        numberAdsClaimGem = 0;
        numberAdsClaimGold = 0;
        numberAdsClaimChest = 0;
        numberAdsClaimStamina = 0;
        killFruits.Clear();
        skillPickCounters.Clear();
    }
}
