using System.Numerics;
using Juicefall.Engine.Content;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Tweens;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Core;

namespace Juicefall.Game.Battle.Hud;

/// <summary>
/// While enabled, each experience pickup sends a candy token from the hero up to the level badge, which bounces
/// and bursts when it arrives; the token goes back to its pool.
/// </summary>
public sealed class UIExpBarMotion : Behaviour
{
    const float BounceScale = 1.25f;
    const float BounceTime = 0.1f;
    const float BurstTime = 0.35f;

    /// <summary>The level badge that bounces.</summary>
    public RectTransform avatar = null!;
    /// <summary>The burst shown over the badge on each arrival.</summary>
    public Image bounceEffect = null!;
    public float m_moveCandyDuration = 0.55f;
    public Ease m_moveCandyEase = Ease.InQuart;
    public SceneObject m_candyContainer = null!;
    public Template m_prefabCandy = null!;
    public Vector2 m_spawnPosition;
    public Vector2 m_endPosition;

    EventCallback? onExpItem;

    protected override void OnEnable() =>
        EventDispatcher.Instance.Register(this, EventID.IngameGetExpItem, onExpItem ??= (_, _) => MovingCandy());

    protected override void OnDisable()
    {
        if (onExpItem != null && !EventDispatcher.IsNull) EventDispatcher.Instance.Remove(EventID.IngameGetExpItem, onExpItem);
    }

    public void MovingCandy()
    {
        var token = Engine.Pools.Spawn(m_prefabCandy, Vector3.Zero, 0f, m_candyContainer).GetComponent<UIExpCandy>();
        token?.Fly(this, m_spawnPosition, m_endPosition, m_moveCandyDuration, m_moveCandyEase);
    }

    public void CandyArrived(UIExpCandy candy)
    {
        BounceExpBar();
        Engine.Pools.Despawn(candy.SceneObject);
    }

    /// <summary>The badge swells and settles; a burst grows and fades over it.</summary>
    public void BounceExpBar()
    {
        Engine.Tweens.Kill(avatar.SceneObject);
        avatar.LocalScale = Vector3.One;
        Engine.Tweens.Scale(avatar, BounceScale, BounceTime, Ease.OutQuad).SetLoops(2, LoopType.Yoyo);
        var burst = bounceEffect.SceneObject;
        Engine.Tweens.Kill(burst);
        burst.SetActive(true);
        burst.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);
        bounceEffect.Alpha = 1f;
        Engine.Tweens.Scale(burst.Transform, 1.5f, BurstTime, Ease.OutCubic);
        Engine.Tweens.Fade(bounceEffect, 0f, BurstTime, Ease.OutQuad, burst);
    }
}
