/*
 * Exercises the level-up card window from dealing to closing: which cards a level deals, what each
 * slot shows, rerolls, the elite card, evolution, and several level-ups at once. Each test builds
 * a CardArena from a pool of tier and id pairs, rate rows that start with a level, and in some
 * cases an elite record. Controls are clicked directly, without simulated input. The hand, the
 * skill collection and the pause state are then compared. Skill levels count from 0, so a skill
 * picked once is at level 0.
 */
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Data.Skills;
using Juicefall.Testing;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Battle.Hud;

public class CardWindowTests
{
    /// <summary>
    /// Common ids run from 31 to 33 and rare ones from 34 to 36, so the ids in a hand tell which
    /// tier was dealt.
    /// </summary>
    static readonly string[] ThreeCommonThreeRare = ["COMMON,31", "COMMON,32", "COMMON,33", "RARE,34", "RARE,35", "RARE,36"];
    static readonly string[] SixCommon = ["COMMON,31", "COMMON,32", "COMMON,33", "COMMON,34", "COMMON,35", "COMMON,36"];
    static readonly string[] CommonAtEveryLevel = ["0,COMMON,10,0,0", "1,COMMON,10,0,0", "2,COMMON,10,0,0"];
    // Levels 0 and 1 deal common cards, level 2 and beyond rare ones.
    static readonly string[] CommonThenRare = ["0,COMMON,10,0,0", "1,COMMON,10,0,0", "2,RARE,10,0,0"];

    /// <summary>
    /// Hidden slots are left out, and Single throws when the card is missing or shown twice, so a
    /// lookup also checks that the card is on screen exactly once.
    /// </summary>
    static UICardElement Slot(CardArena arena, int skillId) =>
        arena.CardWindow.uICardElements.Single(slot => slot.SceneObject.ActiveSelf && slot.cardInfo.cardId == skillId);

    [Fact]
    public void ALevelUpFromOneToTwoShowsLv3AndDealsAHandForLevelTwo()
    {
        using var arena = new CardArena(ThreeCommonThreeRare, CommonThenRare);
        arena.LevelUp();
        // Assert.All passes on an empty collection, so NonEmpty makes sure that cards were dealt
        // at all.
        Assert.All(Expect.NonEmpty(arena.ShownCards()), id => Assert.InRange(id, 31, 33));
        arena.CardWindow.uICardElements[0].Click();

        arena.LevelUp();

        // The label is one higher than the level used for dealing: level 2 shows as Lv.3 and uses
        // the row that deals rare cards.
        Assert.Equal("Lv.3", arena.Hud.textLevel.Text);
        Assert.True(arena.IsOpen(BattleScreens.SelectCardWindow) && arena.Paused);
        Assert.Equal([34, 35, 36], arena.ShownCards().Order());
    }

    /// <summary>
    /// The shown level is the number of picks plus one, and the evolve icon appears on the cards
    /// leading to 3 and 6. With two picks made, for example, the card reads 3 and carries the icon.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false, "Skill 31 gives 1")]
    [InlineData(1, 2, false, "Skill 31 gives 2")]
    [InlineData(2, 3, true, "Skill 31 gives 3")]
    [InlineData(5, 6, true, "Skill 31 gives 6")]
    public void ACardShowsTheLevelItLeadsToItsNameItsTextAndWhetherItEvolves(int picks, int shownLevel, bool evolves, string text)
    {
        using var arena = new CardArena(["COMMON,31"], ["0,COMMON,10,0,0"]);
        arena.Pick(31, picks);
        arena.Layer.CloseAllWindows();

        // The hand is dealt directly, without a level-up, so the single rate row for level 0 is
        // enough.
        arena.Hud.SetCardSkill();

        var slot = Slot(arena, 31);
        Assert.Equal($"<size=150%>{shownLevel}</size> - <uppercase>Skill31</uppercase>", slot.textName.Text);
        Assert.Equal(evolves, slot.iconEvolve.ActiveSelf);
        Assert.Equal(text, slot.textDescription.Text);
        Assert.Equal("COMMON", slot.textTier.Text);
    }

