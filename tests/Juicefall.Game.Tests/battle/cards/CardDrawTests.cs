/*
 * Checks how a battle chooses skill cards for a level-up, a reroll and an elite offer. A level-up
 * draws a tier per slot by weight, takes a card from that tier's view of the battle pool and falls
 * back on the level pool when the tier runs short. A reroll also leaves out the hand it replaces.
 * Pool rows read tier and id; rate rows read level, tier, base rate, buff when the tier is owned
 * and buff when it is not. Draws are random, so tests use weights that force the result, sort the
 * ids or repeat the draw.
 */
using Juicefall.Engine.Core;
using Juicefall.Game.Data.Skills;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Battle.Cards;

public class CardDrawTests
{
    /// <summary>
    /// Two cards per tier are one fewer than the three slots of a hand, so a hand drawn from a
    /// single tier cannot be filled by that tier alone.
    /// </summary>
    static readonly string[] TwoRareTwoCommon = ["RARE,31", "RARE,32", "COMMON,33", "COMMON,34"];

    static List<int> Ids(IEnumerable<CardInfo> cards) => cards.Select(c => c.cardId).ToList();

    [Fact]
    public void ALevelWhoseRatesAreAllZeroDrawsCommonAndHasAnEmptyLevelPool()
    {
        using var arena = new CardArena(TwoRareTwoCommon, ["0,COMMON,0,0,0", "0,RARE,0,0,0"]);
        var mode = arena.Mode;

        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(CardTier.COMMON, mode.CalculateRateRandomCard(0)));
        mode.GetPoolCardPerLevel(0);
        Assert.Empty(mode.poolCardPerLevel);
        // Two common cards, and no level pool to fill the third slot.
        var hand = mode.GetCardLevelUp(0, new List<CardInfo>());
        Assert.Equal([33, 34], Ids(hand).Order());
    }

    [Fact]
    public void ThreeRareTiersWithTwoRareCardsDealBothAndTakeTheThirdFromTheLevelPool()
    {
        // COMMON has a base rate, so its cards are in the level pool, but no weight while no common skill is owned.
        using var arena = new CardArena(TwoRareTwoCommon, ["0,COMMON,10,0,-10", "0,RARE,5,0,0"]);
        // Passed in empty and filled by the deal: afterwards it lists the same cards as the hand,
        // in the same order.
        var ignored = new List<CardInfo>();

        var hand = arena.Mode.GetCardLevelUp(0, ignored);

        // COMMON weighs 10 - 10 = 0 and RARE 5 + 0 = 5, so all three slots draw RARE. The two rare
        // cards fill the first two slots in either order, and the third has to come from
        // elsewhere.
        Assert.Equal([31, 32], Ids(hand.Take(2)).Order());
        Assert.Contains(hand[2].cardId, new[] { 33, 34 });
        Assert.Equal(hand, ignored);
        Assert.All(hand, card => Assert.Contains(card, arena.Mode.poolCardIngame));
    }

    [Fact]
    public void ALevelBeyondTheRateTableDrawsWithItsLastLevel()
    {
        // Level 1 is the last in the table and gives weight only to RARE, while level 0 gives it
        // only to COMMON. A RARE result for level 7 therefore proves that the last level was used,
        // not the first.
        using var arena = new CardArena(TwoRareTwoCommon, ["0,COMMON,10,0,0", "0,RARE,0,0,0", "1,COMMON,0,0,0", "1,RARE,10,0,0"]);
        arena.Engine.Log.Allow("The card rate table has no level 7");

        Assert.Equal(CardTier.RARE, arena.Mode.CalculateRateRandomCard(7));
        arena.Mode.GetPoolCardPerLevel(7);
        Assert.Equal([31, 32], Ids(arena.Mode.poolCardPerLevel));
    }

    [Fact]
    public void WithoutARateTableEverySlotIsCommonAndNothingFallsBack()
    {
        using var arena = new CardArena(TwoRareTwoCommon, []);
        // An empty rates array still writes a table with its header, so the table is deleted to
        // test a missing one.
        arena.Delete("Configuration/CardRatePerLevel");
        arena.Engine.Log.Allow("'Configuration/CardRatePerLevel'");

        var hand = arena.Mode.GetCardLevelUp(3, new List<CardInfo>());

        Assert.Equal([33, 34], Ids(hand).Order());
        Assert.Empty(arena.Mode.poolCardPerLevel);
    }

    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 150, 250)]
    public void OwningASkillOfATierGivesThatTierItsSelectedBuff(bool ownCommon, int minCommon, int maxCommon)
    {
        using var arena = new CardArena(["COMMON,33", "RARE,31"], ["0,COMMON,0,10,0", "0,RARE,10,0,0"]);
        if (ownCommon) arena.Pick(33);

        var commons = Enumerable.Range(0, 400).Count(_ => arena.Mode.CalculateRateRandomCard(0) == CardTier.COMMON);

        Assert.Equal(ownCommon, arena.Mode.IsSelectCardTier(CardTier.COMMON));
        Assert.InRange(commons, minCommon, maxCommon);
    }

    [Fact]
    public void TheRerollSharesNoSkillWithTheReplacedHandHeldAsCopies()
    {
        // Six cards leave exactly three once a hand is dealt, so the reroll can be full only if it
        // uses each remaining card once.
        using var arena = new CardArena(["COMMON,31", "COMMON,32", "COMMON,33", "COMMON,34", "COMMON,35", "COMMON,36"],
            ["0,COMMON,10,0,0"]);
        for (var round = 0; round < 20; round++)
        {
            var first = arena.Mode.GetCardLevelUp(0, new List<CardInfo>());
            // Copies are different objects with the same ids, so the reroll has to match cards by
            // id and not by reference.
            var ignored = first.Select(card => new CardInfo(card)).ToList();

            var reroll = arena.Mode.GetListCard_LevelUpReroll(0, ignored);

            Assert.Equal(3, reroll.Count);
            Assert.Empty(Ids(reroll).Intersect(Ids(first)));
            Assert.Equal(3, Ids(reroll).Distinct().Count());
        }
    }

    [Fact]
    public void TheRerollWritesItsTiersAsDebugDetailOnly()
    {
        var log = new RecordingLog();
        using var battle = new BattleArena(log, ["1,1000,60,1,1,5,,,"]);
        battle.Write("Configuration/CardRatePerLevel", CardArena.RateHeader, "0,COMMON,10,0,0");
        battle.Enter();

        battle.Mode.GetListCard_LevelUpReroll(0, new List<CardInfo>());

        // The expected list fixes both the level and the number of tier lines at two; the filter
        // on the message start keeps other log output out of the check.
        Assert.Equal([LogLevel.Debug, LogLevel.Debug], log.Lines.Where(line => line.Message.StartsWith("Reroll tiers")).Select(line => line.Level));
    }

    /// <summary>
    /// Keeps each line with its level in the order written, so a test can check how a message was
    /// logged.
    /// </summary>
    sealed class RecordingLog : ILogSink
    {
        public readonly List<(LogLevel Level, string Message)> Lines = new();
        public void Write(LogLevel level, string message) => Lines.Add((level, message));
    }

    [Fact]
    public void ARerollWithOneFreshCardLeftDealsOnlyThatOne()
    {
        using var arena = new CardArena(["COMMON,31", "COMMON,32", "COMMON,33", "COMMON,34"], ["0,COMMON,10,0,0"]);
        var first = arena.Mode.GetCardLevelUp(0, new List<CardInfo>());
        var ignored = first.Select(card => new CardInfo(card)).ToList();

        var reroll = arena.Mode.GetListCard_LevelUpReroll(0, ignored);

        // Three of the four cards are in the replaced hand. The reroll comes back with the one
        // left and does not repeat a card to fill the other slots.
        Assert.Equal(new[] { 31, 32, 33, 34 }.Except(Ids(first)), Ids(reroll));
    }

    /// <summary>
    /// An entry gives the pool, the replaced hand, the drawn tiers and the tiers expected after
    /// validation. A tier with too few cards left moves on to another: in the last entry slot two
    /// goes from COMMON to UNCOMMON and slot three from RARE to COMMON.
    /// </summary>
    public static TheoryData<string[], string[], CardTier[], CardTier[]> Validations => new()
    {
        // The one rare card is in the replaced hand: rare moves on to common, which has room.
        { ["RARE,31", "COMMON,32", "COMMON,33", "COMMON,34"], ["RARE,31"],
            [CardTier.RARE, CardTier.COMMON, CardTier.COMMON], [CardTier.COMMON, CardTier.COMMON, CardTier.COMMON] },
        { ["COMMON,32", "COMMON,33", "COMMON,34"], [],
            [CardTier.UNIQUE, CardTier.LEGEND, CardTier.COMMON], [CardTier.COMMON, CardTier.COMMON, CardTier.COMMON] },
        { ["UNCOMMON,31", "COMMON,32"], [],
            [CardTier.COMMON, CardTier.UNCOMMON, CardTier.RARE], [CardTier.COMMON, CardTier.UNCOMMON, CardTier.COMMON] },
        // Nothing fits: the first slot cycles until the counter runs out, the later ones move once each.
        { ["COMMON,31", "COMMON,32"], ["COMMON,31", "COMMON,32"],
            [CardTier.COMMON, CardTier.COMMON, CardTier.RARE], [CardTier.COMMON, CardTier.UNCOMMON, CardTier.COMMON] },
    };

    [Theory]
    [MemberData(nameof(Validations))]
    public void TierValidationMovesTiersWhoseViewIsTooSmall(string[] pool, string[] ignoredRows, CardTier[] drawn, CardTier[] expected)
    {
        using var arena = new CardArena(pool, ["0,COMMON,10,0,0"]);
        var ignored = ignoredRows.Select(row => row.Split(','))
            .Select(cells => new CardInfo { cardTier = Enum.Parse<CardTier>(cells[0]), cardId = int.Parse(cells[1]) }).ToList();
        var tiers = drawn.ToList();

        // Validation changes the list it is given, so the same list is compared afterwards.
        arena.Mode.ValidateListTier(tiers, ignored);

        Assert.Equal(expected, tiers);
    }

    [Fact]
    public void IgnoredCardsAreRemovedBySkillIdWhateverTheirTier()
    {
        using var arena = new CardArena(["COMMON,31"], ["0,COMMON,10,0,0"]);
        var candidates = new List<CardInfo>
        {
            new() { cardTier = CardTier.COMMON, cardId = 31 }, new() { cardTier = CardTier.RARE, cardId = 32 },
            new() { cardTier = CardTier.COMMON, cardId = 31 },
        };

        // One ignored card takes out one entry, the first with its id: 31, 32, 31 becomes 32, 31.
        // The ELITE tier of the ignored card plays no part, and the list passed in is edited and
        // returned.
        var left = arena.Mode.RemoveIgnoredCard(candidates, [new CardInfo { cardTier = CardTier.ELITE, cardId = 31 }]);

        Assert.Same(candidates, left);
        Assert.Equal([32, 31], Ids(left));
    }

    [Theory]
    [InlineData("1", 0, 100)]
    [InlineData("1", 12, 0)]
    [InlineData("0", 0, 0)]
    public void TheEliteCardComesByTheWorldsChanceUnlessItsSkillIsMaxed(string rateShow, int picks, int offered)
    {
        // The last cell is the chance to show the card: 1 offers it in all 100 tries and 0 in
        // none, so neither case depends on luck. Twelve picks bring the skill to its maximum,
        // which stops the offer even at a chance of 1.
        using var arena = new CardArena(["COMMON,31"], ["0,COMMON,10,0,0"], $"1,1,31,1,{rateShow}");
        arena.Pick(31, picks);

        var elites = Enumerable.Range(0, 100).Select(_ => arena.Mode.GetCardElite()).Where(card => card != null).ToList();

        Assert.Equal(offered, elites.Count);
        Assert.All(elites, card => Assert.Equal((CardTier.ELITE, 31), (card!.cardTier, card.cardId)));
    }

    [Fact]
    public void AWorldWithoutEliteRatesOffersNoEliteCard()
    {
        // Without elite rows the arena writes no elite table for the world, and the result is null
        // rather than an error.
        using var arena = new CardArena(["COMMON,31"], ["0,COMMON,10,0,0"]);
        Assert.Null(arena.Mode.GetCardElite());
    }

    [Fact]
    public void AMaxedSkillIsNeverDealtAgainAlsoFromAViewBuiltBefore()
    {
        using var arena = new CardArena(["COMMON,31", "COMMON,32", "COMMON,33", "COMMON,34"], ["0,COMMON,10,0,0"]);
        // The view is fetched before the skill is maxed and checked again afterwards, so maxing
        // has to remove the card from the list already handed out as well as from the battle pool.
        var view = arena.Mode.GetDataCardSameTier(CardTier.COMMON);
        Assert.Contains(31, Ids(view));

        arena.Pick(31, 12);

        Assert.DoesNotContain(31, Ids(view));
        Assert.DoesNotContain(31, Ids(arena.Mode.poolCardIngame));
        for (var round = 0; round < 30; round++)
        {
            var first = arena.Mode.GetCardLevelUp(0, new List<CardInfo>());
            // With 32 ignored and 31 maxed, only 33 and 34 are left to deal, which would bring out
            // 31 if it were still used as a filler.
            var reroll = arena.Mode.GetListCard_LevelUpReroll(0, [new CardInfo { cardId = 32 }]);
            Assert.DoesNotContain(31, Ids(first).Concat(Ids(reroll)));
        }
    }

    [Fact]
    public void ATiersViewIsBuiltOnceAndKeepsPoolOrder()
    {
        using var arena = new CardArena(["COMMON,33", "RARE,31", "COMMON,32"], ["0,COMMON,10,0,0"]);

        var view = arena.Mode.GetDataCardSameTier(CardTier.COMMON);

        // 33 stands before 32 in the pool, so this order shows that the view is not sorted by id.
        Assert.Equal([33, 32], Ids(view));
        Assert.Same(view, arena.Mode.GetDataCardSameTier(CardTier.COMMON));
        // A tier with no cards gives an empty list, not null.
        Assert.Empty(arena.Mode.GetDataCardSameTier(CardTier.LEGEND));
    }
}
