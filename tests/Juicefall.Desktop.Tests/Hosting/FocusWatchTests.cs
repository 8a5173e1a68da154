/*
 * Feeds FocusWatch a row of looks and records the pauses and resumes it tells.
 */
using Juicefall.Desktop.Hosting;

namespace Juicefall.Desktop.Tests.Hosting;

public class FocusWatchTests
{
    [Theory]
    [InlineData("front back back back front", "pause resume")]
    [InlineData("back front back", "resume pause")]
    [InlineData("front front front", "")]
    [InlineData("front back front back front", "pause resume pause resume")]
    public void TellsOncePerChangeAfterTheFirstLook(string looks, string expected)
    {
        var told = new List<string>();
        var watch = new FocusWatch(pause => told.Add(pause ? "pause" : "resume"));
        // The first look only sets the starting point: "back front back" tells nothing, then
        // resume, then pause.
        foreach (var look in looks.Split(' ')) watch.Observe(look == "back");
        Assert.Equal(expected, string.Join(" ", told));
    }
}
