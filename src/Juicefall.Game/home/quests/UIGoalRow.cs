using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Timing;
using Juicefall.Engine.Tweens;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Core;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Home.Quests;

/// <summary>
/// One row of the quest window: the reward with its tick, the text, the progress bar with its count and the claim
/// button, enabled and glowing while the goal is complete and not claimed, "Received" and faded once it is. The kind
/// of row says what it shows and what a claim does.
/// </summary>
public abstract class UIGoalRow : Behaviour
{
    public const string TextClaim = "Claim";
    public const string TextReceived = "Received";
    const float ReceivedAlpha = 0.55f;
    const float GlowScale = 1.12f;
    const float GlowTime = 0.6f;

    public UIItemQuestView itemView = null!;
    public Label description = null!;
    public Button buttonClaim = null!;
    public Label textButtonClaim = null!;
    public RectTransform slide = null!;
    public Label textProgress = null!;
    /// <summary>Behind the claim button; pulses while there is something to claim.</summary>
    public Image glow = null!;
    public CanvasGroup fade = null!;
    public Color claimColor = Color.White;
    public Color lockedColor = Color.White;

    TweenHandle pulse;

    protected override void Awake() => buttonClaim.Clicked += Claim;

    /// <summary>Claims what the row shows; the row redraws itself and the reward popup shows what was paid.</summary>
    protected abstract void Claim();

    /// <summary>Draws the row; the bar is full at <paramref name="required"/> (and at once when nothing is required).</summary>
    protected void Draw(Item? reward, bool claimed, string text, int value, int required, bool complete)
    {
        itemView.SceneObject.SetActive(reward != null);
        if (reward != null) itemView.SetData(reward, claimed);
        description.Text = text;
        var track = (RectTransform)slide.SceneObject.Parent!.Transform;
        var filled = required > 0 ? Math.Clamp(value / (float)required, 0f, 1f) : 1f;
        slide.SizeDelta = new Vector2(filled * track.Size.X, slide.SizeDelta.Y);
        textProgress.Text = UtilityGame.Format("{0}/{1}", value, required);
        var claimable = complete && !claimed;
        buttonClaim.Interactable = claimable;
        buttonClaim.GetComponent<Image>()!.Color = claimable ? claimColor : lockedColor;
        textButtonClaim.Text = claimed ? TextReceived : TextClaim;
        fade.Alpha = claimed ? ReceivedAlpha : 1f;
        Glow(claimable);
    }

    /// <summary>Shows what a claim paid in the reward popup.</summary>
    protected static void ShowPaid(Item? paid)
    {
        if (paid != null) UIHomeController.Instance.ShowPopupReward(new PopupRewardProperties { items = [paid] });
    }

    void Glow(bool on)
    {
        glow.SceneObject.SetActive(on);
        if (on == pulse.IsActive) return;
        if (!on)
        {
            pulse.Kill();
            glow.Transform.LocalScale = Vector3.One;
            return;
        }
        pulse = Engine.Tweens.Scale(glow.Transform, GlowScale, GlowTime, Ease.InOutCubic).SetLoops(-1, LoopType.Yoyo).SetTime(TimeKind.Real);
    }
}
