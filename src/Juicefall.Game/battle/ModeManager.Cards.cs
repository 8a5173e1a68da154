using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Skills;

namespace Juicefall.Game.Battle;

/// <summary>
/// The level-up card draw: the stage's card pool with its per-tier views, tiers drawn from the level's rates
/// (raised for tiers the player owns or does not own), the first hand with its level-pool fallback, the reroll
/// that never repeats a skill of the hand it replaces, the elite card, and maxed skills leaving the pool.
/// </summary>
public sealed partial class ModeManager
{
    /// <summary>Ordinary cards in a hand, at most.</summary>
    public const int CardsPerHand = 3;

    /// <summary>Every card of every tier with a nonzero base rate at the level last drawn for.</summary>
    public readonly List<CardInfo> poolCardPerLevel = new();

    /// <summary>The battle's card pool: the stage's cards, less those whose skill reached its maximum level.</summary>
    public readonly List<CardInfo> poolCardIngame = new();

    /// <summary>Per-tier views of <see cref="poolCardIngame"/>, each built the first time its tier is asked for.</summary>
    public readonly Dictionary<CardTier, List<CardInfo>> cardCacheDict = new();

    PlayerSkillCollection? PlayerSkills => Player?.GetComponent<PlayerSkillCollection>();

    /// <summary>The battle-pool cards of the tier, in pool order: the cached list itself, which callers copy before changing.</summary>
    public List<CardInfo> GetDataCardSameTier(CardTier tier)
    {
        if (cardCacheDict.TryGetValue(tier, out var view)) return view;
        view = new List<CardInfo>();
        foreach (var card in poolCardIngame)
            if (card.cardTier == tier) view.Add(card);
        cardCacheDict[tier] = view;
        return view;
    }

    /// <summary>Rebuilds <see cref="poolCardPerLevel"/>: the view of each tier row of the level with a nonzero base rate, in row order.</summary>
    public void GetPoolCardPerLevel(int level)
    {
        poolCardPerLevel.Clear();
        var rates = RatesOf(level);
        if (rates == null) return;
        foreach (var row in rates.rateTierInfos)
            if (row.rateTier != 0) poolCardPerLevel.AddRange(GetDataCardSameTier(row.cardTier));
    }

    /// <summary>One tier by the level's weights; COMMON when every weight is 0 or the level has no rates.</summary>
    public CardTier CalculateRateRandomCard(int level)
    {
        var rates = RatesOf(level);
        if (rates == null) return CardTier.COMMON;
        var rows = rates.rateTierInfos;
        var sum = 0f;
        foreach (var row in rows) sum += Weight(row);
        var r = sum * RandNumber.Random01();
        foreach (var row in rows)
        {
            var weight = Weight(row);
            if (r < weight) return row.cardTier;
            r -= weight;
        }
        return CardTier.COMMON;
    }

    int Weight(RateTierInfo row) => row.GetTotalRate(IsSelectCardTier(row.cardTier));

    /// <summary>True when the player owns a skill whose data tier is <paramref name="tier"/>.</summary>
    public bool IsSelectCardTier(CardTier tier) => PlayerSkills?.IsHaveCardTier(tier) ?? false;

    /// <summary>Rebuilds the level pool, then draws <paramref name="number"/> tiers one after another.</summary>
    public List<CardTier> GetListTier(int level, int number)
    {
        GetPoolCardPerLevel(level);
        var tiers = new List<CardTier>(number);
        for (var i = 0; i < number; i++) tiers.Add(CalculateRateRandomCard(level));
        return tiers;
    }

    /// <summary>
    /// The first hand: a card of each drawn tier not yet in the hand, else one from the level pool, else none.
    /// Every dealt card is also appended to <paramref name="listIgnoredCard"/>.
    /// </summary>
    public List<CardInfo> GetCardLevelUp(int level, List<CardInfo> listIgnoredCard)
    {
        var result = new List<CardInfo>(CardsPerHand);
        foreach (var tier in GetListTier(level, CardsPerHand))
        {
            var candidates = new List<CardInfo>(GetDataCardSameTier(tier));
            candidates.RemoveAll(result.Contains);
            var i = RandNumber.Random(0, candidates.Count);
            if (candidates.Count > 0)
            {
                Deal(candidates[i], result, listIgnoredCard);
                continue;
            }
            var fallback = new List<CardInfo>();
            foreach (var card in poolCardPerLevel)
                if (!result.Contains(card) && !fallback.Contains(card)) fallback.Add(card);
            if (fallback.Count > 0) Deal(fallback[RandNumber.Random(0, fallback.Count)], result, listIgnoredCard);
        }
        return result;
    }

