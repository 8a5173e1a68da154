using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Options;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Battle.Hud;

public class FirstStepsHintsTests
{
    static FirstStepsHints Hints(BattleArena arena) => arena.Engine.SceneManager.ActiveScene.FindComponent<FirstStepsHints>()!;

    static string? Shown(FirstStepsHints hints) => hints.banner.SceneObject.ActiveSelf ? hints.text.Text : null;

    [Fact]
    public void TheFirstBattleTellsHowToMoveThenAboutTheGunEachOnceAndTheSettingsCanShowThemAgain()
    {
        using var screens = new ScreensArena();
        screens.Enter();
        var hints = Hints(screens);
        Assert.Equal(FirstStepsHints.MoveText, Shown(hints));
        screens.Press(Juicefall.Engine.Input.Key.Escape); // the pause window covers the hint, which waits
        Assert.Null(Shown(hints));
        screens.Press(Juicefall.Engine.Input.Key.Escape);
        Assert.Equal(FirstStepsHints.MoveText, Shown(hints));
        screens.RunSeconds(FirstStepsHints.ShownSeconds);
        Assert.Equal(FirstStepsHints.GunText, Shown(hints));
        screens.RunSeconds(FirstStepsHints.ShownSeconds + 0.5f);
        Assert.Null(Shown(hints));
        Assert.Equal([FirstStepsHints.Move, FirstStepsHints.Gun], OptionsManager.Instance!.Current.hintsSeen);

        screens.Mode.Replay();
        screens.Host.RunFrames(2);
        Assert.Null(Shown(Hints(screens)));

        OptionsManager.Instance.Change(static o => o.hintsSeen.Clear());
        screens.Mode.Replay();
        screens.Host.RunFrames(2);
        Assert.Equal(FirstStepsHints.MoveText, Shown(Hints(screens)));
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
        Assert.NotEqual(FirstStepsHints.CardText, Shown(hints));
        arena.LevelUp();
        arena.Host.RunFrames(1);
        Assert.NotEqual(FirstStepsHints.CardText, Shown(hints));
    }
}
