/*
 * Writes one line at each of three levels through a console sink and checks that those below the
 * sink's minimum are dropped.
 */
using Juicefall.Engine.Core;

namespace Juicefall.Engine.Tests.Core;

public class ConsoleLogSinkTests
{
    [Theory]
    [InlineData(LogLevel.Info, "[Info] shown\n[Warning] shown\n")]
    [InlineData(LogLevel.Debug, "[Debug] detail\n[Info] shown\n[Warning] shown\n")]
    public void DebugDetailIsWrittenOnlyWhenAskedFor(LogLevel minimum, string written)
    {
        // A fixed newline keeps the expected text the same on every platform.
        using var writer = new StringWriter { NewLine = "\n" };
        var log = new Log(new ConsoleLogSink(minimum, writer));

        log.Debug("detail");
        log.Info("shown");
        log.Warning("shown");

        Assert.Equal(written, writer.ToString());
    }
}
