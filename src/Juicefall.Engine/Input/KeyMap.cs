namespace Juicefall.Engine.Input;

/// <summary>
/// Which host key and which pad button drive each key the game reads. Every key the game reads has exactly one
/// host key, itself unless rebound (<see cref="Key.Pause"/> starts on Esc), so a key moved elsewhere no longer
/// answers on its old place. Pad buttons each drive at most one key. <see cref="Version"/> moves on every change,
/// for hints that show the keys.
/// </summary>
public sealed class KeyMap
{
    static readonly int KeyCount = HighestKey() + 1;
    /// <summary>How many pad buttons there are.</summary>
    internal static readonly int PadCount = Enum.GetValues<PadButton>().Length;

    readonly Key[] source = new Key[KeyCount];
    readonly Key[] padTarget = new Key[PadCount];

    internal KeyMap() => Reset();

    /// <summary>Moves on every change of the map.</summary>
    public int Version { get; private set; }

    /// <summary>Number of key slots (the highest key's value + 1).</summary>
    internal static int Slots => KeyCount;

    /// <summary>The host key that drives <paramref name="key"/>.</summary>
    public Key SourceOf(Key key) => Valid(key) ? source[(int)key] : Key.None;

    /// <summary>The key the pad button drives, or <see cref="Key.None"/>.</summary>
    public Key PadTarget(PadButton button) => (uint)button < (uint)PadCount ? padTarget[(int)button] : Key.None;

    /// <summary>The first pad button that drives <paramref name="key"/>, or null when none does.</summary>
    public PadButton? PadButtonFor(Key key)
    {
        for (var i = 0; i < PadCount; i++)
            if (padTarget[i] == key && key != Key.None) return (PadButton)i;
        return null;
    }

    /// <summary>Makes the host key <paramref name="hostKey"/> drive <paramref name="key"/> (it may drive others too).</summary>
    public void Rebind(Key key, Key hostKey)
    {
        if (!Valid(key) || !Valid(hostKey) || hostKey == Key.Pause || source[(int)key] == hostKey) return;
        source[(int)key] = hostKey;
        Version++;
    }

    /// <summary>Makes the pad button drive <paramref name="key"/> (<see cref="Key.None"/>: nothing).</summary>
    public void BindPad(PadButton button, Key key)
    {
        if ((uint)button >= (uint)PadCount || padTarget[(int)button] == key) return;
        padTarget[(int)button] = key;
        Version++;
    }

    /// <summary>
    /// Every key on itself, Pause on Esc; the pad: A Enter, B Esc, Start Pause, the direction pad the arrows.
    /// </summary>
    public void Reset()
    {
        for (var i = 0; i < KeyCount; i++) source[i] = (Key)i;
        source[(int)Key.Pause] = Key.Escape;
        Array.Fill(padTarget, Key.None);
        padTarget[(int)PadButton.A] = Key.Enter;
        padTarget[(int)PadButton.B] = Key.Escape;
        padTarget[(int)PadButton.Start] = Key.Pause;
        padTarget[(int)PadButton.DpadUp] = Key.Up;
        padTarget[(int)PadButton.DpadDown] = Key.Down;
        padTarget[(int)PadButton.DpadLeft] = Key.Left;
        padTarget[(int)PadButton.DpadRight] = Key.Right;
        Version++;
    }

    static bool Valid(Key key) => key != Key.None && (uint)key < (uint)KeyCount;

    static int HighestKey()
    {
        var highest = 0;
        foreach (var key in Enum.GetValues<Key>()) highest = Math.Max(highest, (int)key);
        return highest;
    }
}
