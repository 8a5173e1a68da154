using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Tweens;

namespace Juicefall.Game.Skills.Area;

/// <summary>
/// A picture that bursts out: each time it is taken from the pool it swells from <see cref="fromScale"/> to
/// <see cref="toScale"/> while fading out over <see cref="seconds"/>; a <c>DestroyInTime</c> beside it returns it.
/// </summary>
public sealed class BurstEffect : Behaviour
{
    public SpriteRenderer? spriteRenderer;
    public float fromScale = 0.4f;
    public float toScale = 1f;
    public float seconds = 0.5f;

    protected override void OnEnable()
    {
        Transform.LocalScale = new Vector3(fromScale, fromScale, 1f);
        Engine.Tweens.Scale(Transform, new Vector3(toScale, toScale, 1f), seconds, Ease.OutCubic);
        if (spriteRenderer == null) return;
        spriteRenderer.Alpha = 1f;
        Engine.Tweens.Fade(spriteRenderer, 0f, seconds, Ease.InQuart);
    }
}
