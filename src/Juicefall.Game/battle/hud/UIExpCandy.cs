using System.Numerics;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Tweens;
using Juicefall.Engine.UI;

namespace Juicefall.Game.Battle.Hud;

/// <summary>A pooled experience token flying to the level badge; its tween delegates are made once per token.</summary>
public sealed class UIExpCandy : Behaviour
{
    Vector2 from;
    Vector2 to;
    UIExpBarMotion? motion;
    Action<float>? move;
    Action? arrive;

    public void Fly(UIExpBarMotion owner, Vector2 start, Vector2 end, float duration, Ease ease)
    {
        motion = owner;
        from = start;
        to = end;
        move ??= t => ((RectTransform)Transform).AnchoredPosition = Vector2.Lerp(from, to, t);
        arrive ??= () => motion?.CandyArrived(this);
        ((RectTransform)Transform).AnchoredPosition = start;
        Engine.Tweens.Float(0f, 1f, duration, move, SceneObject, ease).OnComplete(arrive);
    }
}
