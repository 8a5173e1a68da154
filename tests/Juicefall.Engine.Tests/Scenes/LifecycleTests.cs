/*
 * Checks when behaviours receive their hooks and in what order, through activation, disabling,
 * parenting and destruction. Small nested behaviours write each call into a list, and the tests
 * compare that list with the expected sequence after running frames or changing the scene by hand.
 */
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Tests.Scenes;

public class LifecycleTests
{
    sealed class Recorder : Behaviour
    {
        public readonly List<string> Calls = new();
        protected internal override void Awake() => Calls.Add("Awake");
        protected internal override void OnEnable() => Calls.Add("OnEnable");
        protected internal override void Start() => Calls.Add("Start");
        protected internal override void Update() => Calls.Add("Update");
        protected internal override void FixedUpdate() => Calls.Add("FixedUpdate");
        protected internal override void LateUpdate() => Calls.Add("LateUpdate");
        protected internal override void OnDisable() => Calls.Add("OnDisable");
        protected internal override void OnDestroy() => Calls.Add("OnDestroy");
    }

    [Fact]
    public void HooksRunInOrderThroughActivationAndDestruction()
    {
        // The one frame run while active is expected to hold exactly one `FixedUpdate`, so the
        // frame time matters to the list below.
        using var host = new HeadlessHost(frameTime: 0.02f);
        var obj = new SceneObject("a");
        var r = obj.AddComponent<Recorder>();
        host.RunFrames(1);
        obj.SetActive(false);
        // A frame run while inactive must add nothing to the calls.
        host.RunFrames(1);
        obj.SetActive(true);
        // Destroyed while active, so `OnDisable` comes before `OnDestroy`. No frame runs after the
        // reactivation, hence no further updates, and `Awake` does not repeat.
        obj.Destroy();
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "FixedUpdate", "Update", "LateUpdate", "OnDisable",
            "OnEnable", "OnDisable", "OnDestroy" }, r.Calls);
    }

    sealed class Numbered : Behaviour
    {
        public int Id;
        /// <summary>
        /// One list shared by all the behaviours, so it shows their order relative to each other.
        /// </summary>
        public List<int> Seen = null!;
        protected internal override void Update() => Seen.Add(Id);
    }

    [Fact]
    public void UpdatesRunInTheOrderTheBehavioursWokeWhileOthersLeaveAndComeBack()
    {
        using var host = new HeadlessHost();
        var seen = new List<int>();
        var all = new List<Numbered>();
        // Ids follow the order of creation, which is also the order of waking, so a correct frame
        // lists the enabled ids in ascending order.
        for (var i = 0; i < 100; i++) all.Add(new SceneObject("n" + i).AddComponent(new Numbered { Id = i, Seen = seen }));
        var random = new Random(3);
        for (var frame = 0; frame < 60; frame++)
        {
            // Some leave, some come back; a few frames empty most of the list at once. Whoever is back runs in its
            // old place, as pooled objects walk through memory in the order they were made.
            var changes = frame % 10 == 9 ? 80 : 1 + random.Next(12);
            for (var c = 0; c < changes; c++)
            {
                // The same one can be picked twice in a frame and end up as it was, so leaving and
                // returning between two updates is covered too.
                var pick = all[random.Next(all.Count)];
                pick.Enabled = !pick.Enabled;
            }
            // Holds one frame's updates only, so a behaviour updated twice or skipped shows up in
            // the comparison.
            seen.Clear();
            host.RunFrames(1);
            Assert.Equal(all.Where(n => n.Enabled).Select(n => n.Id), seen);
        }
    }

    [Fact]
    public void TheEngineCountsEachDestroyedObjectOnceChildrenIncluded()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("parent");
        new SceneObject("child").SetParent(parent);
        new SceneObject("bystander").SetActive(false);
        parent.Destroy();
        // Destroying it again must not count again: the total stays 2, parent and child, while the
        // inactive bystander is not counted.
        parent.Destroy();
        Assert.Equal(2, host.Engine.DestroyedObjects);
    }

    [Fact]
    public void InactiveParentDefersAwakeUntilActivated()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("p");
        // Must come before the component is added, or the child would be active and wake at once.
        parent.SetActive(false);
        var child = new SceneObject("c");
        child.SetParent(parent);
        var r = child.AddComponent<Recorder>();
        Assert.Empty(r.Calls);
        parent.SetActive(true);
        // No frame has run, so activation itself wakes the child, and `Start` is still to come.
        Assert.Equal(new[] { "Awake", "OnEnable" }, r.Calls);
        Assert.Same(r, parent.GetComponentInChildren<Recorder>());
        Assert.Same(r, child.GetComponentInParent<Recorder>());
    }
}
