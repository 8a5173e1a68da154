using System.Globalization;
using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Timing;
using Juicefall.Engine.Tweens;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Core.Ui;

namespace Juicefall.Game.Home.Map;

/// <summary>
/// One stage of the world map: a round badge with the stage number in the picture of its state, the indicator
/// over the current one (which pulses gently), and the button that selects it. Cells sway left and right so the
/// column reads as a path; the dots to the next node follow the sway.
/// </summary>
public sealed class NodeStage : Behaviour
{
    const float PulseScale = 1.08f;
    const float PulseTime = 0.6f;
    const float BobHeight = 14f;

    public Label textStage = null!;
    public Image icon = null!;
    public Sprite? spriteLock;
    public Sprite? spritePass;
    public Sprite? spriteCurrent;
    public SceneObject indicator = null!;
    public Button buttonStage = null!;
    /// <summary>The badge and indicator together, moved sideways by the sway.</summary>
    public SceneObject body = null!;
    /// <summary>The dots leading to the next node, drawn from this badge's place to the next one's.</summary>
    public List<SceneObject> pathDots = new();

    public int stageId;

    Action<int>? clicked;
    Vector3 indicatorRest;

    protected override void Awake()
    {
        buttonStage.Clicked += () => clicked?.Invoke(stageId);
        indicatorRest = indicator.Transform.LocalPosition;
    }

    /// <param name="sway">Sideways offset of this badge (pixels).</param>
    /// <param name="nextSway">Of the next node's badge; null when this is the last stage.</param>
    public void SetData(int stage, StageActive active, bool clickable, float sway, float? nextSway, Action<int> onClick)
    {
        stageId = stage;
        clicked = onClick;
        textStage.Text = stage.ToString(CultureInfo.InvariantCulture);
        textStage.SceneObject.SetActive(active != StageActive.Lock);
        BakedPicture.Show(icon, active switch
        {
            StageActive.Current => spriteCurrent,
            StageActive.Complete => spritePass,
            _ => spriteLock,
        });
        buttonStage.Interactable = clickable;
        body.Transform.LocalPosition = body.Transform.LocalPosition with { X = sway };
        PlacePath(sway, nextSway);
        Animate(active == StageActive.Current);
    }

    // The dots run down from under this badge toward where the next one sits.
    void PlacePath(float sway, float? nextSway)
    {
        for (var i = 0; i < pathDots.Count; i++)
        {
            var dot = pathDots[i];
            dot.SetActive(nextSway != null);
            if (nextSway is not { } next) continue;
            var t = (i + 1f) / (pathDots.Count + 1f);
            var position = dot.Transform.LocalPosition;
            dot.Transform.LocalPosition = position with { X = sway + (next - sway) * t };
        }
    }

    void Animate(bool current)
    {
        var tweens = Engine.Tweens;
        tweens.Kill(icon.SceneObject);
        tweens.Kill(indicator);
        icon.Transform.LocalScale = Vector3.One;
        indicator.Transform.LocalPosition = indicatorRest;
        indicator.SetActive(current);
        if (!current) return;
        tweens.Scale(icon.Transform, PulseScale, PulseTime, Ease.InOutCubic).SetLoops(-1, LoopType.Yoyo).SetTime(TimeKind.Real);
        tweens.MoveLocal(indicator.Transform, indicatorRest + new Vector3(0f, BobHeight, 0f), PulseTime, Ease.OutQuad)
            .SetLoops(-1, LoopType.Yoyo).SetTime(TimeKind.Real);
    }
}
