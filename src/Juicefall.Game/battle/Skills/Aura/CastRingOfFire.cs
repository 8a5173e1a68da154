using System.Numerics;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Timing;
using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Core;

namespace Juicefall.Game.Battle.Skills.Aura;

/// <summary>
/// The burning ring of skill 6. It follows the hero, grows to <see cref="radius"/> in 1.5 s and burns for
/// <see cref="duration"/> s; with artifact 8 it shrinks back once grown and ends then. Its hit area stays round
/// on the ground while the flames, tilted back, turn about their own axis. It ends once: it posts
/// <see cref="EventID.FinishRingOfFire"/> and goes back to its pool (with artifact 7 it has posted already).
/// </summary>
public sealed class CastRingOfFire : Behaviour
{
    public const int ID_ARTIFACT_AFFECT_COOLDOWN = 7;
    public const int ID_ARTIFACT_AFFECT_MOVE = 8;
    public const float TiltDegrees = -60f;
    public const float TurnDegreesPerSecond = -100f;
    public const float GrowSeconds = 1.5f;

    public ShootDamageController? damageController;
    public float duration;
    public float speed;
    public float radius;
    public Transform? player;
    /// <summary>The flames' picture, which tilts and turns.</summary>
    public Transform? flames;

    ScheduleHandle lifetime;
    bool ended;
    Action? grown;
    Action? end;
    Action? despawn;

    public void InitStats(float duration, float speed, float radius)
    {
        this.duration = duration;
        this.speed = speed;
        this.radius = radius;
        ended = false;
        Transform.LocalScale = Vector3.One;
        if (flames != null) flames.LocalEulerAngles = new Vector3(TiltDegrees, 0f, 0f);
        player = ModeManager.Instance.Player?.Transform;
        Engine.Tweens.Scale(Transform, radius, GrowSeconds).OnComplete(grown ??= Grown);
        lifetime.Cancel();
        if (EquippedArtifacts.IsEquipArtifact(ID_ARTIFACT_AFFECT_COOLDOWN))
        {
            EventDispatcher.Instance.Post(this, EventID.FinishRingOfFire);
            if (!EquippedArtifacts.IsEquipArtifact(ID_ARTIFACT_AFFECT_MOVE))
                lifetime = Engine.Scheduler.After(duration, despawn ??= Despawn, SceneObject, binding: OwnerBinding.UntilDeactivated);
        }
        else lifetime = Engine.Scheduler.After(duration, end ??= End, SceneObject, binding: OwnerBinding.UntilDeactivated);
    }

    protected override void Update()
    {
        if (flames != null)
        {
            var angles = flames.LocalEulerAngles;
            flames.LocalEulerAngles = angles with { Z = angles.Z + TurnDegreesPerSecond * Engine.Time.DeltaTime };
        }
        if (player != null) Transform.Position = player.Position;
    }

    protected override void OnDisable()
    {
        lifetime.Cancel();
        Engine.Tweens.Kill(SceneObject);
    }

    void Grown()
    {
        if (EquippedArtifacts.IsEquipArtifact(ID_ARTIFACT_AFFECT_MOVE))
            Engine.Tweens.Scale(Transform, 1f, GrowSeconds).OnComplete(end ??= End);
    }

    /// <summary>Posts the end and goes back to the pool; a second end of the same ring does nothing.</summary>
    void End()
    {
        if (ended) return;
        EventDispatcher.Instance.Post(this, EventID.FinishRingOfFire);
        Despawn();
    }

    void Despawn()
    {
        if (ended) return;
        ended = true;
        Engine.Pools.Despawn(SceneObject);
    }
}
