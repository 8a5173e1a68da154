/*
 * Checks the lifetimes of two kinds of singleton. SceneThing is made on first request and ends
 * with its scene, while ProcessThing is built from a registered template and outlives scene loads.
 * Instance answers for the current engine, so the test with two hosts calls MakeCurrent before it
 * asks each one.
 */
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Scenes;
using Juicefall.Game.Core;

namespace Juicefall.Game.Tests.Core;

public class SingletonTests
{
    public sealed class SceneThing : SingletonMono<SceneThing> { }

    public sealed class ProcessThing : SingletonMonoDontDestroy<ProcessThing>
    {
        public int Setting;
    }

    static HeadlessHost HostWithScenes()
    {
        var host = new HeadlessHost();
        host.Engine.SceneManager.Register("A", _ => { });
        host.Engine.SceneManager.Register("B", _ => { });
        host.Engine.SceneManager.LoadScene("A");
        return host;
    }

    [Fact]
    public void SceneSingletonIsMadeOnceFoundAgainAndEndsWithItsScene()
    {
        using var host = HostWithScenes();
        var first = SceneThing.Instance;
        Assert.Equal("SceneThing", first.SceneObject.Name);
        Assert.Same(first, SceneThing.Instance);
        // Adding a second component while the first holds the place destroys the newcomer's whole
        // object, not just the component.
        var duplicate = new SceneObject("second").AddComponent<SceneThing>();
        Assert.True(duplicate.SceneObject.IsDestroyed);
        Assert.Same(first, SceneThing.Instance);
        host.Engine.SceneManager.LoadScene("B");
        // IsNull has to be asked before Instance, because reading Instance makes a new singleton.
        Assert.True(SceneThing.IsNull);
        Assert.NotSame(first, SceneThing.Instance);
    }

    [Fact]
    public void EachEngineAnswersItsOwnSceneSingletonAndAnEndedOneGivesWayToTheOneLeftInTheScene()
    {
        using var first = HostWithScenes();
        var ofFirst = SceneThing.Instance;
        using var second = HostWithScenes();
        second.Engine.MakeCurrent();
        var ofSecond = SceneThing.Instance;
        Assert.NotSame(ofFirst, ofSecond);
        first.Engine.MakeCurrent();
        Assert.Same(ofFirst, SceneThing.Instance);

        // Asleep on an inactive object, the spare never claimed the place.
        var spareObject = new SceneObject(first.Engine, "spare");
        // The object must be inactive before the component is added; on an active one the spare
        // would be destroyed as a duplicate, as in the test above.
        spareObject.SetActive(false);
        var spare = spareObject.AddComponent<SceneThing>();
        ofFirst.SceneObject.Destroy();
        // The lookup adopts the spare already in the scene, even on an inactive object, rather
        // than making a third.
        Assert.Same(spare, SceneThing.Instance);
        second.Engine.MakeCurrent();
        Assert.Same(ofSecond, SceneThing.Instance);
    }

    [Fact]
    public void ProcessSingletonComesFromItsTemplateSurvivesLoadsAndAnswersNothingAfterItsEnd()
    {
        using var host = HostWithScenes();
        var engine = host.Engine;
        Assert.Null(ProcessThing.Instance); // no template yet
        engine.Resources.RegisterTemplate("Managers/ProcessThing", e =>
        {
            var obj = new SceneObject(e, "template copy");
            // The value 7 marks the copy, proving that the instance came from this template and
            // not from a bare new object.
            obj.AddComponent<ProcessThing>().Setting = 7;
            return obj;
        });
        var made = ProcessThing.Instance!;
        Assert.Equal("(singleton) ProcessThing", made.SceneObject.Name);
        Assert.Equal(7, made.Setting);
        var duplicate = new SceneObject("again").AddComponent<ProcessThing>();
        Assert.True(duplicate.SceneObject.IsDestroyed);
        engine.SceneManager.LoadScene("B");
        Assert.Same(made, ProcessThing.Instance);
        made.SceneObject.Destroy();
        // The template is still registered, yet a destroyed process singleton is not made again,
        // unlike a scene singleton.
        Assert.Null(ProcessThing.Instance);
    }
}
