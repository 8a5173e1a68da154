using System.Numerics;
using Juicefall.Engine.Content;
using Juicefall.Engine.Physics;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Tweens;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Effects;

namespace Juicefall.Game.Skills.Area;

/// <summary>
/// One laser of the shaper beam. It grows to its length, then throbs in thickness until it is told to retract.
/// Its hit area carries the damage; where it touches a fruit it leaves an impact.
/// </summary>
public sealed class BeamElement : Behaviour, ITriggerListener
{
    public const float PulseSeconds = 0.2f;
    public const float PulseFactor = 1.5f;

    public Template? impact;
    public Transform lazerBeam = null!;
    public ShootDamageController? damageController;

    float length;
    // Made with the laser, so its first firing allocates nothing.
    readonly Action pulse;

    public BeamElement() => pulse = Pulse;

    /// <summary>Grows the laser to <paramref name="radius"/> over <paramref name="seconds"/>, then throbs.</summary>
    public void Fire(BaseCharacter owner, float damage, float radius, float seconds)
    {
        if (damageController != null)
        {
            damageController.characterController = owner;
            damageController.SetDamage(damage, false, 1f, false, 1f, 0f);
        }
        length = radius;
        Engine.Tweens.Kill(lazerBeam.SceneObject);
        Engine.Tweens.Scale(lazerBeam, radius, seconds, Ease.OutCubic).OnComplete(pulse);
    }

    /// <summary>Stops the throb and thins the laser to nothing over <paramref name="seconds"/>.</summary>
    public void Retract(float seconds)
    {
        Engine.Tweens.Kill(lazerBeam.SceneObject);
        var scale = lazerBeam.LocalScale;
        Engine.Tweens.Scale(lazerBeam, scale with { Y = 0f }, seconds, Ease.OutCubic);
    }

    public void Hide()
    {
        Engine.Tweens.Kill(lazerBeam.SceneObject);
        lazerBeam.LocalScale = Vector3.Zero;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (impact == null || !other.CompareTag(BaseCharacter.TAG_ENEMY_ATTACK)) return;
        var enemy = other.GetComponentInParent<BaseCharacter>();
        CappedEffect.Spawn(Engine, impact, CappedEffect.MaxShort, enemy != null ? enemy.Transform.Position : other.Transform.Position);
    }

    void Pulse() =>
        Engine.Tweens.Scale(lazerBeam, new Vector3(length, length * PulseFactor, length), PulseSeconds, Ease.InQuart)
            .SetLoops(-1, LoopType.Yoyo);
}
