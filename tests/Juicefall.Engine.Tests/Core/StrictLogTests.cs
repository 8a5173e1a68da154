/*
 * Checks the strict mode of the log, in which a warning or an error throws StrictLogException
 * after it has been recorded. The first two tests use a Log directly; the last switches the mode
 * on through EngineOptions and provokes a warning by loading a sprite that does not exist.
 */
using Juicefall.Engine.Core;
using Juicefall.Engine.Hosting;
using Juicefall.Testing.Logging;

namespace Juicefall.Engine.Tests.Core;

public class StrictLogTests
{
    [Theory]
    [InlineData(LogLevel.Warning)]
    [InlineData(LogLevel.Error)]
    public void AStrictLogThrowsAtAWarningOrAnErrorOnceItIsWritten(LogLevel level)
    {
        var sink = new RecordingLogSink();
        var log = new Log(sink, strict: true);
        log.Info("fine");

        var thrown = Assert.Throws<StrictLogException>(() => log.Write(level, "wrong"));

        Assert.Equal((level, "wrong"), (thrown.Level, thrown.Logged));
        // The message reaches the sink and Recent although Write threw, so the log still shows
        // what stopped the run.
        Assert.Equal([(LogLevel.Info, "fine"), (level, "wrong")], sink.Lines);
        Assert.Equal(["fine", "wrong"], log.Recent);
    }

    [Fact]
    public void AWarningATestAllowsPassesAStrictLogAndOthersStillThrow()
    {
        var log = new Log(NullLogSink.Instance, strict: true);
        // Allow matches a part of the message: "table 7" occurs in the first warning but not in
        // the second.
        log.Allow("table 7");

        log.Warning("The card table 7 is short.");
        Assert.Throws<StrictLogException>(() => log.Warning("The card table 8 is short."));
        Assert.Equal(["The card table 7 is short.", "The card table 8 is short."], log.Recent);
    }

    [Fact]
    public void OnlyAnEngineMadeWithAStrictLogStopsAtWhatItWouldWarnAbout()
    {
        using var strict = new HeadlessHost(new EngineOptions { StrictLog = true });
        // Default options are not strict, so the same miss returns null and leaves one log line.
        using var lenient = new HeadlessHost();

        Assert.Contains("'nowhere'", Assert.Throws<StrictLogException>(() => strict.Engine.Resources.LoadSprite("nowhere")).Message);
        Assert.Null(lenient.Engine.Resources.LoadSprite("nowhere"));
        Assert.Single(lenient.Engine.Log.Recent);
    }
}
