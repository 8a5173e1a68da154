using System.Numerics;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Timing;
using Juicefall.Game.Battle;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Core;

namespace Juicefall.Game.Skills.Aura;

/// <summary>
/// The burning ring of skill 6. It follows the hero, grows to <see cref="radius"/> in 1.5 s and burns for
/// <see cref="duration"/> s; with artifact 8 it shrinks back once grown and ends then, or at the end of its time
/// if that comes first. Its hit area stays round on the ground while the flames, tilted back, turn about their
/// own axis. It posts <see cref="EventID.FinishRingOfFire"/> once: as it appears with artifact 7, so the
/// cooldown runs while it burns, else as it ends and goes back to its pool.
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
    bool posted;
    bool ended;
    Action? grown;
    Action? end;

    public void InitStats(float duration, float speed, float radius)
    {
        this.duration = duration;
        this.speed = speed;
        this.radius = radius;
        posted = false;
        ended = false;
        Transform.LocalScale = Vector3.One;
        if (flames != null) flames.LocalEulerAngles = new Vector3(TiltDegrees, 0f, 0f);
        player = ModeManager.Instance.Player?.Transform;
        Engine.Tweens.Scale(Transform, radius, GrowSeconds).OnComplete(grown ??= Grown);
        lifetime.Cancel();
        var early = EquippedArtifacts.IsEquipArtifact(ID_ARTIFACT_AFFECT_COOLDOWN);
        if (early) Post();
        if (!early || !EquippedArtifacts.IsEquipArtifact(ID_ARTIFACT_AFFECT_MOVE))
            lifetime = Engine.Scheduler.After(duration, end ??= End, SceneObject, binding: OwnerBinding.UntilDeactivated);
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

    /// <summary>Goes back to the pool, posting the end unless it did as it appeared; a second end does nothing.</summary>
    void End()
    {
        if (ended) return;
        ended = true;
        if (!posted) Post();
        Engine.Pools.Despawn(SceneObject);
    }

    void Post()
    {
        posted = true;
        EventDispatcher.Instance.Post(this, EventID.FinishRingOfFire);
    }
}
