/*
 * Checks the object pools reached through Engine.Pools: reuse of copies, delayed and repeated
 * despawns, parents, scene changes, prewarming and allocation. A Fixture runs a headless engine
 * and registers templates whose factories build small objects with a test behaviour on them. Tests
 * spawn and despawn copies, run frames where a delay matters, and then compare object identity,
 * pool counts, log warnings and how often the factory ran. Small behaviours that send their own
 * object back stand for the cases where a despawn happens inside another one.
 */
using System.Numerics;
using Juicefall.Engine.Content;
using Juicefall.Engine.Core;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Scenes;
using Juicefall.Testing;

namespace Juicefall.Engine.Tests.Pooling;

public class PoolManagerTests
{
    /// <summary>
    /// Counts the lifecycle calls, so a test can tell a reused copy, which wakes once and is
    /// enabled again, from a new one.
    /// </summary>
    sealed class Counter : Behaviour
    {
        public int Awakes, Enables, Disables, Destroys;
        protected internal override void Awake() => Awakes++;
        protected internal override void OnEnable() => Enables++;
        protected internal override void OnDisable() => Disables++;
        protected internal override void OnDestroy() => Destroys++;
    }

    // Returns its own object to the pool whenever it is switched off, as pooled enemies do.
    sealed class SelfReturning : Behaviour
    {
        /// <summary>
        /// Also runs while a Despawn is switching the object off, so the pool gets a second request
        /// for the same object from inside the first.
        /// </summary>
        protected internal override void OnDisable() => Engine.Pools.Despawn(SceneObject);
    }

    sealed class Fixture : IDisposable
    {
        /// <summary>
        /// A frame of 0.125 s is exact in binary, so delays such as 0.25 or 1 end on a whole number
        /// of frames, 2 and 8. With strictLog on, the misuse warnings throw instead of just being
        /// logged.
        /// </summary>
        public Fixture(bool strictLog = false) => Host = new(new EngineOptions { StrictLog = strictLog }, frameTime: 0.125f);

        public HeadlessHost Host { get; }
        /// <summary>
        /// Goes up with each run of the factory in Template. If it stays put across a Spawn, the
        /// copy came from the free ones.
        /// </summary>
        public int Made;

        public Engine Engine => Host.Engine;

        public Template Template(string path = "Prefabs/Test/Thing") =>
            Engine.Resources.RegisterTemplate(path, e =>
            {
                Made++;
                var obj = new SceneObject(e, "Thing");
                obj.AddComponent<Counter>();
                return obj;
            });

        /// <summary>Copies that return themselves to the pool when switched off.</summary>
        public Template SelfReturningTemplate() =>
            Engine.Resources.RegisterTemplate("Prefabs/Test/Self", e =>
            {
                var obj = new SceneObject(e, "Self");
                obj.AddComponent<SelfReturning>();
                return obj;
            });

        public int Warnings(string fragment)
        {
            var n = 0;
            foreach (var line in Engine.Log.Recent)
                if (line.Contains(fragment)) n++;
            return n;
        }

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void ReusedCopyIsReactivatedInPlaceAndRunsOnEnableAgain()
    {
        using var f = new Fixture();
        var t = f.Template();
        var pools = f.Engine.Pools;

        var a = pools.Spawn(t, new Vector3(1, 2, 0));
        var generation = a.Generation;
        // Despawn switches the copy off and keeps it, so the counts move from (1, 0) to (0, 1).
        pools.Despawn(a);
        Assert.False(a.ActiveSelf);
        Assert.True(pools.IsInPool(a));
        Assert.Equal((0, 1), (pools.ActiveCount(t), pools.FreeCount(t)));

        var b = pools.Spawn(t, new Vector3(5, 6, -1), 30f);
        var counter = b.GetComponent<Counter>()!;
        Assert.Same(a, b);
        Assert.Equal(1, f.Made);
        Assert.True(b.ActiveInHierarchy);
        Assert.Equal((1, 2, 1), (counter.Awakes, counter.Enables, counter.Disables));
        Assert.Equal(new Vector3(5, 6, -1), b.Transform.LocalPosition);
        Assert.Equal(30f, b.Transform.LocalRotation);
        // The object is the same, so the generation is what tells its new life from the old one.
        Assert.Equal(generation + 1, b.Generation);
        Assert.Equal((1, 0), (pools.ActiveCount(t), pools.FreeCount(t)));

        // The one copy is in use and none is free, so the pool has to make a second.
        var c = pools.Spawn(t, Vector3.Zero);
        Assert.NotSame(b, c);
        Assert.Equal(2, f.Made);
    }

