using Juicefall.Engine.Physics;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Timing;

namespace Juicefall.Game.Battle.Effects;

/// <summary>
/// Makes an area strike again every <see cref="timeInterval"/> seconds: hits count once per start of an
/// overlap, so each pulse switches the collider on and, one physics step later, off.
/// </summary>
public sealed class FlickHitbox : Behaviour
{
    public const float PulseSeconds = 0.02f;

    public Collider2D? hitbox;
    public float timeInterval = 0.5f;
    public ScheduleHandle IFlickHitBox;
    ScheduleHandle pulseEnd;
    Action? pulse;
    Action? off;

    protected override void OnEnable()
    {
        IFlickHitBox.Cancel();
        IFlickHitBox = Engine.Scheduler.Every(timeInterval, pulse ??= FlickHitBox, SceneObject, binding: OwnerBinding.UntilDeactivated);
    }

    protected override void OnDisable()
    {
        IFlickHitBox.Cancel();
        pulseEnd.Cancel();
    }

    public void FlickHitBox()
    {
        if (hitbox == null) return;
        hitbox.Enabled = true;
        pulseEnd.Cancel();
        pulseEnd = Engine.Scheduler.After(PulseSeconds, off ??= () => hitbox.Enabled = false, SceneObject,
            binding: OwnerBinding.UntilDeactivated);
    }

    /// <summary>Does nothing: the interval is the template's.</summary>
    public void SetTimeInterval(float time) { }
}
