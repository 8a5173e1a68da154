using System.Numerics;
using Juicefall.Engine.Input;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Text;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Battle.Art;
using Juicefall.Game.Core.Ui;

namespace Juicefall.Game.Battle.Screens;

/// <summary>
/// The wide card both windows offer: a tinted body, the skill icon in a ring on the left with the key that picks
/// it, a title line and the text on a light plate. Cards add a tier tag and the evolve marker; options their letter.
/// </summary>
public static class CardSlotLayout
{
    static readonly Vector2 CardSize = new(CardWindowSprites.CardWidth, CardWindowSprites.CardHeight);
    static readonly Vector2 IconAt = new(-220f, 6f);
    const float PlateWidth = 420f;
    const float PaidPlateWidth = 350f;
    const float PlateY = -38f;
    const float PlateHeight = 104f;
    const int TierPips = 5;
    // The plate's left edge stays put; a narrower plate frees its right end.
    const float PlateLeft = 84f - PlateWidth * 0.5f;
    const float PlateRight = 84f + PlateWidth * 0.5f;

    /// <param name="paid">Taken after an advertisement: the text makes room for the advertisement badge on the right.</param>
    public static UICardElement Card(UiBuilder ui, SceneObject parent, string name, Vector2 position, Key key, bool paid = false)
    {
        var (root, face, frame, icon, title, text) = Slot(ui, parent, name, position, key, paid ? PaidPlateWidth : PlateWidth);
        if (paid) AdBadge(ui, root, new Vector2(PlateRight - (PlateWidth - PaidPlateWidth) * 0.5f, PlateY));
        var tag = ui.Picture(root, "TierTag", CardWindowSprites.TierTag, IconAt + new Vector2(0f, -82f), new Vector2(168f, 40f), Color.White);
        var tierText = ui.Text(tag.SceneObject, "Tier", "", new Vector2(0f, 1f), new Vector2(150f, 34f), 26f);
        var marker = ui.Rect(root, "IconEvolve", new Vector2(278f, 44f), new Vector2(110f, 110f)).SceneObject;
        ui.Picture(marker, "Badge", CardWindowSprites.EvolveBadge, new Vector2(0f, 18f), new Vector2(72f, 72f), UiPalette.BarFill);
        ui.Text(marker, "Caption", "EVOLVE", new Vector2(0f, -18f), new Vector2(110f, 26f), 20f);
        marker.SetActive(false);
        // The colour-blind aid's sign of the tier: one gem for common up to five for legend, over the tier's tag.
        var pips = ui.Rect(root, "TierPips", IconAt + new Vector2(0f, -50f), new Vector2(168f, 28f)).SceneObject;
        var gems = new Image[TierPips];
        for (var i = 0; i < TierPips; i++)
            gems[i] = ui.Picture(pips, "Pip" + i, Art.BattleSprites.PickupExp, Vector2.Zero, new Vector2(28f, 34f), UiPalette.Ink);
        root.AddComponent(new Options.ColourBlindCue { cue = pips });
        return root.AddComponent(new UICardElement
        {
            tierPips = gems,
            face = face,
            iconFrame = frame,
            icon = icon,
            textName = title,
            textDescription = text,
            tierTag = tag,
            textTier = tierText,
            iconEvolve = marker,
            button = root.AddComponent<Button>(),
        });
    }

    public static UIElementEvolve Option(UiBuilder ui, SceneObject parent, string name, Vector2 position, Key key,
        Juicefall.Game.Data.Skills.Evolve option, Color tint)
    {
        var (root, face, frame, icon, title, text) = Slot(ui, parent, name, position, key, PlateWidth);
        face.Color = tint;
        frame.Color = tint;
        title.Text = option == Juicefall.Game.Data.Skills.Evolve.OptionA ? "OPTION A" : "OPTION B";
        return root.AddComponent(new UIElementEvolve
        {
            icon = icon,
            description = text,
            evolve = option,
            button = root.AddComponent<Button>(),
        });
    }

    /// <summary>A small advertisement badge in a corner of <paramref name="parent"/>.</summary>
    public static SceneObject AdBadge(UiBuilder ui, SceneObject parent, Vector2 position) =>
        ui.Picture(parent, "AdBadge", CardWindowSprites.AdBadge, position, new Vector2(64f, 48f), UiPalette.Warning).SceneObject;

    static (SceneObject Root, Image Face, Image Frame, Image Icon, Label Title, Label Text) Slot(UiBuilder ui, SceneObject parent,
        string name, Vector2 position, Key key, float plateWidth)
    {
        var plateAt = new Vector2(PlateLeft + plateWidth * 0.5f, PlateY);
        var root = ui.Rect(parent, name, position, CardSize).SceneObject;
        var face = ui.Picture(root, "Face", CardWindowSprites.CardFace, Vector2.Zero, CardSize, Color.White);
        face.RaycastTarget = true;
        var frame = ui.Picture(root, "IconFrame", CardWindowSprites.IconFrame, IconAt, new Vector2(168f, 168f), Color.White);
        var icon = ui.Blank(root, "Icon", IconAt, new Vector2(CardWindowSprites.IconSize, CardWindowSprites.IconSize));
        icon.PreserveAspect = true;
        ui.KeyCap(root, new Vector2(-292f, 70f), key);
        var title = ui.Text(root, "Name", "", new Vector2(84f, 58f), new Vector2(400f, 64f), 34f);
        title.HorizontalAlignment = TextHorizontalAlignment.Left;
        ui.Picture(root, "Plate", CardWindowSprites.TextPlate, plateAt, new Vector2(plateWidth, PlateHeight), UiPalette.LoadingField);
        var text = ui.Text(root, "Description", "", plateAt, new Vector2(plateWidth - 24f, PlateHeight - 10f), 28f);
        text.Wrap = true;
        text.Color = UiPalette.Ink;
        text.OutlineWidth = 0f;
        text.MinFontSize = 18f;
        return (root, face, frame, icon, title, text);
    }
}
