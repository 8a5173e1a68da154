using System.Numerics;
using Juicefall.Engine.Content;
using Juicefall.Engine.Physics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Timing;
using Juicefall.Engine.Tweens;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Effects;
using Juicefall.Game.Core;

namespace Juicefall.Game.Skills.Area;

/// <summary>
/// One falling bomb. <see cref="OnStart"/> launches it: a normal bomb from the top of the view to a little above
/// its middle, a mini bomb from 10 units above onto <see cref="positionMoveNukeMini"/>, each in 0.5 s of real
/// time. On landing it bursts (explosion, word, crack, shake) and its glow swells and fades, in real time; its
/// hit area strikes from the launch until the glow has grown. The crack fades over 10 s and the bomb goes back to
/// the pool 10 s of game time after the launch.
/// </summary>
public sealed class CastNuke : Behaviour
{
    public const float FallSeconds = 0.5f;
    public const float GlowGrowSeconds = 1.75f;
    public const float GlowFadeSeconds = 1.5f;
    public const float CrackFadeSeconds = 10f;
    public const float LifeSeconds = 10f;
    const float FirstSoundSeconds = 1f;
    const float GlowSoundGap = 0.1f;
    public const float MiniDropHeight = 10f;
    const float ExplosionTilt = -45f;
    const float LandingViewHeight = 0.65f;
    const int HeavyShake = 1;
    const int LightShake = 0;

    public SceneObject? nukeBullet;
    public SpriteRenderer? nukeGlow;
    public SpriteRenderer? nukeCrack;
    public Vector3 scaleNukeGlow = Vector3.One;
    public Collider2D? hitbox;
    public Template? fxNuke;
    public Template? juiceWord;
    public readonly Sprite?[] words = new Sprite?[2];
    public ShootDamageController? damageController;
    public bool IsNukeMini;
    public Vector3 positionMoveNukeMini;

    Action? firstSound;
    Action? glowSound;
    // Made with the bomb, so a copy's first fall allocates nothing.
    readonly Action land;
    readonly Action showGlow;
    readonly Action fadeGlow;
    readonly Action despawn;

    public CastNuke()
    {
        land = Land;
        showGlow = ShowGlow;
        fadeGlow = FadeGlow;
        despawn = () => Engine.Pools.Despawn(SceneObject);
    }

    public void OnStart()
    {
        var scheduler = Engine.Scheduler;
        scheduler.After(FirstSoundSeconds, firstSound ??= () => Play(GameSounds.NukeImpact1), SceneObject, binding: OwnerBinding.UntilDeactivated);
        ResetPart(nukeGlow);
        ResetPart(nukeCrack);
        if (nukeGlow != null) nukeGlow.Transform.LocalScale = Vector3.One;
        if (hitbox != null) hitbox.Enabled = true;
        nukeBullet?.SetActive(true);

        Vector3 landing;
        if (IsNukeMini)
        {
            landing = positionMoveNukeMini;
            Transform.Position = landing + new Vector3(0f, MiniDropHeight, 0f);
        }
        else
        {
            var camera = Engine.Camera;
            Transform.Position = new Vector3(camera.ViewportToWorldPoint(new Vector2(0.5f, 1f)), 0f);
            landing = new Vector3(camera.ViewportToWorldPoint(new Vector2(0.5f, LandingViewHeight)), 0f);
        }
        Engine.Tweens.Move(Transform, landing, FallSeconds, Ease.OutCubic).SetTime(TimeKind.Real).OnComplete(land);
        scheduler.After(LifeSeconds, despawn, SceneObject, binding: OwnerBinding.UntilDeactivated);
    }

    // A bomb taken again from the pool may still carry the fades of its last life.
    void ResetPart(SpriteRenderer? part)
    {
        if (part == null) return;
        Engine.Tweens.Kill(part.SceneObject);
        part.Alpha = 1f;
        part.SceneObject.SetActive(false);
    }

    void Land()
    {
        Impact();
        Engine.Camera.Shake(IsNukeMini ? LightShake : HeavyShake);
        if (nukeCrack != null) Engine.Tweens.Fade(nukeCrack, 0f, CrackFadeSeconds);
    }

    void Impact()
    {
        nukeBullet?.SetActive(false);
        Engine.Scheduler.After(0f, showGlow, SceneObject, TimeKind.Real, OwnerBinding.UntilDeactivated);
        var at = Transform.Position;
        if (fxNuke != null)
            Engine.Pools.Spawn(fxNuke, at).Transform.LocalEulerAngles = new Vector3(ExplosionTilt, 0f, 0f);
        nukeCrack?.SceneObject.SetActive(true);
        if (juiceWord != null)
            Engine.Pools.Spawn(juiceWord, at).GetComponent<JuiceWordPopup>()?.Show(words[RandNumber.Random(0, words.Length)]);
    }

    void ShowGlow()
    {
        if (nukeGlow == null) return;
        nukeGlow.SceneObject.SetActive(true);
        var scheduler = Engine.Scheduler;
        glowSound ??= () => Play(GameSounds.NukeImpact2);
        glowSound();
        scheduler.After(GlowSoundGap, glowSound, SceneObject, TimeKind.Real, OwnerBinding.UntilDeactivated);
        scheduler.After(2f * GlowSoundGap, glowSound, SceneObject, TimeKind.Real, OwnerBinding.UntilDeactivated);
        Engine.Tweens.Scale(nukeGlow.Transform, scaleNukeGlow, GlowGrowSeconds).SetTime(TimeKind.Real).OnComplete(fadeGlow);
    }

    void FadeGlow()
    {
        if (nukeGlow != null) Engine.Tweens.Fade(nukeGlow, 0f, GlowFadeSeconds).SetTime(TimeKind.Real);
        nukeBullet?.SetActive(false);
        if (hitbox != null) hitbox.Enabled = false;
    }

    static void Play(string sound) => AudioManager.Instance?.PlaySound(sound);
}
