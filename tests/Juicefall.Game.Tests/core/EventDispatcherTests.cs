/*
 * Checks the event bus: callbacks run in the order of registration, and a post keeps to those
 * present when it began, even if callbacks register, remove or post again while it runs. A bus
 * belongs to its scene, so a scene change ends it and the next use of Instance makes a new one.
 * The tests register callbacks, post, and compare a log or counters; ListenedEventCount tells how
 * many events still have a callback.
 */
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Scenes;
using Juicefall.Game.Core;
using Juicefall.Testing;

namespace Juicefall.Game.Tests.Core;

public class EventDispatcherTests
{
    /// <summary>
    /// A scene object with a counter, for tests in which the owner of a callback is destroyed or
    /// outlives its scene.
    /// </summary>
    sealed class Listener : Behaviour
    {
        public int Calls;
        public void OnEvent(object? sender, object? param) => Calls++;
    }

    [Fact]
    public void PostCallsEveryRegistrationInOrderWithSenderAndParameter()
    {
        using var host = new HeadlessHost();
        var bus = EventDispatcher.Instance;
        var log = new List<string>();
        var sender = new object();
        object boxed = 7;
        EventCallback a = (s, p) => log.Add($"a {ReferenceEquals(s, sender)} {p}");
        bus.Register(null, EventID.Evolve, a);
        bus.Register(null, EventID.Evolve, (s, p) => log.Add($"b {p}"));
        // Registering the same callback twice is allowed and makes it run twice, each time at its
        // own place in the order.
        bus.Register(null, EventID.Evolve, a);
        bus.Register(null, EventID.PickSkill, (_, _) => log.Add("other event"));

        bus.Post(sender, EventID.Evolve, boxed);
        bus.Post(sender, EventID.PlayerDead); // nobody listens: nothing happens

        Assert.Equal(new[] { "a True 7", "b 7", "a True 7" }, log);
    }

    [Fact]
    public void CountIsTakenOncePerPostSoNewRegistrationsRunFromTheNextPost()
    {
        using var host = new HeadlessHost();
        var bus = EventDispatcher.Instance;
        var added = 0;
        var first = 0;
        // Each run adds one more callback while the post is under way. If the post looked at the
        // growing list instead of its first count, added would already be 1 after the first post.
        bus.Register(null, EventID.Revive, (_, _) =>
        {
            first++;
            bus.Register(null, EventID.Revive, (_, _) => added++);
        });

        bus.Post(null, EventID.Revive);
        Assert.Equal((1, 0), (first, added));
        bus.Post(null, EventID.Revive); // runs the one added in the first post, adds another
        Assert.Equal((2, 1), (first, added));
        // Three callbacks are counted now, the first one and two added ones, so added goes from 1
        // to 3.
        bus.Post(null, EventID.Revive);
        Assert.Equal((3, 3), (first, added));
    }

    [Fact]
    public void NestedPostOfTheSameEventCountsAgain()
    {
        using var host = new HeadlessHost();
        var bus = EventDispatcher.Instance;
        var log = new List<string>();
        var depth = 0;
        bus.Register(null, EventID.EnemyDead, (_, _) =>
        {
            log.Add("outer" + depth);
            // Only the first run posts again, which keeps the nesting from going on forever. The
            // inner post runs both callbacks to the end before the outer one reaches its second,
            // so "second" is logged twice in a row.
            if (depth++ == 0) bus.Post(null, EventID.EnemyDead);
        });
        bus.Register(null, EventID.EnemyDead, (_, _) => log.Add("second"));

        bus.Post(null, EventID.EnemyDead);

        Assert.Equal(new[] { "outer0", "outer1", "second", "second" }, log);
    }

