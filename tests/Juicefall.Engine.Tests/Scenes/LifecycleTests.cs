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
        using var host = new HeadlessHost(frameTime: 0.02f);
        var obj = new SceneObject("a");
        var r = obj.AddComponent<Recorder>();
        host.RunFrames(1);
        obj.SetActive(false);
        host.RunFrames(1);
        obj.SetActive(true);
        obj.Destroy();
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "FixedUpdate", "Update", "LateUpdate", "OnDisable",
            "OnEnable", "OnDisable", "OnDestroy" }, r.Calls);
    }

    [Fact]
    public void TheEngineCountsEachDestroyedObjectOnceChildrenIncluded()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("parent");
        new SceneObject("child").SetParent(parent);
        new SceneObject("bystander").SetActive(false);
        parent.Destroy();
        parent.Destroy();
        Assert.Equal(2, host.Engine.DestroyedObjects);
    }

    [Fact]
    public void InactiveParentDefersAwakeUntilActivated()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("p");
        parent.SetActive(false);
        var child = new SceneObject("c");
        child.SetParent(parent);
        var r = child.AddComponent<Recorder>();
        Assert.Empty(r.Calls);
        parent.SetActive(true);
        Assert.Equal(new[] { "Awake", "OnEnable" }, r.Calls);
        Assert.Same(r, parent.GetComponentInChildren<Recorder>());
        Assert.Same(r, child.GetComponentInParent<Recorder>());
    }
}