    [Fact]
    public void TakingACopyAgainEndsWorkBoundToItsPreviousLife()
    {
        using var f = new Fixture();
        var t = f.Template();
        var pools = f.Engine.Pools;
        var a = pools.Spawn(t, Vector3.Zero);
        var oldTimer = 0;
        f.Engine.Scheduler.After(0.5f, () => oldTimer++, a);
        // Two pieces of work are now pending on this life of the copy: the timer at 0.5 s and this
        // despawn at 1 s. The immediate despawn below ends that life before either is due.
        pools.Despawn(a, 1f);
        pools.Despawn(a);
        Assert.Same(a, pools.Spawn(t, Vector3.Zero));

        // Runs past both due times. If the old despawn had survived, it would take the copy away
        // from its new user.
        f.Host.RunSeconds(1.5f);

        Assert.Equal(0, oldTimer);
        Assert.True(a.ActiveInHierarchy);
        Assert.False(pools.IsInPool(a));
    }

    [Theory]
    [InlineData(1.0f, 0.25f, 2)] // a sooner delay overrides a later one
    [InlineData(0.25f, 1.0f, 2)] // a later delay does not put off a sooner one
    [InlineData(0.5f, 0f, 0)] // no delay despawns at once
    public void DelayedDespawnHappensAtTheSoonerOfTwoDelays(float first, float second, int framesUntilPooled)
    {
        using var f = new Fixture();
        var t = f.Template();
        var pools = f.Engine.Pools;
        var a = pools.Spawn(t, Vector3.Zero);
        pools.Despawn(a, first);
        pools.Despawn(a, second);
        var frames = 0;
        // The limit of 20 frames makes a despawn that never comes fail the test instead of hanging
        // it. A delay of 0.25 s takes 2 frames, where 1 s would take 8; a zero delay leaves the
        // copy pooled before the loop starts.
        while (!pools.IsInPool(a) && frames < 20)
        {
            f.Host.RunFrames(1);
            frames++;
        }
        Assert.Equal(framesUntilPooled, frames);
    }

    [Fact]
    public void DelayedDespawnWaitsForGameTime()
    {
        using var f = new Fixture();
        var t = f.Template();
        var a = f.Engine.Pools.Spawn(t, Vector3.Zero);
        f.Engine.Pools.Despawn(a, 0.2f);
        f.Engine.Time.TimeScale = 0f;
        // Five frames are 0.625 s of real time, well past the 0.2 s delay, but no game time passes
        // at scale 0.
        f.Host.RunFrames(5);
        Assert.True(a.ActiveSelf);
        f.Engine.Time.TimeScale = 1f;
        // The delay falls between frames: 0.125 s is too early and 0.25 s is past it, so two
        // frames are needed.
        f.Host.RunFrames(2);
        Assert.True(f.Engine.Pools.IsInPool(a));
    }

    [Fact]
    public void DespawningTwiceLeavesOneFreeEntryAndWarnsOnce()
    {
        using var f = new Fixture();
        var t = f.Template();
        var pools = f.Engine.Pools;
        var a = pools.Spawn(t, Vector3.Zero);
        pools.Despawn(a);
        pools.Despawn(a);
        pools.Despawn(a);

        Assert.Equal(1, pools.FreeCount(t));
        Assert.Equal(1, f.Warnings("already in its pool"));
        Assert.Equal(1, a.GetComponent<Counter>()!.Disables);
        // With a double entry in the free list, both spawns would return the same object and two
        // users would share it.
        Assert.NotSame(pools.Spawn(t, Vector3.Zero), pools.Spawn(t, Vector3.Zero));
    }

    [Fact]
    public void AnObjectReturningItselfFromOnDisableIsNotADoubleDespawn()
    {
        using var f = new Fixture();
        var t = f.SelfReturningTemplate();
        var pools = f.Engine.Pools;
        var a = pools.Spawn(t, Vector3.Zero);
        // Despawn switches the copy off, and its OnDisable asks for a despawn again before the
        // first is done. That inner call must neither warn nor add a second entry.
        pools.Despawn(a);
        var b = pools.Spawn(t, Vector3.Zero);
        b.SetActive(false); // the object's own hook sends it back

        Assert.Same(a, b);
        Assert.Equal(1, pools.FreeCount(t));
        Assert.Equal(0, f.Warnings("already in its pool"));
    }

