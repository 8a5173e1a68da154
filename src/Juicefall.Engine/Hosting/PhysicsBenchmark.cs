using System.Diagnostics;
using System.Numerics;
using Juicefall.Engine.Core;
using Juicefall.Engine.Physics;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Hosting;

/// <summary>
/// Measures the physics step on a headless engine: N circle triggers with random velocities bounce around a
/// square arena whose area grows with N, so the crowd is equally dense at every size. Each frame is one fixed step.
/// </summary>
public static class PhysicsBenchmark
{
    /// <summary>Radius of every circle, world units.</summary>
    public const float Radius = 0.5f;

    /// <summary>Arena area per body, square units: about 0.8 neighbours overlap each circle.</summary>
    public const float AreaPerBody = 4f;

    /// <summary>Highest speed along each axis, units per second.</summary>
    public const float MaxSpeed = 3f;

    const float StepSeconds = 0.02f;
    const int MinWarmUpSteps = 60;
    const double MinWarmUpSeconds = 0.5;

    /// <summary>
    /// Builds an arena of <paramref name="bodies"/> circles on a fresh engine seeded with <paramref name="seed"/>, warms
    /// it up (at least 60 steps and half a second), then times <paramref name="steps"/> steps of 0.02 s each.
    /// Throws when either count is below 1.
    /// </summary>
    public static PhysicsBenchmarkResult Run(int bodies, int steps, int seed = 1)
    {
        if (bodies < 1) throw new ArgumentOutOfRangeException(nameof(bodies), "At least one body is needed.");
        if (steps < 1) throw new ArgumentOutOfRangeException(nameof(steps), "At least one step is needed.");
        using var engine = new Engine(new EngineOptions { Seed = seed, Render = false });
        engine.Physics.CellSize = 2f * Radius;
        var half = MathF.Sqrt(bodies * AreaPerBody) * 0.5f;
        var random = new RandomSource(seed);
        var arena = new SceneObject(engine, "Arena").AddComponent<Arena>();
        arena.Prepare(bodies, half);
        for (var i = 0; i < bodies; i++)
        {
            var obj = new SceneObject(engine, "Body");
            obj.Transform.LocalPosition = new Vector3(Uniform(random, half), Uniform(random, half), 0f);
            var circle = obj.AddComponent<CircleCollider2D>();
            circle.Radius = Radius;
            circle.IsTrigger = true;
            var body = obj.AddComponent<Rigidbody2D>();
            body.IsKinematic = true;
            body.Velocity = new Vector2(Uniform(random, MaxSpeed), Uniform(random, MaxSpeed));
            arena.Bodies[i] = body;
        }

        var clock = Stopwatch.StartNew();
        for (var i = 0; i < MinWarmUpSteps || clock.Elapsed.TotalSeconds < MinWarmUpSeconds; i++) engine.Tick(StepSeconds);

        var physics = engine.Physics;
        long pairs = 0, candidates = 0;
        var stepsBefore = engine.Time.FixedStepCount;
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var started = Stopwatch.GetTimestamp();
        for (var i = 0; i < steps; i++)
        {
            engine.Tick(StepSeconds);
            pairs += physics.OverlappingPairs;
            candidates += physics.CandidatePairs;
        }
        var elapsed = Stopwatch.GetElapsedTime(started);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        var measured = Math.Max(1L, engine.Time.FixedStepCount - stepsBefore);
        return new PhysicsBenchmarkResult(bodies, steps, elapsed.TotalNanoseconds / measured, (double)allocated / measured,
            (double)pairs / measured, (double)candidates / measured);
    }

    static float Uniform(RandomSource random, float half) => (float)(random.NextDouble() * 2.0 - 1.0) * half;

    /// <summary>Turns bodies back at the arena walls once per step.</summary>
    sealed class Arena : Behaviour
    {
        float half;

        public Rigidbody2D[] Bodies { get; private set; } = [];

        public void Prepare(int count, float halfSide)
        {
            Bodies = new Rigidbody2D[count];
            half = halfSide;
        }

        protected internal override void FixedUpdate()
        {
            var bodies = Bodies;
            for (var i = 0; i < bodies.Length; i++)
            {
                var body = bodies[i];
                var p = body.Transform.LocalPosition;
                var v = body.Velocity;
                if ((p.X > half && v.X > 0f) || (p.X < -half && v.X < 0f)) v.X = -v.X;
                if ((p.Y > half && v.Y > 0f) || (p.Y < -half && v.Y < 0f)) v.Y = -v.Y;
                body.Velocity = v;
            }
        }
    }
}
