/*
 * Checks the life of the player's options in a running game: read from a store at the start,
 * corrected, applied to audio, interface, input and world, and written back after a change.
 * Started gives each test a loaded menu over a store of its choice, either one in memory or one
 * whose writes fail. Tests look at both the engine's values and the stored JSON, since a change
 * has to reach both.
 */
using Juicefall.Engine.Input;
using Juicefall.Engine.Platform;
using Juicefall.Engine.Storage;
using Juicefall.Game.Options;
using Juicefall.Game.Tests.Core;

namespace Juicefall.Game.Tests.Options;

public class OptionsManagerTests
{
    sealed class FailingStore : IOptionsStore
    {
        public string Folder => "";
        /// <summary>
        /// Mixes good values with two out of range, so that one reading shows bad fields corrected
        /// without losing the good ones.
        /// </summary>
        public string? Read() => "{\"musicVolume\":0.25,\"uiScale\":7,\"screenShake\":9,\"keys\":{\"Reroll\":\"Q\"}}";
        public bool Write(string json) => false;
    }

    /// <summary>
    /// The caller owns the game and must dispose it, which is why each test takes it in a using.
    /// </summary>
    static (MenuFixture Game, OptionsManager Options) Started(IOptionsStore store)
    {
        var game = new MenuFixture(options: store);
        game.OpenMenu();
        game.RunUntilLoaded();
        return (game, OptionsManager.Instance!);
    }

    [Fact]
    public void StoredOptionsAreReadCheckedAndAppliedFromTheStart()
    {
        var (game, options) = Started(new FailingStore());
        using var _ = game;
        var o = options.Current;
        Assert.Equal(0.25f, o.musicVolume);
        Assert.Equal(1.1f, o.uiScale); // 7 is held to the largest step
        Assert.Equal(ShakeLevel.Full, o.screenShake); // no such level
        Assert.Equal(0.25f, game.Engine.Audio.MusicVolume);
        Assert.Equal(1.1f, game.Engine.Ui.Scale);
        Assert.Equal(Key.Q, game.Engine.Input.Keys.SourceOf(Key.R));
    }

    [Fact]
    public void MTogglesMuteEverywhereAndEveryChangeIsKept()
    {
        var store = new MemoryOptionsStore();
        var (game, options) = Started(store);
        using var _ = game;
        game.Press(Key.M);
        Assert.True(options.Current.muted);
        // Muting sets the engine's volumes to 0 but leaves the chosen volume in the options, which
        // is how the second press can restore it.
        Assert.Equal(0f, game.Engine.Audio.MusicVolume);
        Assert.Equal(0f, game.Engine.Audio.SoundVolume);
        Assert.True(JsonRecords.Deserialize<PlayerOptions>(store.Read()!).muted);
        game.Press(Key.M);
        Assert.Equal(PlayerOptions.DefaultMusicVolume, game.Engine.Audio.MusicVolume);
        Assert.False(JsonRecords.Deserialize<PlayerOptions>(store.Read()!).muted);
    }

    [Fact]
    public void APreviewAppliesAtOnceAndIsKeptWhenItRests()
    {
        var store = new MemoryOptionsStore();
        var (game, options) = Started(store);
        using var _ = game;
        options.Preview(static o => o.soundVolume = 0.3f);
        Assert.Equal(0.3f, game.Engine.Audio.SoundVolume);
        // Nothing is written yet: a slider being dragged would otherwise save at every step. One
        // quiet second is enough for the write.
        Assert.Null(store.Read());
        game.Host.RunSeconds(1f);
        Assert.Equal(0.3f, JsonRecords.Deserialize<PlayerOptions>(store.Read()!).soundVolume);
    }

    [Fact]
    public void AFailedWriteIsToldAndTheChangeStillHoldsForTheRun()
    {
        var (game, options) = Started(new FailingStore());
        using var _ = game;
        options.Change(static o => o.damageNumbers = false);
        Assert.False(options.LastSaveWorked);
        // The change is kept in memory whatever the store answers; only LastSaveWorked and the log
        // tell of the failure.
        Assert.False(options.Current.damageNumbers);
        Assert.Contains(game.Log.Lines, line => line.Contains("could not be kept"));
    }

    [Fact]
    public void DefaultsComeBackButTheHintsShownStayShown()
    {
        var (game, options) = Started(new MemoryOptionsStore());
        using var _ = game;
        options.Change(static o =>
        {
            o.colourBlindAid = true;
            o.flashes = FlashLevel.Reduced;
            o.hintsSeen.Add("move");
        });
        // Reduced flashes play at 0.4 of full strength; the reset brings back 1.
        Assert.Equal(0.4f, game.Engine.World.FlashStrength);
        options.ResetToDefaults();
        Assert.False(options.Current.colourBlindAid);
        Assert.Equal(1f, game.Engine.World.FlashStrength);
        // Hints seen are a record of what the player was shown, not a preference, so a reset must
        // not bring them up again.
        Assert.Contains("move", options.Current.hintsSeen);
    }
}
