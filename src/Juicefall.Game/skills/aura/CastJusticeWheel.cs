using Juicefall.Engine.Scenes;
using Juicefall.Engine.Timing;
using Juicefall.Game.Battle;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Core;
using Juicefall.Game.Stats;

namespace Juicefall.Game.Skills.Aura;

/// <summary>
/// The wheel of skill 7, riding on the hero: for <see cref="duration"/> seconds the hero rolls inside it, faster
/// by a total-percent move-speed bonus, untouchable and without its margin, so it runs over the fruit and hurts
/// each one it meets. Then the hero rolls back to idle, gets its margin and speed back, and the wheel leaves,
/// posting <see cref="EventID.FinishJusticeWheel"/>.
/// </summary>
public sealed class CastJusticeWheel : Behaviour
{
    /// <summary>How fast the rim picture turns, degrees per second of game time.</summary>
    public const float RimDegreesPerSecond = -540f;

    public ShootDamageController? damageController;
    public PlayerController? playerController;
    public PlayerSkeletonController? skeleton;
    public float duration;
    public SceneObject? justice;
    public readonly StatModTotalPercent bonusSpeed = new(0f);
    /// <summary>The rim picture, which turns.</summary>
    public Transform? rim;

    ScheduleHandle rolling;
    Action? stop;

    public void InitStats(float duration, float speed, SceneObject justice)
    {
        this.duration = duration;
        this.justice = justice;
        playerController = ModeManager.Instance.Player as PlayerController;
        if (playerController == null) return;
        skeleton = playerController.SkeletonController;
        var stats = playerController.StatController;
        bonusSpeed.Value = speed;
        stats.AddStatModifier(StatType.MoveSpeed, bonusSpeed, update: true);
        skeleton?.RunToRolling();
        playerController.state.isSkill = true;
        if (playerController.boxMargin != null) playerController.boxMargin.Enabled = false;
        rolling.Cancel();
        rolling = Engine.Scheduler.After(duration, stop ??= Stop, SceneObject, binding: OwnerBinding.UntilDeactivated);
    }

    protected override void Update()
    {
        if (rim != null) rim.LocalRotation += RimDegreesPerSecond * Engine.Time.DeltaTime;
    }

    void Stop()
    {
        var player = playerController!;
        skeleton?.RollingToIdle();
        if (player.boxMargin != null) player.boxMargin.Enabled = true;
        if (justice != null) Engine.Pools.Despawn(justice);
        player.StatController.RemoveStatModifier(StatType.MoveSpeed, bonusSpeed, update: true);
        player.playerVisual?.HideWheelTrail();
        EventDispatcher.Instance.Post(this, EventID.FinishJusticeWheel);
    }
}
