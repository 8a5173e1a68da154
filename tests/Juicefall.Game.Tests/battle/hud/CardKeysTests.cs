/*
 * Plays the card and evolution windows through the input system, by key and by pointer, to show
 * which inputs take a card, reroll the hand or choose an option. A test fills a CardArena with a
 * small card pool, levels the player up to open the window, presses keys and then reads the skill
 * collection, the open windows and the pause state. The battle is paused while a window waits for
 * a choice, so a press that does nothing shows as a window still open and a battle still paused.
 */
using System.Numerics;
using Juicefall.Engine.Input;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Data.Skills;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Battle.Hud;

public class CardKeysTests
{
    /// <summary>
    /// Each entry is a tier and a skill id. Six cards are twice a hand of three, so a reroll can
    /// deal a hand that shares no card with the first.
    /// </summary>
    static readonly string[] Pool = ["COMMON,31", "COMMON,32", "COMMON,33", "COMMON,34", "COMMON,35", "COMMON,36"];
    static readonly string[] Rates = ["0,COMMON,10,0,0", "1,COMMON,10,0,0"];

    /// <summary>
    /// Holds the key for one frame and then releases it for two, so that a later call with the same
    /// key counts as a new press and the windows have time to react.
    /// </summary>
    static void Press(CardArena arena, Key key)
    {
        arena.Engine.Input.SetKey(key, true);
        arena.Host.RunFrames(1);
        arena.Engine.Input.SetKey(key, false);
        arena.Host.RunFrames(2);
    }

    [Theory]
    [InlineData(Key.Digit1, 0)]
    [InlineData(Key.Digit2, 1)]
    [InlineData(Key.Digit3, 2)]
    public void TheDigitKeysTakeTheCardsInOrder(Key key, int slot)
    {
        using var arena = new CardArena(Pool, Rates);
        arena.LevelUp();
        // The id is read before the press, because taking the card closes the window that shows
        // it.
        var wanted = arena.ShownCards()[slot];

        Press(arena, key);

        Assert.False(arena.IsOpen(BattleScreens.SelectCardWindow) || arena.Paused);
        Assert.Equal([wanted], arena.SkillCollection.GetListSkill().Select(skill => skill.Id));
    }

    [Fact]
    public void ThreeAnswersNothingInAHandOfTwoAndEAnswersNothingWithoutAnEliteCard()
    {
        using var arena = new CardArena(["COMMON,31", "COMMON,32"], Rates);
        arena.LevelUp();

        Press(arena, Key.Digit3);
        Press(arena, Key.E);

        Assert.True(arena.IsOpen(BattleScreens.SelectCardWindow) && arena.Paused);
        Assert.Empty(arena.SkillCollection.GetListSkill());
    }

    [Fact]
    public void ETakesTheEliteCardAfterItsAdvertisement()
    {
        using var arena = new CardArena(Pool, Rates, "1,1,36,1,1");
        // The elite card is given only for a watched video, so one has to be ready before E is
        // pressed.
        arena.VideoReady(true);
        arena.LevelUp();

        Press(arena, Key.E);

        Assert.False(arena.IsOpen(BattleScreens.SelectCardWindow));
        Assert.NotNull(arena.SkillCollection.GetSkillById(36));
    }

    [Fact]
    public void RRerollsOnceAndThenAnswersNothing()
    {
        using var arena = new CardArena(Pool, Rates);
        arena.VideoReady(true);
        arena.LevelUp();
        var first = arena.ShownCards();

        Press(arena, Key.R);
        var rerolled = arena.ShownCards();
        // The second R comes while a video is still ready, so it is the spent reroll, not a
        // missing advertisement, that leaves the hand alone.
        Press(arena, Key.R);

        Assert.Empty(rerolled.Intersect(first));
        Assert.Equal(rerolled, arena.ShownCards());
    }

    [Theory]
    [InlineData(Key.Digit1, Evolve.OptionA)]
    [InlineData(Key.Digit2, Evolve.OptionB)]
    public void TheEvolutionWindowAnswersOneAndTwoButNotTheKeyThatTookTheCard(Key key, Evolve option)
    {
        using var arena = new CardArena(["COMMON,31"], Rates);
        // Two picks leave skill 31 at level 1, as levels count from 0, so the card dealt next is
        // the third pick, which evolves the skill.
        arena.Pick(31, 2);
        arena.LevelUp();

        // Digit1 takes the card here and is also the key for option A. The evolution window must
        // still be open afterwards, which shows that one press does not answer both windows.
        Press(arena, Key.Digit1);
        Assert.True(arena.IsOpen(BattleScreens.EvolveWindow) && arena.Paused);
        Press(arena, key);

        var info = arena.SkillCollection.skillInfoDict[31];
        // An option not yet chosen stands at -1 and the first choice raises it to 0, so only the
        // chosen side may change.
        Assert.Equal(option == Evolve.OptionA ? (0, -1) : (-1, 0), (info.levelEvolveOptionA, info.levelEvolveOptionB));
        Assert.False(arena.IsOpen(BattleScreens.EvolveWindow) || arena.Paused);
    }

    [Fact]
    public void AClickOnACardTakesIt()
    {
        using var arena = new CardArena(Pool, Rates);
        arena.LevelUp();
        arena.Host.RunFrames(20); // the window's opening animation
        var second = arena.ShownCards()[1];
        var rect = (Juicefall.Engine.UI.RectTransform)arena.CardWindow.uICardElements[1].Transform;
        // The card's local origin is converted to canvas coordinates, the space in which the
        // pointer is set. Press and release then happen at the same point in separate frames, so
        // they register as a click.
        var at = rect.LocalToCanvas(Vector2.Zero);

        arena.Engine.Input.SetPointer(at, true);
        arena.Host.RunFrames(1);
        arena.Engine.Input.SetPointer(at, false);
        arena.Host.RunFrames(2);

        Assert.Equal([second], arena.SkillCollection.GetListSkill().Select(skill => skill.Id));
    }
}
