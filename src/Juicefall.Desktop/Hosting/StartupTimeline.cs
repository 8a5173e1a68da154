using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Juicefall.Desktop.Hosting;

/// <summary>
/// The start-up phases in the order they end, each with the time since the process was launched (ms), so the
/// runtime's own start before <c>Main</c> counts too. Any thread may mark; nothing is printed unless asked.
/// </summary>
internal sealed class StartupTimeline
{
    readonly List<(string Phase, double AtMs)> marks = new();
    readonly long origin = Stopwatch.GetTimestamp();
    readonly double launchedMsBefore = MsSinceLaunch();

    /// <summary>Milliseconds since launch now.</summary>
    public double Now => launchedMsBefore + Stopwatch.GetElapsedTime(origin).TotalMilliseconds;

    /// <summary>Records that <paramref name="phase"/> has ended now.</summary>
    public void Mark(string phase)
    {
        var at = Now;
        lock (marks) marks.Add((phase, at));
    }

    /// <summary>When the phase ended (ms since launch), or null when it has not been marked.</summary>
    public double? At(string phase)
    {
        lock (marks)
            foreach (var (name, at) in marks)
                if (name == phase) return at;
        return null;
    }

    /// <summary>One line per phase: its end since launch and its own length.</summary>
    public string ToText()
    {
        var text = new StringBuilder();
        var previous = 0.0;
        List<(string Phase, double AtMs)> sorted;
        lock (marks) sorted = [.. marks];
        sorted.Sort((a, b) => a.AtMs.CompareTo(b.AtMs));
        foreach (var (phase, at) in sorted)
        {
            text.Append(CultureInfo.InvariantCulture, $"{at,8:0.0} ms  {at - previous,7:0.0} ms  {phase}\n");
            previous = at;
        }
        return text.ToString();
    }

    // Linux tells the process's start in clock ticks (1/100 s) since boot, and the time since boot: their
    // difference is the runtime's own start. Elsewhere, or unreadable, the timeline starts at Main.
    static double MsSinceLaunch()
    {
        try
        {
            var stat = File.ReadAllText("/proc/self/stat");
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            var startTicks = double.Parse(fields[19], CultureInfo.InvariantCulture);
            var uptime = double.Parse(File.ReadAllText("/proc/uptime").Split(' ')[0], CultureInfo.InvariantCulture);
            return Math.Max(0, uptime * 1000 - startTicks * 10);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or IndexOutOfRangeException)
        {
            return 0;
        }
    }
}