    [Fact]
    public void RemoveTakesTheFirstOccurrenceAndDropsAnEmptiedList()
    {
        using var host = new HeadlessHost();
        var bus = EventDispatcher.Instance;
        var log = new List<string>();
        EventCallback a = (_, _) => log.Add("a");
        EventCallback b = (_, _) => log.Add("b");
        bus.Register(null, EventID.ChangeGold, a);
        bus.Register(null, EventID.ChangeGold, b);
        bus.Register(null, EventID.ChangeGold, a);

        // Of a, b, a the first a goes, which leaves b before a.
        bus.Remove(EventID.ChangeGold, a);
        bus.Post(null, EventID.ChangeGold);
        Assert.Equal(new[] { "b", "a" }, log);

        bus.Remove(EventID.ChangeGem, a); // not registered there: nothing happens
        // With the last a gone, b still keeps the event listed. Only removing b as well brings the
        // count to 0.
        bus.Remove(EventID.ChangeGold, a);
        Assert.Equal(1, bus.ListenedEventCount);
        bus.Remove(EventID.ChangeGold, b);
        Assert.Equal(0, bus.ListenedEventCount);
    }

    /// <summary>
    /// The numbers are the positions of the callback that removes and of the one removed; the
    /// strings list the positions called in the first and in the second post.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "012", "12")] // removes itself: the next one still runs
    [InlineData(0, 1, "02", "02")]  // removes a later one: it is not called any more
    [InlineData(1, 0, "012", "12")] // removes an earlier one: the later one is not skipped
    [InlineData(1, 2, "01", "01")]
    public void RemovalDuringAPostSkipsNobodyElse(int remover, int removed, string firstPost, string secondPost)
    {
        using var host = new HeadlessHost();
        var bus = EventDispatcher.Instance;
        var log = "";
        var callbacks = new EventCallback[3];
        var removedOnce = false;
        for (var i = 0; i < 3; i++)
        {
            // A for loop has one variable for all its rounds, so without this copy each callback
            // would see 3.
            var n = i;
            callbacks[i] = (_, _) =>
            {
                log += n;
                if (n != remover || removedOnce) return;
                removedOnce = true;
                // The array is read when the callback runs, so a later callback is already filled
                // in. When 1 removes 0, callback 2 moves down a place in the list and must still
                // be called, giving "012".
                bus.Remove(EventID.KillEnemy, callbacks[removed]);
            };
            bus.Register(null, EventID.KillEnemy, callbacks[i]);
        }

        bus.Post(null, EventID.KillEnemy);
        Assert.Equal(firstPost, log);
        log = "";
        bus.Post(null, EventID.KillEnemy);
        Assert.Equal(secondPost, log);
    }

    [Fact]
    public void RemovingEverythingDuringAPostThenRegisteringWaitsForTheNextPost()
    {
        using var host = new HeadlessHost();
        var bus = EventDispatcher.Instance;
        var late = 0;
        // Declared before it is assigned because the lambda removes itself by this variable.
        EventCallback self = null!;
        self = (_, _) =>
        {
            // The list is emptied in the middle of the post and then filled again. The new
            // callback must not be taken for one that was there when the post began.
            bus.Remove(EventID.HaveShield, self);
            bus.Register(null, EventID.HaveShield, (_, _) => late++);
        };
        bus.Register(null, EventID.HaveShield, self);

        bus.Post(null, EventID.HaveShield);
        Assert.Equal(0, late);
        bus.Post(null, EventID.HaveShield);
        Assert.Equal(1, late);
    }

