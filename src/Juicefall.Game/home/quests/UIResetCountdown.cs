using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Widgets;

namespace Juicefall.Game.Home.Quests;

/// <summary>
/// "Reset after : hh:mm:ss", the wait for the next daily reset. The clock's three pairs of digits are labels of their
/// own over texts made once, so the countdown ticking every second allocates nothing.
/// </summary>
public sealed class UIResetCountdown : Behaviour
{
    public const string Prefix = "Reset after : ";
    const int SecondsPerDay = 86400;

    static readonly string[] TwoDigits = MakeTwoDigits();

    public Label hours = null!;
    public Label minutes = null!;
    public Label seconds = null!;

    /// <summary>The text shown, as one line (made when asked: for tests and tools, not for the clock).</summary>
    public string Text => Prefix + hours.Text + ":" + minutes.Text + ":" + seconds.Text;

    /// <summary>Shows a wait of whole seconds, at most a day.</summary>
    public void Show(int wait)
    {
        wait = Math.Clamp(wait, 0, SecondsPerDay);
        hours.Text = TwoDigits[wait / 3600];
        minutes.Text = TwoDigits[wait / 60 % 60];
        seconds.Text = TwoDigits[wait % 60];
    }

    static string[] MakeTwoDigits()
    {
        var texts = new string[60];
        for (var i = 0; i < texts.Length; i++) texts[i] = i.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
        return texts;
    }
}
