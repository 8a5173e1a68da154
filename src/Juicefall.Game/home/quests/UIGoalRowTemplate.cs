/*
 * Makes the rows that the quest window's two lists recycle. Both public builders go through Build,
 * which lays out the pictures and labels, hands them to the given row component and adds that
 * component to the root. Texts, bar width, tick and glow are only starting values here; the row's
 * Draw sets them for each state it is bound to.
 */
using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Text;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Home.Art;

namespace Juicefall.Game.Home.Quests;

/// <summary>
/// Builds a row of the quest window: a card (warm for the daily quests, lilac for the achievements) with the reward
/// on the left, the text across the top, the progress bar in the game's bar style under it and the claim button on
/// the right, over a glow that shows while it can be pressed.
/// </summary>
public static class UIGoalRowTemplate
{
    public const string QuestPath = "Prefabs/UI/UIQuestView";
    public const string AchievementPath = "Prefabs/UI/UIAchievementView";
    /// <summary>
    /// Also the lists' cell height. The card is 14 shorter, which leaves that gap between
    /// neighbouring rows.
    /// </summary>
    public const float Height = 196f;
    const float TrackWidth = 300f;
    const float FillInset = 4f;

    static readonly Color QuestTint = Color.FromBytes(0xFF, 0xF0, 0xD2);
    static readonly Color AchievementTint = Color.FromBytes(0xEC, 0xDE, 0xFF);
    static readonly Color GlowTint = Color.FromBytes(0xFF, 0xDC, 0x40);
    static readonly Color Locked = Color.FromBytes(0xB4, 0xAC, 0xBC);

    public static SceneObject BuildQuest(Juicefall.Engine.Engine engine) => Build(engine, "UIQuestView", new UIQuestView(), QuestTint);

    public static SceneObject BuildAchievement(Juicefall.Engine.Engine engine) =>
        Build(engine, "UIAchievementView", new UIAchievementView(), AchievementTint);

    static SceneObject Build(Juicefall.Engine.Engine engine, string name, UIGoalRow row, Color tint)
    {
        var ui = new UiBuilder(engine);
        var root = ui.Rect(null, name, Vector2.Zero, new Vector2(720f, Height)).SceneObject;
        var fade = root.AddComponent<CanvasGroup>();
        ui.Picture(root, "Card", HomeSprites.QuestCard, Vector2.Zero, new Vector2(680f, Height - 14f), tint).Color = tint;

        var reward = UIItemViewTemplate.Build(engine);
        reward.SetParent(root);
        ((RectTransform)reward.Transform).AnchoredPosition = new Vector2(-232f, 0f);
        // Placed on the reward after its own parts so that it lies over them; UIItemQuestView
        // switches it on once the reward is claimed.
        var tick = ui.Picture(reward, "Tick", HomeSprites.Tick, new Vector2(52f, 50f), new Vector2(60f, 60f), UiPalette.BarFill);

        var description = HomeUi.InkText(ui, root, "Description", "", new Vector2(66f, 44f), new Vector2(440f, 84f), 30f);
        description.HorizontalAlignment = TextHorizontalAlignment.Left;
        description.Wrap = true;
        description.MinFontSize = 20f;

        var track = ui.Picture(root, "Bar", HomeSprites.QuestBarBack, new Vector2(-4f, -46f), new Vector2(TrackWidth, 40f), UiPalette.BarBack);
        Slice(track);
        // The inset leaves 4 on each side: 292 by 32 inside a bar of 300 by 40. Draw measures the
        // fill against this area, not against the bar.
        var area = ui.Rect(track.SceneObject, "FillArea", Vector2.Zero, new Vector2(TrackWidth - 2f * FillInset, 32f));
        var fill = ui.Picture(area.SceneObject, "Fill", HomeSprites.QuestBarFill, Vector2.Zero, area.SizeDelta, UiPalette.BarFill);
        Slice(fill);
        // Pinned to the left middle, the fill grows to the right only, and its SizeDelta is its
        // real size. At 3 of 10, Draw sets the width to 0.3 * 292 = 87.6.
        fill.Rect.AnchorMin = fill.Rect.AnchorMax = fill.Rect.Pivot = new Vector2(0f, 0.5f);
        var progress = ui.Text(track.SceneObject, "Progress", "", new Vector2(0f, 1f), new Vector2(TrackWidth - 20f, 36f), 26f);

        // Made before the button on the same centre, so it lies behind and shows 30 beyond each
        // edge.
        var glow = ui.Picture(root, "Glow", HomeSprites.ClaimGlow, new Vector2(240f, -44f), new Vector2(230f, 136f), GlowTint);
        var claim = ui.Picture(root, "Claim", HomeSprites.ClaimButton, new Vector2(240f, -44f), new Vector2(170f, 76f), UiPalette.BarFill);
        claim.RaycastTarget = true;
        var caption = ui.Text(claim.SceneObject, "Caption", UIGoalRow.TextClaim, new Vector2(0f, 5f), new Vector2(150f, 48f), 30f);

        row.itemView = reward.AddComponent(new UIItemQuestView { itemView = reward.GetComponent<UIItemView>()!, tick = tick.SceneObject });
        row.description = description;
        row.buttonClaim = claim.SceneObject.AddComponent<Button>();
        row.textButtonClaim = caption;
        row.slide = fill.Rect;
        row.textProgress = progress;
        row.glow = glow;
        row.fade = fade;
        row.claimColor = UiPalette.BarFill;
        row.lockedColor = Locked;
        // Added after its fields are set, because the row's Awake subscribes to buttonClaim.
        root.AddComponent(row);
        return root;
    }

    // Rounded ends keep their shape at any width.
    static void Slice(Image image)
    {
        image.Type = ImageType.Sliced;
        // Half the height gives round caps: 20 for the bar, 16 for its fill. The height must be
        // set before this is called.
        image.SliceBorder = image.Rect.SizeDelta.Y * 0.5f;
    }
}