    [Fact]
    public void AHandOfTwoCardsShowsTwoSlotsAndHidesTheThird()
    {
        // Both tiers have a rate at levels 0 and 1, so either card can be dealt; the third slot
        // stays hidden only because the pool holds two cards. No elite record is passed, which is
        // why the elite slot is hidden too.
        using var arena = new CardArena(["COMMON,31", "RARE,32"], ["0,COMMON,10,0,0", "0,RARE,10,0,0", "1,COMMON,10,0,0", "1,RARE,10,0,0"]);

        arena.LevelUp();

        var shown = arena.CardWindow.uICardElements.Select(slot => slot.SceneObject.ActiveSelf).ToArray();
        Assert.Equal([true, true, false], shown);
        Assert.False(arena.CardWindow.uiCardElite.SceneObject.ActiveSelf);
    }

    [Fact]
    public void AWatchedRerollDealsOtherSkillsIntoAWindowWithoutTheRerollButton()
    {
        using var arena = new CardArena(SixCommon, CommonAtEveryLevel);
        arena.VideoReady(true);
        arena.LevelUp();
        var first = arena.ShownCards();
        Assert.True(arena.CardWindow.buttonAdsRevive.SceneObject.ActiveSelf);

        arena.CardWindow.buttonAdsRevive.Click();
        // The reward does not have to arrive within the click itself, so two frames run before the
        // new hand is read.
        arena.Host.RunFrames(2);

        Assert.True(arena.IsOpen(BattleScreens.SelectCardWindow) && arena.Paused);
        Assert.False(arena.CardWindow.buttonAdsRevive.SceneObject.ActiveSelf);
        Assert.Equal(3, arena.ShownCards().Count);
        Assert.Empty(arena.ShownCards().Intersect(first));
        // The ignored list must hold the new hand alone, in the order shown, and not the first
        // hand with the new one added.
        Assert.Equal(arena.ShownCards(), arena.Hud._listTempIgnoredCard.Select(card => card.cardId));
    }

    [Fact]
    public void WithoutAVideoTheRerollAndTheEliteCardLeaveTheWindowAsItIs()
    {
        // VideoReady is not called here, so both clicks ask for a video that cannot be shown. The
        // elite card is still on offer, which makes the clicks real attempts.
        using var arena = new CardArena(ThreeCommonThreeRare, ["0,COMMON,10,0,0", "1,COMMON,10,0,0"], "1,1,35,1,1");
        arena.LevelUp();
        var hand = arena.ShownCards();
        var elite = arena.CardWindow.uiCardElite;
        Assert.Equal((true, CardTier.ELITE, 35), (elite.SceneObject.ActiveSelf, elite.cardInfo.cardTier, elite.cardInfo.cardId));

        arena.CardWindow.buttonAdsRevive.Click();
        elite.Click();
        arena.Host.RunFrames(2);

        Assert.Equal(hand, arena.ShownCards());
        Assert.True(arena.CardWindow.buttonAdsRevive.SceneObject.ActiveSelf && arena.Paused);
        Assert.Null(arena.SkillCollection.GetSkillById(35));
    }

    [Fact]
    public void AWatchedAdvertisementTakesTheEliteCard()
    {
        // The elite record names the same skill as the only pool card, so the level of 0 at the
        // end also shows that the skill was given once and not twice.
        using var arena = new CardArena(["COMMON,31"], ["0,COMMON,10,0,0", "1,COMMON,10,0,0"], "1,1,31,1,1");
        arena.VideoReady(true);
        arena.LevelUp();

        arena.CardWindow.uiCardElite.Click();
        arena.Host.RunFrames(2);

        Assert.False(arena.IsOpen(BattleScreens.SelectCardWindow) || arena.Paused);
        Assert.Equal(0, arena.SkillCollection.GetSkillById(31)!.level);
    }