    [Fact]
    public void WithAStrictLogEveryMisusedDespawnThrowsButASelfReturnDoesNot()
    {
        using var f = new Fixture(strictLog: true);
        var t = f.Template();
        var pools = f.Engine.Pools;
        var a = pools.Spawn(t, Vector3.Zero);
        pools.Despawn(a);
        // Without a strict log the second misuse is silent, but here each one must throw, so the
        // throw cannot depend on whether the warning was given before.
        for (var i = 0; i < 2; i++)
            Assert.Contains("already in its pool", Assert.Throws<StrictLogException>(() => pools.Despawn(a)).Message);
        var loose = new SceneObject(f.Engine, "Loose");
        // The misuse is reported at the call, not when the delay of 1 s has passed.
        Assert.Contains("no pool made", Assert.Throws<StrictLogException>(() => pools.Despawn(loose, 1f)).Message);

        var self = f.SelfReturningTemplate();
        var b = pools.Spawn(self, Vector3.Zero);
        b.SetActive(false); // the object's own hook sends it back
        Assert.True(pools.IsInPool(b));
        // The refused despawns above must leave the first pool as it was, with its single free
        // entry.
        Assert.Equal(1, pools.FreeCount(t));
    }

    [Fact]
    public void DespawningAnObjectNoPoolMadeOnlyDeactivatesIt()
    {
        using var f = new Fixture();
        var loose = new SceneObject(f.Engine, "Loose");
        f.Engine.Pools.Despawn(loose);
        // The delayed form is the same misuse on the same object, so it adds no second warning.
        f.Engine.Pools.Despawn(loose, 1f);
        Assert.False(loose.ActiveSelf);
        Assert.False(loose.IsDestroyed);
        Assert.False(f.Engine.Pools.IsInPool(loose));
        Assert.Equal(1, f.Warnings("no pool made"));
    }

    [Fact]
    public void SpawnUnderAParentAndLeaveItOnDespawn()
    {
        using var f = new Fixture();
        var t = f.Template();
        var pools = f.Engine.Pools;
        var window = new SceneObject(f.Engine, "Window");
        window.Transform.LocalPosition = new Vector3(10, 0, 0);

        // The position given to Spawn is local to the parent: the window at 10 and the coin at 1
        // make 11.
        var coin = pools.Spawn(t, new Vector3(1, 1, 0), parent: window);
        Assert.Same(window, coin.Parent);
        Assert.Equal(new Vector2(11, 1), coin.Transform.Position2D);

        // The copy leaves the window when it is returned, so the window can be destroyed later
        // without taking a free copy with it.
        pools.Despawn(coin);
        Assert.Empty(window.Children);
        Assert.Null(coin.Parent);

        var again = pools.Spawn(t, new Vector3(2, 2, 0));
        Assert.Same(coin, again);
        Assert.Null(again.Parent);
        Assert.Contains(again, f.Engine.SceneManager.ActiveScene.Roots);
    }

    [Fact]
    public void CopiesDestroyedWithTheirParentOrSceneAreForgotten()
    {
        using var f = new Fixture();
        var t = f.Template();
        var pools = f.Engine.Pools;
        f.Engine.SceneManager.Register("Next", _ => { });

        var parent = new SceneObject(f.Engine, "Parent");
        var child = pools.Spawn(t, Vector3.Zero, parent: parent);
        parent.SetActive(false);
        pools.Despawn(child); // already switched off with its parent: it stays there
        Assert.Same(parent, child.Parent);
        // The despawned child still hangs under its parent and dies with it, so the pool must drop
        // it or a later Spawn would hand out a destroyed object.
        parent.Destroy();
        Assert.True(child.IsDestroyed);
        Assert.Equal((0, 0), (pools.ActiveCount(t), pools.FreeCount(t)));

        pools.Despawn(pools.Spawn(t, Vector3.Zero));
        Assert.Equal(1, pools.FreeCount(t));
        // Loading a scene destroys the free copy left in the old one, and the count must show that
        // at once, with no frame run in between.
        f.Engine.SceneManager.LoadScene("Next");
        Assert.Equal(0, pools.FreeCount(t));

        var fresh = pools.Spawn(t, Vector3.Zero);
        Assert.False(fresh.IsDestroyed);
        Assert.Same(f.Engine.SceneManager.ActiveScene, fresh.Scene);
        // One copy died with its parent, one with its scene, and the last is fresh, so nothing was
        // reused.
        Assert.Equal(3, f.Made);
    }

