/*
 * Checks what a scene load ends and what it leaves running. The test registers builders for two
 * scenes, loads "A" directly, marks one object persistent, then asks for "B" from a scheduled
 * callback while a frame runs. Two repeating callbacks add different amounts to one counter, so
 * its final sum shows whose work survived.
 */
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Tests.Scenes;

public class SceneManagerTests
{
    sealed class Probe : Behaviour
    {
        public int Destroyed;
        protected internal override void OnDestroy() => Destroyed++;
    }

    [Fact]
    public void LoadingEndsOldObjectsAndTheirWorkButKeepsPersistentOnes()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        var e = host.Engine;
        var loaded = new List<string>();
        e.SceneManager.SceneLoaded += s => loaded.Add(s.Name);
        e.SceneManager.Register("A", _ => new SceneObject("inA").AddComponent<Probe>());
        e.SceneManager.Register("B", scene => { _ = new SceneObject("inB"); });
        e.SceneManager.LoadScene("A");
        var probe = e.SceneManager.ActiveScene.FindComponent<Probe>()!;
        var keeper = new SceneObject("keeper");
        var keptChild = new SceneObject("child");
        keptChild.SetParent(keeper);
        // Only the child is marked, yet its parent has to survive the load too.
        e.SceneManager.DontDestroyOnLoad(keptChild);
        var fired = 0;
        e.Scheduler.Every(0.1f, () => fired++, probe.SceneObject);
        e.Scheduler.Every(0.1f, () => fired += 100, keeper);

        e.Scheduler.After(0f, () => e.SceneManager.LoadScene("B"));
        host.RunFrames(1); // the load asked for mid-frame happens at the frame's end
        Assert.Equal("B", e.SceneManager.ActiveScene.Name);
        Assert.Equal(1, probe.Destroyed);
        Assert.True(probe.SceneObject.IsDestroyed);
        Assert.False(keeper.IsDestroyed);
        Assert.Same(e.SceneManager.PersistentScene, keptChild.Scene);
        var before = fired;
        host.RunFrames(3);
        // Three 0.1 s frames fire keeper's callback three times, 3 × 100; a callback left over
        // from the destroyed probe would add 1s.
        Assert.Equal(before + 300, fired);
        Assert.Equal(new[] { "A", "B" }, loaded);
        Assert.Throws<ArgumentException>(() => e.SceneManager.LoadScene("Nowhere"));
    }
}
