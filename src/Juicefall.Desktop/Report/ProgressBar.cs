using System.Globalization;

namespace Juicefall.Desktop.Report;

/// <summary>
/// A progress bar for a long headless run, on standard error: drawn again in place on a terminal (at most ten times a
/// second), a plain line at most every five seconds when standard error goes to a file. Told from many threads.
/// </summary>
internal sealed class ProgressBar
{
    const int Cells = 30;

    readonly string name;
    readonly TextWriter writer;
    readonly bool inPlace;
    readonly Func<double> seconds;
    readonly Lock gate = new();
    double lastShown = double.NegativeInfinity;

    /// <param name="inPlace">Whether the writer is a terminal, where the bar is drawn over itself.</param>
    /// <param name="seconds">Seconds since the run started (a stopwatch).</param>
    public ProgressBar(string name, TextWriter writer, bool inPlace, Func<double> seconds)
    {
        this.name = name;
        this.writer = writer;
        this.inPlace = inPlace;
        this.seconds = seconds;
    }

    public void Show(int done, int total)
    {
        lock (gate)
        {
            var now = seconds();
            if (done < total && now - lastShown < (inPlace ? 0.1 : 5.0)) return;
            lastShown = now;
            var line = Line(done, total, now);
            if (inPlace) writer.Write("\r" + line + (done >= total ? "\n" : ""));
            else writer.WriteLine(line);
            writer.Flush();
        }
    }

    /// <summary>"name: [█████░░░░░] 50 %  600 of 1200 runs, 2:10 left".</summary>
    public string Line(int done, int total, double elapsed)
    {
        var share = total > 0 ? Math.Clamp((double)done / total, 0, 1) : 1;
        var filled = (int)Math.Round(share * Cells);
        var left = done > 0 && done < total ? $", {Clock(elapsed / done * (total - done))} left" : done >= total ? $", {Clock(elapsed)} in all" : "";
        return string.Create(CultureInfo.InvariantCulture,
            $"{name}: [{new string('█', filled)}{new string('░', Cells - filled)}] {share * 100,3:0} %  {done} of {total} runs{left}");
    }

    static string Clock(double seconds)
    {
        var t = TimeSpan.FromSeconds(Math.Max(0, Math.Round(seconds)));
        return t.TotalHours >= 1 ? t.ToString(@"h\:mm\:ss", CultureInfo.InvariantCulture) : t.ToString(@"m\:ss", CultureInfo.InvariantCulture);
    }
}
