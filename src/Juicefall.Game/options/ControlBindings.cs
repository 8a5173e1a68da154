using Juicefall.Engine.Input;

namespace Juicefall.Game.Options;

/// <summary>
/// The rebindable keys: each action is a key the game reads (Enter confirms, 1 takes the first card, …) driven by a
/// host key the player may choose. Keys with a fixed part (the arrows, Space, Tab, Shift, M, F11) cannot be taken,
/// and two actions never share a key, except pause and back, which never answer at the same moment (Esc does both
/// at first). On the pad: A confirms, B goes back, Start pauses, X rerolls, Y takes the elite card.
/// </summary>
public static class ControlBindings
{
    static readonly ControlAction[] all = Enum.GetValues<ControlAction>();

    public static IReadOnlyList<ControlAction> Actions => all;

    /// <summary>The key the game reads for the action.</summary>
    public static Key GameKey(ControlAction action) => action switch
    {
        ControlAction.MoveUp => Key.W,
        ControlAction.MoveDown => Key.S,
        ControlAction.MoveLeft => Key.A,
        ControlAction.MoveRight => Key.D,
        ControlAction.Pause => Key.Pause,
        ControlAction.Confirm => Key.Enter,
        ControlAction.Back => Key.Escape,
        ControlAction.Card1 => Key.Digit1,
        ControlAction.Card2 => Key.Digit2,
        ControlAction.Card3 => Key.Digit3,
        ControlAction.EliteCard => Key.E,
        _ => Key.R,
    };

    /// <summary>The host key the action has until the player changes it.</summary>
    public static Key DefaultKey(ControlAction action) => action == ControlAction.Pause ? Key.Escape : GameKey(action);

    public static string Title(ControlAction action) => action switch
    {
        ControlAction.MoveUp => "Move up",
        ControlAction.MoveDown => "Move down",
        ControlAction.MoveLeft => "Move left",
        ControlAction.MoveRight => "Move right",
        ControlAction.Pause => "Pause",
        ControlAction.Confirm => "Confirm",
        ControlAction.Back => "Back",
        ControlAction.Card1 => "Card 1",
        ControlAction.Card2 => "Card 2",
        ControlAction.Card3 => "Card 3",
        ControlAction.EliteCard => "Elite card",
        _ => "Reroll",
    };

    /// <summary>The host key the options give the action (its default when none or an unusable one is stored).</summary>
    public static Key KeyOf(PlayerOptions options, ControlAction action) =>
        options.keys.TryGetValue(action.ToString(), out var name) && Enum.TryParse<Key>(name, out var key)
            && string.Equals(Enum.GetName(key), name, StringComparison.Ordinal) && Reserved(key) == null
            ? key
            : DefaultKey(action);

    /// <summary>What the key is kept for, or null when it may be bound.</summary>
    public static string? Reserved(Key key) => key switch
    {
        Key.None or Key.Pause => "nothing",
        Key.Up or Key.Down or Key.Left or Key.Right => "moving and the focus",
        Key.Space => "confirming",
        Key.Tab or Key.Shift => "moving the focus",
        Key.M => "mute",
        Key.F11 => "full screen",
        _ => null,
    };

    /// <summary>
    /// Gives the action the key, or says why not: a reserved key, or one another action has (named).
    /// </summary>
    public static bool TryRebind(PlayerOptions options, ControlAction action, Key key, out string problem)
    {
        if (Reserved(key) is { } kept)
        {
            problem = $"{KeyText(key)} is kept for {kept}.";
            return false;
        }
        foreach (var other in all)
        {
            if (other == action || KeyOf(options, other) != key || MayShare(action, other)) continue;
            problem = $"{KeyText(key)} is already {Title(other)}.";
            return false;
        }
        problem = "";
        if (key == DefaultKey(action)) options.keys.Remove(action.ToString());
        else options.keys[action.ToString()] = key.ToString();
        return true;
    }

    /// <summary>Puts the engine's key map in line with the options; a map already in line is left as it is.</summary>
    public static void Apply(PlayerOptions options, KeyMap map)
    {
        foreach (var action in all) map.Rebind(GameKey(action), KeyOf(options, action));
        map.BindPad(PadButton.X, Key.R);
        map.BindPad(PadButton.Y, Key.E);
    }

    static bool MayShare(ControlAction a, ControlAction b) =>
        (a, b) is (ControlAction.Pause, ControlAction.Back) or (ControlAction.Back, ControlAction.Pause);

    static string KeyText(Key key) => Core.Ui.KeyNames.OnCap(key);
}
