using Juicefall.Engine.Hosting;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Tests.Scenes;

public class UpdateOrderTests
{
    sealed class Numbered(int number, List<int> log) : Behaviour
    {
        protected internal override void Update() => log.Add(number);
    }

    [Theory]
    [InlineData(3)]  // a few leave: their places stay empty for a while
    [InlineData(20)] // many leave: the list closes up
    public void BehavioursKeepTheirOrderWhenOthersLeaveAndComeBack(int leaving)
    {
        using var host = new HeadlessHost(frameTime: 0.02f);
        var log = new List<int>();
        var objects = new List<SceneObject>();
        for (var i = 0; i < 40; i++)
        {
            var obj = new SceneObject("n" + i);
            obj.AddComponent(new Numbered(i, log));
            objects.Add(obj);
        }
        host.RunFrames(1);
        for (var i = 0; i < leaving; i++) objects[i * 2].SetActive(false);
        objects[0].SetActive(true);
        log.Clear();
        host.RunFrames(1);

        var expected = new List<int>();
        for (var i = 1; i < 40; i++)
            if (i % 2 == 1 || i >= leaving * 2) expected.Add(i);
        expected.Add(0);
        Assert.Equal(expected, log);

        // Whether or not the list closed up, each member still knows its own place.
        objects[1].SetActive(false);
        log.Clear();
        host.RunFrames(1);
        expected.Remove(1);
        Assert.Equal(expected, log);
    }
}
