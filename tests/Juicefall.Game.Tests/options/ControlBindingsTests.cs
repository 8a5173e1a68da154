/*
 * Checks how a player's key choices are accepted, stored and put to work. TryRebind either refuses
 * with a message or records the key in the options under the action's name; KeyOf reads it back,
 * falling back to the default; Apply then writes the choices into the engine's key map.
 */
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Input;
using Juicefall.Game.Options;

namespace Juicefall.Game.Tests.Options;

public class ControlBindingsTests
{
    /// <summary>
    /// The options start empty, so the clashes are with other actions' default keys. Reserved keys
    /// are refused even for the action they serve, as Space for Confirm.
    /// </summary>
    [Theory]
    [InlineData(ControlAction.Reroll, Key.W, "W is already Move up.")]
    [InlineData(ControlAction.MoveUp, Key.E, "E is already Elite card.")]
    [InlineData(ControlAction.Card1, Key.Escape, "Esc is already Pause.")]
    [InlineData(ControlAction.Confirm, Key.Space, "Space is kept for confirming.")]
    [InlineData(ControlAction.MoveLeft, Key.Left, "Left is kept for moving and the focus.")]
    [InlineData(ControlAction.Reroll, Key.M, "M is kept for mute.")]
    public void AKeyAnotherActionHasOrOneKeptForItsPartIsRefusedAndNamed(ControlAction action, Key key, string problem)
    {
        var options = new PlayerOptions();
        Assert.False(ControlBindings.TryRebind(options, action, key, out var said));
        Assert.Equal(problem, said);
        Assert.Empty(options.keys);
    }

    [Fact]
    public void PauseAndBackMayShareAKeyAndAFreeKeyIsTakenThenDefaultsForget()
    {
        var options = new PlayerOptions();
        Assert.True(ControlBindings.TryRebind(options, ControlAction.Pause, Key.P, out _));
        Assert.True(ControlBindings.TryRebind(options, ControlAction.Back, Key.P, out _));
        Assert.Equal(Key.P, ControlBindings.KeyOf(options, ControlAction.Back));
        // Escape is free for Back again, and is Back's default.
        Assert.True(ControlBindings.TryRebind(options, ControlAction.Back, Key.Escape, out _));
        Assert.False(options.keys.ContainsKey(nameof(ControlAction.Back))); // its default is not stored
        Assert.Equal(Key.P, ControlBindings.KeyOf(options, ControlAction.Pause));
    }

    /// <summary>
    /// Space is reserved and the second name is unknown. "7" matters because .NET's enum parsing
    /// accepts numbers as well as names.
    /// </summary>
    [Theory]
    [InlineData("Space")]
    [InlineData("NoSuchKey")]
    [InlineData("7")]
    public void AStoredKeyThatCannotBeUsedReadsAsTheDefault(string stored)
    {
        var options = new PlayerOptions { keys = { [nameof(ControlAction.Confirm)] = stored } };
        Assert.Equal(Key.Enter, ControlBindings.KeyOf(options, ControlAction.Confirm));
    }

    [Fact]
    public void ApplyingPutsEveryActionOnItsKeyAndThePadOnItsButtons()
    {
        using var host = new HeadlessHost();
        var map = host.Engine.Input.Keys;
        var options = new PlayerOptions();
        Assert.True(ControlBindings.TryRebind(options, ControlAction.MoveUp, Key.I, out _));
        Assert.True(ControlBindings.TryRebind(options, ControlAction.Card1, Key.J, out _));
        ControlBindings.Apply(options, map);
        // The game goes on asking for the default key, and the map answers which key the player
        // really presses: W is now read from I.
        Assert.Equal(Key.I, map.SourceOf(Key.W));
        Assert.Equal(Key.J, map.SourceOf(Key.Digit1));
        Assert.Equal(Key.Escape, map.SourceOf(Key.Pause));
        // Pad buttons lead to the game's own key for an action, so they need no change when the
        // player rebinds.
        Assert.Equal(Key.R, map.PadTarget(PadButton.X));
        Assert.Equal(Key.E, map.PadTarget(PadButton.Y));
        Assert.Equal(Key.Pause, map.PadTarget(PadButton.Start));
    }
}