    [Fact]
    public void ListenersOfAnEndedSceneAreNeverCalled()
    {
        using var host = new HeadlessHost();
        var engine = host.Engine;
        engine.SceneManager.Register("A", _ => { });
        engine.SceneManager.Register("B", _ => { });
        engine.SceneManager.LoadScene("A");
        var oldBus = EventDispatcher.Instance;
        var listener = new SceneObject("listener").AddComponent<Listener>();
        oldBus.Register(listener, EventID.IngameGetExpItem, listener.OnEvent);
        var keeper = new SceneObject("kept across loads").AddComponent<Listener>();
        // The keeper outlives scene A, but the bus it is registered with does not, so its callback
        // is lost as well.
        engine.SceneManager.DontDestroyOnLoad(keeper.SceneObject);
        oldBus.Register(keeper, EventID.IngameGetExpItem, keeper.OnEvent);

        engine.SceneManager.LoadScene("B");
        // Has to be asked before Instance is read, because reading Instance creates the bus of
        // scene B.
        Assert.True(EventDispatcher.IsNull);
        var newBus = EventDispatcher.Instance;
        newBus.Post(null, EventID.IngameGetExpItem);
        oldBus.Post(null, EventID.IngameGetExpItem);
        oldBus.Register(keeper, EventID.IngameGetExpItem, keeper.OnEvent); // too late: that bus has ended
        oldBus.Post(null, EventID.IngameGetExpItem);

        Assert.NotSame(oldBus, newBus);
        Assert.Equal((0, 0), (listener.Calls, keeper.Calls));
        Assert.Same(engine.SceneManager.ActiveScene, newBus.SceneObject.Scene);
    }

    [Fact]
    public void ABusPlacedInTheSceneIsFoundAndASecondOneGivesWay()
    {
        using var host = new HeadlessHost();
        var placed = new SceneObject("placed").AddComponent<EventDispatcher>();
        Assert.Same(placed, EventDispatcher.Instance);

        // The bus that came first stays in use, and the whole object of the second is destroyed as
        // soon as the component is added.
        var second = new SceneObject("second");
        second.AddComponent<EventDispatcher>();

        Assert.True(second.IsDestroyed);
        Assert.Same(placed, EventDispatcher.Instance);
    }

    [Fact]
    public void DropGoneCallbacksKeepsOnlyLiveOwnersAndClearAllEmptiesTheBus()
    {
        using var host = new HeadlessHost();
        var bus = EventDispatcher.Instance;
        var byListener = new SceneObject("by listener").AddComponent<Listener>();
        var byTarget = new SceneObject("by target").AddComponent<Listener>();
        var alive = new SceneObject("alive").AddComponent<Listener>();
        // The two owners are known in different ways: this one as the listener passed in, since
        // its callback is a lambda, and the next one only as the target of its callback, since its
        // listener is null.
        bus.Register(byListener, EventID.UpgradeArtifact, (_, _) => byListener.Calls++);
        bus.Register(null, EventID.ChangeEquipArtifact, byTarget.OnEvent);
        bus.Register(alive, EventID.UpgradeArtifact, alive.OnEvent);
        byListener.SceneObject.Destroy();
        byTarget.SceneObject.Destroy();

        bus.DropGoneCallbacks();
        bus.Post(null, EventID.UpgradeArtifact);
        bus.Post(null, EventID.ChangeEquipArtifact);

        Assert.Equal((0, 0, 1), (byListener.Calls, byTarget.Calls, alive.Calls));
        // UpgradeArtifact still has the live listener, while ChangeEquipArtifact lost its only
        // callback and is no longer counted.
        Assert.Equal(1, bus.ListenedEventCount);
        bus.ClearAll();
        bus.Post(null, EventID.UpgradeArtifact);
        Assert.Equal((0, 1), (bus.ListenedEventCount, alive.Calls));
    }

    [Fact]
    public void PostingToRegisteredListenersAllocatesNothing()
    {
        using var host = new HeadlessHost();
        var bus = EventDispatcher.Instance;
        var listener = new SceneObject("listener").AddComponent<Listener>();
        EventCallback callback = listener.OnEvent;
        bus.Register(listener, EventID.EnemyDead, callback);
        // Boxed once out here, since boxing the number inside the loop would allocate on each
        // post.
        object param = 3;
        bus.Post(listener, EventID.EnemyDead, param); // warm up

        Assert.Equal(0, AllocationProbe.Least(() =>
        {
            for (var i = 0; i < 100; i++) EventDispatcher.Instance.Post(listener, EventID.EnemyDead, param);
        }));
        // One call from the warm-up and 100 from each run of the probe, which shows that the
        // measured posts did reach the listener.
        Assert.Equal(1 + AllocationProbe.Runs * 100, listener.Calls);
    }
}
