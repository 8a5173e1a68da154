using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Timing;
using Juicefall.Game.Battle.Art;
using Juicefall.Game.Core;
using Juicefall.Game.Data.Enemies;

namespace Juicefall.Game.Battle.Effects;

/// <summary>Juice left on the ground where an enemy was hurt: grows, lies 10 s, fades over 5 s and goes back to the pool.</summary>
public sealed class Splash : Behaviour
{
    public const float GrowSeconds = 0.3f;
    public const float LieSeconds = 10f;
    public const float FadeSeconds = 5f;
    /// <summary>
    /// Juice left on the ground at once, at most: with many skills at work a splash per hurt would pave the
    /// ground with thousands of pictures, all drawn every frame.
    /// </summary>
    public const int MaxOnGround = 400;
    const float TurnOffset = 100f;

    public readonly List<Sprite?> splashBana = new();
    public readonly List<Sprite?> splashRashberry = new();
    public SpriteRenderer? spriteRenderer;
    public Vector3 endScale = Vector3.One;
    public Vector3 defaultScale = new(0.3f, 0.3f, 1f);
    ScheduleHandle lying;
    // Made with the copy: a pool of splashes would otherwise allocate one pair per copy in the battle.
    readonly Action fade;
    readonly Action despawn;

    public Splash()
    {
        fade = Fade;
        despawn = () => Engine.Pools.Despawn(SceneObject);
    }

    protected override void OnEnable() => Transform.LocalScale = defaultScale;

    public void SpawnSplash(Vector2 direction, EnemyType enemyType)
    {
        if (spriteRenderer != null)
        {
            spriteRenderer.Color = JuiceColors.Of(enemyType);
            var pictures = enemyType == EnemyType.RashBerry ? splashRashberry : splashBana;
            if (pictures.Count > 0) spriteRenderer.Sprite = pictures[RandNumber.Random(0, pictures.Count)];
        }
        Engine.Tweens.Scale(Transform, endScale, GrowSeconds);
        Transform.LocalRotation = MathF.Atan2(direction.Y, direction.X) * 180f / MathF.PI - TurnOffset;
        lying.Cancel();
        lying = Engine.Scheduler.After(LieSeconds, fade, SceneObject, binding: OwnerBinding.UntilDeactivated);
    }

    void Fade()
    {
        if (spriteRenderer == null)
        {
            Engine.Pools.Despawn(SceneObject);
            return;
        }
        Engine.Tweens.Fade(spriteRenderer, 0f, FadeSeconds).OnComplete(despawn);
    }
}
