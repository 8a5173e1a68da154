/*
 * Checks when DisplayCheck.Problem reports that no window can be opened. The test for a socket is
 * passed in as a function, so no X server is needed.
 */
using Juicefall.Desktop.Hosting;

namespace Juicefall.Desktop.Tests.Hosting;

public class DisplayCheckTests
{
    [Theory]
    // display, wayland, listening X socket number (or none), problem expected
    [InlineData(":0", null, "0", false)]
    [InlineData(":1.0", null, "1", false)]
    [InlineData("unix:2", null, "2", false)]
    [InlineData(":99", null, "0", true)]
    [InlineData(":99", null, null, true)]
    [InlineData(null, null, null, true)]
    [InlineData("", null, null, true)]
    [InlineData(null, "wayland-0", null, false)]
    [InlineData("remote:0", null, null, false)]
    public void ALocalDisplayNeedsItsServerSocket(string? display, string? wayland, string? listening, bool problem)
    {
        // Pretends that at most one socket exists. With "1" only X1 is there, so ":1.0" passes
        // only if its ".0" is left out of the path. "remote:0" passes without any local socket.
        var found = DisplayCheck.Problem(display, wayland, path => listening != null && path == "/tmp/.X11-unix/X" + listening);
        Assert.Equal(problem, found != null);
    }

    [Fact]
    public void TheGameSaysSoWhenThereIsNoDisplay()
    {
        var message = DisplayCheck.Problem(":97", null, _ => false);
        Assert.Equal("There is no display ':97' to open the game window on (no X server is listening there).", message);
    }
}
