using Juicefall.Engine.Content;
using Juicefall.Engine.Physics;
using Juicefall.Engine.Scenes;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Effects;
using Juicefall.Game.Core;

namespace Juicefall.Game.Skills.Aura;

/// <summary>
/// One spirit ball of the cat spirit. Its attack area hurts each fruit it touches (the fruit's own hit handling
/// takes the value); the ball only shows the touch with an impact on the fruit and the hit sound.
/// </summary>
public sealed class BallSpirit : Behaviour, ITriggerListener
{
    public ShootDamageController? damageController;
    public Template? impact;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(BaseCharacter.TAG_ENEMY_ATTACK)) return;
        var enemy = other.GetComponentInParent<BaseCharacter>();
        var at = enemy != null ? enemy.Transform.Position : other.Transform.Position;
        if (impact != null) CappedEffect.Spawn(Engine, impact, CappedEffect.MaxShort, at);
        AudioManager.Instance?.PlaySound(GameSounds.ShaperBeam_Hit);
    }

    public void OnTriggerExit2D(Collider2D other) { }
}
