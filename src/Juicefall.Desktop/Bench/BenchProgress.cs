namespace Juicefall.Desktop.Bench;

/// <summary>
/// Tells whoever waits at the terminal that a long benchmark is still at work: a line such as
/// "bench render: frame 120 of 330" on standard error at most every five seconds, and one when the last frame is done.
/// Standard output stays for the result.
/// </summary>
internal sealed class BenchProgress
{
    const double Interval = 5.0;

    readonly string name;
    readonly int total;
    readonly TextWriter writer;
    readonly Func<double> seconds;
    double lastShown = double.NegativeInfinity;

    /// <param name="seconds">Seconds since some fixed moment (a stopwatch).</param>
    public BenchProgress(string name, int total, TextWriter writer, Func<double> seconds)
    {
        this.name = name;
        this.total = total;
        this.writer = writer;
        this.seconds = seconds;
    }

    /// <summary>Says what is being done before the frames start.</summary>
    public void Stage(string what) => writer.WriteLine($"{name}: {what}");

    /// <summary>Notes that <paramref name="done"/> frames of the total are done.</summary>
    public void Frame(int done)
    {
        var now = seconds();
        if (done < total && now - lastShown < Interval) return;
        lastShown = now;
        writer.WriteLine($"{name}: frame {done} of {total}");
    }
}