    [Fact]
    public void ACopyReturningItselfWhileItsParentIsDestroyedDoesNotOutliveIt()
    {
        using var f = new Fixture();
        var t = f.SelfReturningTemplate();
        var parent = new SceneObject(f.Engine, "Parent");
        var child = f.Engine.Pools.Spawn(t, Vector3.Zero, parent: parent);

        // Destroying the parent switches the child off, and its OnDisable asks for a despawn in
        // the middle of that. If this moved the child out to the scene roots, it would escape the
        // destruction.
        parent.Destroy();

        Assert.True(child.IsDestroyed);
        Assert.DoesNotContain(child, f.Engine.SceneManager.ActiveScene.Roots);
        Assert.Equal(0, f.Engine.Pools.FreeCount(t));
    }

    [Fact]
    public void PrewarmMakesInactiveCopiesThatSpawnsReuse()
    {
        using var f = new Fixture();
        var t = f.Template();
        var pools = f.Engine.Pools;
        pools.Prewarm(t, 3);
        // The count is a level to reach, not a number to add: three free copies already cover two,
        // so nothing more is made.
        pools.Prewarm(t, 2);
        Assert.Equal((3, 0, 3), (f.Made, pools.ActiveCount(t), pools.FreeCount(t)));
        for (var i = 0; i < 3; i++) Assert.True(pools.Spawn(t, Vector3.Zero).ActiveInHierarchy);
        Assert.Equal((3, 3, 0), (f.Made, pools.ActiveCount(t), pools.FreeCount(t)));
    }

    // Goes back to its pool on its own a moment after it wakes, as pops and sparks do.
    sealed class ShortLived : Behaviour
    {
        protected internal override void OnEnable() => Engine.Pools.Despawn(SceneObject, 0.2f);
    }

    [Fact]
    public void APrewarmedCopyThatReturnsItselfIsNotReturnedAgainLater()
    {
        using var f = new Fixture();
        var t = f.Engine.Resources.RegisterTemplate("Prefabs/Test/Pop", e =>
        {
            var obj = new SceneObject(e, "Pop");
            obj.AddComponent<ShortLived>();
            return obj;
        });
        var pools = f.Engine.Pools;
        pools.Prewarm(t, 2);
        // Four frames are 0.5 s, enough for a despawn asked for by OnEnable during the prewarm to
        // come due at 0.2 s. It must not strike a copy that is already free.
        f.Host.RunFrames(4);

        Assert.Equal(0, f.Warnings("already in its pool"));
        Assert.Equal(2, pools.FreeCount(t));
    }

    [Fact]
    public void ReturningCopiesForTheFirstTimeAllocatesNothing()
    {
        using var f = new Fixture();
        var t = f.Template();
        var pools = f.Engine.Pools;
        // A batch of copies for each run, so every run returns copies that were never returned before.
        var batches = new SceneObject[AllocationProbe.Runs][];
        for (var b = 0; b < batches.Length; b++)
        {
            batches[b] = new SceneObject[100];
            for (var i = 0; i < 100; i++) batches[b][i] = pools.Spawn(t, new Vector3(i, b, 0));
        }

        var run = 0;
        // The action uses a new batch on each run and moves on through the run index, so it must
        // not be called more than AllocationProbe.Runs times.
        Assert.Equal(0, AllocationProbe.Least(() =>
        {
            foreach (var copy in batches[run]) pools.Despawn(copy);
            run++;
        }));
        // The 300 is 100 copies for each run and holds while AllocationProbe.Runs is 3.
        Assert.Equal((0, 300), (pools.ActiveCount(t), pools.FreeCount(t)));
    }

    [Fact]
    public void SteadySpawnAndDespawnAllocateNothing()
    {
        using var f = new Fixture();
        var t = f.Template();
        var pools = f.Engine.Pools;
        var live = new SceneObject[8];
        void Cycle()
        {
            for (var i = 0; i < live.Length; i++) live[i] = pools.Spawn(t, new Vector3(i, 0, 0));
            // The delay of 0.1 s is shorter than one frame of 0.125 s, so the single frame below
            // returns all eight before the next cycle needs them.
            for (var i = 0; i < live.Length; i++) pools.Despawn(live[i], 0.1f);
            f.Host.RunFrames(1);
        }
        // Warms up first, so that making the copies and growing the pool's storage falls outside
        // the measured part.
        for (var i = 0; i < 20; i++) Cycle();
        Assert.Equal(0, AllocationProbe.Least(() =>
        {
            for (var i = 0; i < 100; i++) Cycle();
        }));
        // Eight copies served every cycle. More would mean that some had not come back in time.
        Assert.Equal(8, f.Made);
    }
}
