namespace Juicefall.Desktop.Hosting;

/// <summary>
/// Tells the game once when the window goes to the background (loses focus or is minimised) and once when it
/// comes back. The first look only sets the starting state: a window that opens unfocused has nothing to save.
/// </summary>
internal sealed class FocusWatch
{
    readonly Action<bool> paused;
    bool seen;
    bool away;

    /// <param name="paused">Called with true on going away, false on coming back.</param>
    public FocusWatch(Action<bool> paused) => this.paused = paused;

    public void Observe(bool isAway)
    {
        if (seen && isAway == away) return;
        var first = !seen;
        seen = true;
        away = isAway;
        if (!first) paused(isAway);
    }
}