    /// <summary>
    /// The reroll hand: <paramref name="listIgnoredCard"/> comes in holding the replaced hand; no skill id of it,
    /// nor any id twice, is dealt. An exhausted tier leaves its slot empty.
    /// </summary>
    public List<CardInfo> GetListCard_LevelUpReroll(int level, List<CardInfo> listIgnoredCard)
    {
        var tiers = GetListTier(level, CardsPerHand);
        Engine.Log.Debug("Reroll tiers drawn: " + string.Join("-", tiers));
        ValidateListTier(tiers, listIgnoredCard);
        Engine.Log.Debug("Reroll tiers dealt: " + string.Join("-", tiers));
        var result = new List<CardInfo>(CardsPerHand);
        foreach (var tier in tiers)
        {
            var candidates = new List<CardInfo>();
            foreach (var card in GetDataCardSameTier(tier)) candidates.Add(new CardInfo(card));
            RemoveIgnoredCard(candidates, listIgnoredCard);
            if (candidates.Count == 0) continue;
            Deal(candidates[RandNumber.Random(0, candidates.Count)], result, listIgnoredCard);
        }
        return result;
    }

    static void Deal(CardInfo card, List<CardInfo> hand, List<CardInfo> listIgnoredCard)
    {
        hand.Add(card);
        listIgnoredCard.Add(card);
    }

    /// <summary>
    /// Moves each drawn tier whose view cannot hold the cards already ignored of that tier plus every draw of
    /// it along COMMON, UNCOMMON, RARE, COMMON (higher tiers go to COMMON). One counter serves the whole
    /// list: past five changes an index gets one change at most.
    /// </summary>
    public void ValidateListTier(List<CardTier> tiers, List<CardInfo> listIgnoredCard)
    {
        const int MaxChanges = 5;
        var changes = 0;
        for (var k = 0; k < tiers.Count; k++)
        {
            var tier = tiers[k];
            var ignored = GetQuantity_SameTier_InListCardInfo(tier, listIgnoredCard);
            var inView = GetDataCardSameTier(tier).Count;
            var drawn = GetQuantity_SameTier_InListCardTier(tier, tiers);
            while (inView < ignored + drawn)
            {
                tier = NextTier(tier);
                drawn = GetQuantity_SameTier_InListCardTier(tier, tiers);
                inView = GetDataCardSameTier(tier).Count;
                if (++changes > MaxChanges) break;
            }
            tiers[k] = tier;
        }
    }

    static CardTier NextTier(CardTier tier) => tier switch
    {
        CardTier.COMMON => CardTier.UNCOMMON,
        CardTier.UNCOMMON => CardTier.RARE,
        _ => CardTier.COMMON,
    };

    /// <summary>For each ignored card, removes the first candidate with its skill id, whatever the tiers.</summary>
    public List<CardInfo> RemoveIgnoredCard(List<CardInfo> candidates, List<CardInfo> ignored)
    {
        foreach (var card in ignored)
        {
            var at = candidates.FindIndex(candidate => candidate.cardId == card.cardId);
            if (at >= 0) candidates.RemoveAt(at);
        }
        return candidates;
    }

    public int GetQuantity_SameTier_InListCardInfo(CardTier tier, List<CardInfo> cards)
    {
        var count = 0;
        foreach (var card in cards)
            if (card.cardTier == tier) count++;
        return count;
    }

    public int GetQuantity_SameTier_InListCardTier(CardTier tier, List<CardTier> tiers)
    {
        var count = 0;
        foreach (var entry in tiers)
            if (entry == tier) count++;
        return count;
    }

    /// <summary>
    /// The elite card of this level-up, or null: offered when the roll does not pass the world's chance and the
    /// drawn skill is not at its maximum level. A world without elite rates offers none.
    /// </summary>
    public CardInfo? GetCardElite()
    {
        var roll = RandNumber.Random01();
        var table = LoadResourcesController.Instance.GetDataEliteByMapId(mapId);
        if (table == null || roll > table.rateShow) return null;
        var id = table.RandomCardElite();
        if (PlayerSkills?.IsLevelSkillMax(id) == true) return null;
        return new CardInfo { cardTier = CardTier.ELITE, cardId = id };
    }

    /// <summary>
    /// The rates of the level's group. A level past the table takes the last group, so a longer level table
    /// still deals cards; a missing or empty table has none.
    /// </summary>
    RatePerLevel? RatesOf(int level)
    {
        var groups = ObjectDataManager.Instance?.CardRatePerLevel?.listRatePerLevel;
        if (groups == null || groups.Count == 0) return null;
        foreach (var group in groups)
            if (group.level == level) return group;
        Engine.Log.WarningOnce("card-rates-" + level, $"The card rate table has no level {level}; its last level's rates apply.");
        return groups[^1];
    }

    /// <summary>The skill reached its maximum level: its first card leaves the pool and its tier's view.</summary>
    void RemoveCard(int skillId)
    {
        var at = poolCardIngame.FindIndex(card => card.cardId == skillId);
        if (at < 0) return;
        var card = poolCardIngame[at];
        poolCardIngame.RemoveAt(at);
        if (cardCacheDict.TryGetValue(card.cardTier, out var view)) view.Remove(card);
    }
}
