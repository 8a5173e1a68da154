using Juicefall.Engine.Input;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Services.Ads;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Battle.Hud;

/// <summary>
/// The card window's advertisements as the desktop serves them: the stand-in's overlay over a real battle. The
/// overlay must own the screen and the keys, the battle must stand still under it, and its reward must come once,
/// after it has gone.
/// </summary>
public class CardAdvertisementTests
{
    const float VideoSeconds = 1f;
    static readonly string[] Pool = ["COMMON,31", "COMMON,32", "COMMON,33", "COMMON,34", "COMMON,35", "COMMON,36"];
    static readonly string[] Rates = ["0,COMMON,10,0,0", "1,COMMON,10,0,0"];

    static CardArena Arena() =>
        new(Pool, Rates, VideoSeconds, "1,1,36,1,1");

    static AdvertisementOverlayPanel? Overlay(CardArena arena) =>
        arena.Layer.GetScreen(AdvertisementOverlayPanel.ScreenPath) as AdvertisementOverlayPanel;

    /// <summary>Runs frame by frame until the overlay has gone, noting whether game time moved while it was shown.</summary>
    static bool GameTimeMovedUnderTheOverlay(CardArena arena)
    {
        var time = arena.Engine.Time;
        var moved = false;
        for (var frame = 0; frame < 200 && Overlay(arena)?.IsVisible == true; frame++)
        {
            var before = time.Time;
            arena.Host.RunFrames(1);
            if (Overlay(arena)?.IsVisible == true && time.Time > before) moved = true;
        }
        Assert.False(Overlay(arena)!.IsVisible);
        return moved;
    }

    [Fact]
    public void UnderTheRerollAdvertisementTheCardKeysAreDeadAndTheBattleStandsStill()
    {
        using var arena = Arena();
        arena.LevelUp();
        var hand = arena.ShownCards();

        arena.Press(Key.R);
        Assert.True(Overlay(arena)!.IsVisible);
        arena.Press(Key.Digit1); // a card the player cannot see
        arena.Press(Key.E);
        var clock = arena.Mode.timePlay;

        Assert.False(GameTimeMovedUnderTheOverlay(arena));
        Assert.Empty(arena.SkillCollection.GetListSkill());
        Assert.Equal(clock, arena.Mode.timePlay);
        arena.Host.RunFrames(2);
        Assert.True(arena.IsOpen(BattleScreens.SelectCardWindow) && arena.Paused);
        Assert.Empty(arena.ShownCards().Intersect(hand)); // the reroll came, once the advertisement was over
    }

    [Fact]
    public void TheEliteCardComesOnceWhenItsAdvertisementEndsAndTheBattleResumesOnlyAfterIt()
    {
        using var arena = Arena();
        arena.LevelUp();

        arena.Press(Key.E);

        Assert.False(GameTimeMovedUnderTheOverlay(arena));
        arena.Host.RunSeconds(VideoSeconds);
        Assert.Equal([(36, 0)], arena.SkillCollection.GetListSkill().Select(skill => (skill.Id, skill.level)));
        Assert.False(arena.IsOpen(BattleScreens.SelectCardWindow) || arena.Paused);
        Assert.Equal(1, arena.Profile.numberAds);
    }

    [Fact]
    public void EscapeSkipsTheAdvertisementAndTheWindowOffersItsHandAgainWithNothingGiven()
    {
        using var arena = Arena();
        arena.LevelUp();
        var hand = arena.ShownCards();
        arena.Press(Key.R);

        arena.Press(Key.Escape);
        arena.Host.RunSeconds(VideoSeconds + 0.5f);

        Assert.False(Overlay(arena)!.IsVisible);
        Assert.True(arena.IsOpen(BattleScreens.SelectCardWindow) && arena.Paused);
        Assert.Equal(hand, arena.ShownCards());
        Assert.True(arena.CardWindow.buttonAdsRevive.SceneObject.ActiveSelf); // the reroll can be tried again
        Assert.Equal(0, arena.Profile.numberAds);
    }
}
