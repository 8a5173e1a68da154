using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Tweens;

namespace Juicefall.Game.Battle.Effects;

/// <summary>A juice word over a fruit: pops up, rises a little and fades; its object's timer returns it to the pool.</summary>
public sealed class JuiceWordPopup : Behaviour
{
    public const float Seconds = 0.8f;
    const float Rise = 0.6f;

    public SpriteRenderer? spriteRenderer;

    public void Show(Sprite? picture)
    {
        if (spriteRenderer != null)
        {
            spriteRenderer.Sprite = picture;
            spriteRenderer.Alpha = 1f;
            Engine.Tweens.Fade(spriteRenderer, 0f, Seconds, Ease.InQuart);
        }
        Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        Engine.Tweens.Scale(Transform, Vector3.One, Seconds * 0.3f, Ease.OutCubic);
        Engine.Tweens.Move(Transform, Transform.Position + new Vector3(0f, Rise, 0f), Seconds, Ease.OutQuad);
        GetComponent<DestroyInTime>()?.SetTimeDestroy(Seconds);
    }
}
