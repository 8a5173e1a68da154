/*
 * Checks the queue that carries actions from other threads to the main thread. Post may be called
 * from several threads at once; the actions run later, when a host given the queue runs a frame or
 * when Drain is called directly. The tests pin down the order of the actions and what a drain
 * leaves queued.
 */
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Timing;

namespace Juicefall.Engine.Tests.Timing;

public class MainThreadQueueTests
{
    [Fact]
    public async Task PostsFromManyThreadsRunInTheirOrderAtTheNextFrame()
    {
        var queue = new MainThreadQueue();
        using var host = new HeadlessHost(new EngineOptions { MainThread = queue });
        var seen = new List<(int Worker, int Step)>();
        await Task.WhenAll(Enumerable.Range(0, 4).Select(worker => Task.Run(() =>
        {
            for (var step = 0; step < 100; step++)
            {
                // The lambdas share the loop variable, so without this copy they could record a
                // later step.
                var s = step;
                queue.Post(() => seen.Add((worker, s)));
            }
        })));
        Assert.Empty(seen);
        host.RunFrames(1);
        Assert.Equal(400, seen.Count);
        for (var worker = 0; worker < 4; worker++)
            Assert.Equal(Enumerable.Range(0, 100), seen.Where(p => p.Worker == worker).Select(p => p.Step));
    }

    [Fact]
    public void WorkPostedWhileDrainingWaitsAndAThrowingActionKeepsTheRest()
    {
        var queue = new MainThreadQueue();
        var runs = new List<string>();
        queue.Post(() =>
        {
            runs.Add("a");
            queue.Post(() => runs.Add("posted by a"));
        });
        queue.Drain();
        Assert.Equal(new[] { "a" }, runs);

        queue.Post(() => throw new InvalidOperationException("boom"));
        queue.Post(() => runs.Add("c"));
        Assert.Throws<InvalidOperationException>(queue.Drain);
        // The action queued during the first drain ran before the throwing one; c stayed queued
        // behind it.
        Assert.Equal(new[] { "a", "posted by a" }, runs);
        queue.Drain();
        Assert.Equal(new[] { "a", "posted by a", "c" }, runs);
        Assert.Equal(0, queue.Count);
    }
}
