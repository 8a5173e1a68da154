/*
 * Plays the start of a battle and reads which hint the banner shows: how to move, the gun, or what
 * a card is. The tests find the hint component with Hints and reduce its banner to one value with
 * Shown, which is null while the banner is hidden. The hints already seen are kept in the player's
 * options, so they carry over a replay until that list is cleared.
 */
using Juicefall.Engine.Input;
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Options;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Battle.Hud;

public class FirstStepsHintsTests
{
    const string DefaultMove = "Move with WASD or the arrows, drag on the lower screen, or tilt the pad's stick";

    /// <summary>
    /// Searches the scene that is active now, so call it again after a replay instead of keeping
    /// the earlier result.
    /// </summary>
    static FirstStepsHints Hints(BattleArena arena) => arena.Engine.SceneManager.ActiveScene.FindComponent<FirstStepsHints>()!;

    static string? Shown(FirstStepsHints hints) => hints.banner.SceneObject.ActiveSelf ? hints.text.Text : null;

    [Fact]
    public void TheFirstBattleTellsHowToMoveThenAboutTheGunEachOnceAndTheSettingsCanShowThemAgain()
    {
        using var screens = new ScreensArena();
        screens.Enter();
        var hints = Hints(screens);
        Assert.Equal(DefaultMove, Shown(hints));
        screens.Press(Key.Escape); // the pause window covers the hint, which waits
        Assert.Null(Shown(hints));
        screens.Press(Key.Escape);
        Assert.Equal(DefaultMove, Shown(hints));
        screens.RunSeconds(FirstStepsHints.ShownSeconds);
        Assert.Equal(FirstStepsHints.GunText, Shown(hints));
        // The extra half second takes the gun hint past its end; by then both hints are in the
        // seen list, in the order shown.
        screens.RunSeconds(FirstStepsHints.ShownSeconds + 0.5f);
        Assert.Null(Shown(hints));
        Assert.Equal([FirstStepsHints.Move, FirstStepsHints.Gun], OptionsManager.Instance!.Current.hintsSeen);

        screens.Mode.Replay();
        screens.Host.RunFrames(2);
        Assert.Null(Shown(Hints(screens)));

        OptionsManager.Instance.Change(static o => o.hintsSeen.Clear());
        screens.Mode.Replay();
        screens.Host.RunFrames(2);
        Assert.Equal(DefaultMove, Shown(Hints(screens)));
    }

    [Fact]
    public void TheFirstLevelUpSaysWhatACardIsOverTheCardsAndOnlyThen()
    {
        using var arena = new CardArena(["COMMON,31", "COMMON,32", "COMMON,33"], ["0,COMMON,10,0,0", "1,COMMON,10,0,0", "2,COMMON,10,0,0"]);
        var hints = Hints(arena);
        arena.LevelUp();
        arena.Host.RunFrames(1);
        Assert.True(arena.IsOpen(BattleScreens.SelectCardWindow));
        Assert.Equal(FirstStepsHints.CardText, Shown(hints));
        Assert.True(hints.banner.AnchoredPosition.Y > 0f); // at the top, over the cards
        arena.CardWindow.uICardElements[0].Click();
        arena.Host.RunFrames(1);
        // Some other hint may show at this point, so only the card text is ruled out.
        Assert.NotEqual(FirstStepsHints.CardText, Shown(hints));
        arena.LevelUp();
        arena.Host.RunFrames(1);
        Assert.NotEqual(FirstStepsHints.CardText, Shown(hints));
    }

    [Fact]
    public void TheMoveHintNamesTheKeysThePlayerBound()
    {
        var options = new PlayerOptions();
        Assert.Equal(DefaultMove, FirstStepsHints.MoveText(options));
        // Four letters take the place of WASD in the text, in the order up, left, down, right; the
        // arrows stay.
        foreach (var (action, key) in new[] { (ControlAction.MoveUp, Key.I), (ControlAction.MoveLeft, Key.J), (ControlAction.MoveDown, Key.K), (ControlAction.MoveRight, Key.L) })
            Assert.True(ControlBindings.TryRebind(options, action, key, out _));
        Assert.Equal("Move with I, J, K, L or the arrows, drag on the lower screen, or tilt the pad's stick", FirstStepsHints.MoveText(options));
    }
}
