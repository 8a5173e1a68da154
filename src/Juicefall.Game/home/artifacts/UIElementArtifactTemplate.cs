using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Core.Ui;

namespace Juicefall.Game.Home.Artifacts;

/// <summary>
/// Builds an artifact element: the picture with the tier's word across its foot, the level badge at its top left,
/// the upgrade arrow at its top right, the veil of one not owned and, in the grid, the equipped tick and the fragment
/// bar with its count under the picture. A slot stands on a round plate instead and has no bar.
/// </summary>
public static class UIElementArtifactTemplate
{
    public const string TemplatePath = "Prefabs/UI/UIElementArtifact";
    public const float IconSize = 128f;
    public static readonly Vector2 CellSize = new(160f, 196f);
    public static readonly Vector2 SlotSize = new(160f, 160f);

    public static SceneObject BuildCell(Juicefall.Engine.Engine engine) => Build(engine, isSlot: false);

    public static SceneObject BuildSlot(Juicefall.Engine.Engine engine) => Build(engine, isSlot: true);

    static SceneObject Build(Juicefall.Engine.Engine engine, bool isSlot)
    {
        var ui = new UiBuilder(engine);
        var resources = engine.Resources;
        var root = ui.Rect(null, "UIElementArtifact", Vector2.Zero, isSlot ? SlotSize : CellSize).SceneObject;
        var iconY = isSlot ? 0f : 28f;
        var plate = isSlot ? ui.Picture(root, "Plate", ArtifactSprites.SlotPlate, Vector2.Zero, SlotSize, UiPalette.BarBack) : null;
        var icon = ui.Picture(root, "Icon", ArtifactSprites.SlotEmpty, new Vector2(0f, iconY), new Vector2(IconSize, IconSize), UiPalette.BarBack);
        icon.RaycastTarget = true;
        var veil = ui.Picture(icon.SceneObject, "NotOwned", ArtifactSprites.NotOwnedVeil, Vector2.Zero, new Vector2(IconSize, IconSize),
            new Color(0.5f, 0.5f, 0.55f, 0.55f));
        var tier = ui.Text(icon.SceneObject, "Tier", "", new Vector2(0f, -50f), new Vector2(116f, 26f), 20f);
        var badge = ui.Picture(icon.SceneObject, "LevelBadge", ArtifactSprites.LevelBadge, new Vector2(-42f, 52f), new Vector2(64f, 40f), UiPalette.Ink);
        var level = ui.Text(badge.SceneObject, "Level", "", new Vector2(0f, 1f), new Vector2(58f, 30f), 22f);
        var arrow = ui.Picture(icon.SceneObject, "Arrow", ArtifactSprites.ArrowUp, new Vector2(48f, 46f), new Vector2(44f, 52f), UiPalette.BarFill);
        var tick = ui.Picture(icon.SceneObject, "Equipped", ArtifactSprites.Equipped, new Vector2(50f, -12f), new Vector2(42f, 42f), UiPalette.BarFill);
        var bar = ui.Picture(root, "FragmentBar", ArtifactSprites.FragmentBack, new Vector2(0f, -66f), new Vector2(132f, 30f), UiPalette.BarBack);
        var fill = ui.Picture(bar.SceneObject, "Fill", ArtifactSprites.FragmentFill, Vector2.Zero, new Vector2(128f, 26f), UiPalette.BarFill);
        // Cut in nine, so its round ends keep their shape however little is filled.
        fill.Type = ImageType.Sliced;
        fill.SliceBorder = 12f;
        var fillRect = (RectTransform)fill.Transform;
        // Grows from the left as the fragments come.
        fillRect.AnchorMin = fillRect.AnchorMax = fillRect.Pivot = new Vector2(0f, 0.5f);
        fillRect.AnchoredPosition = new Vector2(1f, 0f);
        var count = ui.Text(bar.SceneObject, "Count", "", new Vector2(0f, 1f), new Vector2(124f, 26f), 20f);
        if (isSlot) bar.SceneObject.SetActive(false);
        root.AddComponent(new UIElementArtifact
        {
            isSlotItemEquip = isSlot,
            icon = icon,
            equipped = tick.SceneObject,
            buttonClick = icon.SceneObject.AddComponent<Button>(),
            textLevel = level,
            textNumberFragment = count,
            fragmentBar = (RectTransform)bar.Transform,
            fragmentSlider = fill,
            empty = resources.LoadSprite(ArtifactSprites.SlotEmpty),
            normalSlideFragment = resources.LoadSprite(ArtifactSprites.FragmentFill),
            enoughFragment = resources.LoadSprite(ArtifactSprites.FragmentFull),
            arrow = arrow.SceneObject,
            disable = veil.SceneObject,
            textTier = tier,
            plate = plate,
        });
        return root;
    }
}