    [Fact]
    public void TakingACardAddsTheSkillResumesTheBattleAndForgetsTheHand()
    {
        using var arena = new CardArena(["COMMON,31"], ["0,COMMON,10,0,0", "1,COMMON,10,0,0"]);
        arena.LevelUp();
        Assert.True(arena.Paused && !arena.Engine.Input.Joystick.Visible);

        Slot(arena, 31).Click();

        Assert.False(arena.IsOpen(BattleScreens.SelectCardWindow) || arena.Paused);
        Assert.True(arena.Engine.Input.Joystick.Visible && arena.Player.state.isImmortal);
        Assert.Equal(0, arena.SkillCollection.GetSkillById(31)!.level);
        Assert.Empty(arena.Hud._listTempIgnoredCard);
    }

    [Fact]
    public void ACardThatEvolvesItsSkillKeepsTheBattlePausedUntilAnOptionIsChosen()
    {
        using var arena = new CardArena(["COMMON,31"], ["0,COMMON,10,0,0", "1,COMMON,10,0,0"]);
        // Two picks bring the skill to level 1, so the next card takes it to level 2, where it
        // evolves.
        arena.Pick(31, 2);
        arena.LevelUp();

        Slot(arena, 31).Click();
        // A full second passes to show that the evolution window neither closes nor lets the
        // battle resume by itself.
        arena.RunSeconds(1f);

        Assert.True(arena.IsOpen(BattleScreens.EvolveWindow) && arena.Paused);
        Assert.False(arena.IsOpen(BattleScreens.SelectCardWindow));
        Assert.Equal(["A 0.1", "B 0.01"], arena.EvolveWindow.evolvesElement.Select(option => option.description.Text));

        arena.EvolveWindow.evolvesElement[1].Click();

        Assert.False(arena.IsOpen(BattleScreens.EvolveWindow) || arena.Paused);
        // The hand just used is not offered again once the evolution is chosen.
        Assert.False(arena.IsOpen(BattleScreens.SelectCardWindow));
        // The values are the skill level, option A and option B. Three picks give level 2, A was
        // not chosen and stays at -1, and B moves from -1 to 0.
        Assert.Equal((2, -1, 0), (arena.SkillCollection.GetSkillById(31)!.level, arena.SkillCollection.skillInfoDict[31].levelEvolveOptionA,
            arena.SkillCollection.skillInfoDict[31].levelEvolveOptionB));
    }

    [Fact]
    public void TwoLevelUpsFromOneGainGiveTwoPicksTheLaterHandFirst()
    {
        using var arena = new CardArena(ThreeCommonThreeRare, CommonThenRare);
        // A single gain worth two levels deals a hand for level 1 and one for level 2. The level 2
        // hand, all rare, lies on top, and taking a card from it uncovers the common hand of level
        // 1. The battle may resume only after both picks.
        arena.Player.EarnExp(CardArena.ExpPerLevel * 2);

        Assert.Equal([34, 35, 36], arena.ShownCards().Order());
        arena.CardWindow.uICardElements[0].Click();

        Assert.True(arena.IsOpen(BattleScreens.SelectCardWindow) && arena.Paused);
        Assert.Equal([31, 32, 33], arena.ShownCards().Order());
        arena.CardWindow.uICardElements[0].Click();

        Assert.False(arena.IsOpen(BattleScreens.SelectCardWindow) || arena.Paused);
        Assert.Equal(2, arena.SkillCollection.GetListSkill().Count);
    }

    [Fact]
    public void ARerollInTheEarlierWindowExcludesTheHandThatWindowShows()
    {
        using var arena = new CardArena(SixCommon, CommonAtEveryLevel);
        arena.VideoReady(true);
        arena.Player.EarnExp(CardArena.ExpPerLevel * 2);
        // Taking a card from the later hand uncovers the earlier window, whose cards are the ones
        // the reroll must avoid. Excluding those three of the six leaves exactly three, so
        // excluding the wrong hand could bring one of them back.
        arena.CardWindow.uICardElements[0].Click();
        var earlier = arena.ShownCards();

        arena.CardWindow.buttonAdsRevive.Click();
        arena.Host.RunFrames(2);

        Assert.Equal(3, arena.ShownCards().Count);
        Assert.Empty(arena.ShownCards().Intersect(earlier));
    }
}
