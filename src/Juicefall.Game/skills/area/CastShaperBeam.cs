using System.Numerics;
using Juicefall.Engine.Content;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Timing;
using Juicefall.Game.Battle;
using Juicefall.Game.Core;

namespace Juicefall.Game.Skills.Area;

/// <summary>
/// The shaper beam's emitter: it rides on the player and faces the way the player moves. Each firing adds one
/// beam while it holds fewer than asked (the pool hands the same emitter back next time, beams and all); every
/// beam grows for 1 s, burns for the duration, then thins out for 1 s, and the emitter goes back to the pool.
/// While it burns the camera trembles and the beam hums.
/// </summary>
public sealed class CastShaperBeam : Behaviour
{
    public const float GrowSeconds = 1f;
    public const float RetractSeconds = 1f;
    public const float ShakeSeconds = 0.3f;
    const int LightShake = 0;

    public readonly List<BeamElement> beams = new();
    public Template? prefabBeam;
    public float percentDamage;
    public ScheduleHandle IShakeCamera;

    ScheduleHandle burnEnd;
    ScheduleHandle retractEnd;
    Action? shake;
    Action? finish;
    Action? vanish;

    protected override void Awake()
    {
        var first = SceneObject.Children.Count > 0 ? SceneObject.Children[0].GetComponent<BeamElement>() : null;
        if (first != null) beams.Add(first);
        foreach (var beam in beams) beam.Hide();
    }

    protected override void OnDisable()
    {
        IShakeCamera.Cancel();
        burnEnd.Cancel();
        retractEnd.Cancel();
    }

    protected override void Update()
    {
        var player = ModeManager.Instance?.Player;
        if (player == null) return;
        Transform.Position = player.Transform.Position;
        var direction = player.directionMove;
        if (direction != Vector2.Zero) Transform.LocalRotation = MathF.Atan2(direction.Y, direction.X) * (180f / MathF.PI);
    }

    public void InitStats(float duration, float radius, int numberBeam, float damage, float angle)
    {
        percentDamage = damage;
        Play(GameSounds.ShaperBeam_Use);
        if (beams.Count < numberBeam) AddBeam(angle);
        var player = ModeManager.Instance?.Player;
        if (player != null)
        {
            var attack = player.StatController.GetAttack() * percentDamage;
            foreach (var beam in beams) beam.Fire(player, attack, radius, GrowSeconds);
        }
        var scheduler = Engine.Scheduler;
        IShakeCamera.Cancel();
        IShakeCamera = scheduler.Every(ShakeSeconds, shake ??= Shake, SceneObject, binding: OwnerBinding.UntilDeactivated);
        burnEnd.Cancel();
        burnEnd = scheduler.After(GrowSeconds + duration, finish ??= Finish, SceneObject, binding: OwnerBinding.UntilDeactivated);
    }

    void AddBeam(float angle)
    {
        if (prefabBeam == null) return;
        var k = SceneObject.Children.Count;
        // Lasers are drawn along their x axis: the first points where the player walks, the next fan out from it.
        // From a pool, so the lasers can be made ahead of a battle that must not allocate; a beam then stays with
        // its emitter for good.
        var beam = Engine.Pools.Spawn(prefabBeam, Vector3.Zero, k * angle, SceneObject).GetComponent<BeamElement>();
        if (beam == null) return;
        beam.Hide();
        beams.Add(beam);
    }

    void Shake()
    {
        Engine.Camera.Shake(LightShake);
        Play(GameSounds.ShaperBeam_Loop0);
        Play(GameSounds.ShaperBeam_Loop1);
    }

    void Finish()
    {
        foreach (var beam in beams) beam.Retract(RetractSeconds);
        EventDispatcher.Instance.Post(this, EventID.FinishShaperBeam);
        retractEnd = Engine.Scheduler.After(RetractSeconds, vanish ??= Vanish, SceneObject, binding: OwnerBinding.UntilDeactivated);
    }

    void Vanish()
    {
        foreach (var beam in beams) beam.Hide();
        IShakeCamera.Cancel();
        Engine.Pools.Despawn(SceneObject);
        Play(GameSounds.ShaperBeam_End);
    }

    static void Play(string sound) => AudioManager.Instance?.PlaySound(sound);
}
