using System.Numerics;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Timing;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Effects;

namespace Juicefall.Game.Skills.Area;

/// <summary>
/// The cyclone's whirlwind: it stays where it was left, spins at 100 degrees per second, grows by
/// <see cref="stepIntervalSize"/> every <see cref="timeInterval"/> seconds and goes back to the pool after
/// <see cref="duration"/> seconds. Its hit area flickers every 1 / (3 × <see cref="speed"/>) seconds, so fruit
/// inside are struck again and again, more often the faster it spins.
/// </summary>
public sealed class CastCyclone : Behaviour
{
    public const float DegreesPerSecond = -100f;
    const float StrikesPerSpeed = 3f;

    public ShootDamageController? damageController;
    public FlickHitbox? flickHitbox;
    public float speed;
    public float duration;
    public float size;
    public float timeInterval;
    /// <summary>Read with the data; nothing depends on it.</summary>
    public float stepIntervalSpeed;
    public float stepIntervalSize;
    public ScheduleHandle IUpdateStats;

    ScheduleHandle lifeEnd;
    Action? grow;
    Action? end;

    // The hit area sleeps until its interval is known: its flicker timer starts when it wakes.
    protected override void OnEnable() => flickHitbox?.SceneObject.SetActive(false);

    protected override void OnDisable()
    {
        IUpdateStats.Cancel();
        lifeEnd.Cancel();
    }

    protected override void Update() => Transform.LocalRotation += DegreesPerSecond * Engine.Time.DeltaTime;

    public void InitStats(float seconds, float spin, float startSize, float interval, float stepSpeed, float stepSize)
    {
        duration = seconds;
        speed = spin <= 0f ? 1f : spin;
        size = startSize;
        timeInterval = interval;
        stepIntervalSpeed = stepSpeed;
        stepIntervalSize = stepSize;
        Transform.LocalScale = new Vector3(size, size, size);
        if (flickHitbox != null)
        {
            flickHitbox.timeInterval = 1f / (speed * StrikesPerSpeed);
            flickHitbox.SceneObject.SetActive(true);
        }
        IUpdateStats.Cancel();
        if (timeInterval > 0f)
            IUpdateStats = Engine.Scheduler.Every(timeInterval, grow ??= Grow, SceneObject, binding: OwnerBinding.UntilDeactivated);
        lifeEnd.Cancel();
        lifeEnd = Engine.Scheduler.After(duration, end ??= () => Engine.Pools.Despawn(SceneObject), SceneObject,
            binding: OwnerBinding.UntilDeactivated);
    }

    void Grow()
    {
        size += stepIntervalSize;
        Transform.LocalScale = new Vector3(size, size, size);
    }
}
