using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Battle.Art;
using Juicefall.Game.Core.Ui;

namespace Juicefall.Game.Battle.Hud;

/// <summary>
/// The cooldown icon's template: a round plate, the skill icon, a dark copy of it over the icon that empties
/// round as the cooldown runs, and a bright copy on top that empties as the active duration runs.
/// </summary>
public static class UICooldownSkillScreen
{
    public const float Size = 96f;
    const float IconSize = 76f;

    public const string Path = "Hud/CooldownSkill";

    public static SceneObject Build(Juicefall.Engine.Engine engine)
    {
        var ui = new UiBuilder(engine);
        var root = ui.Rect(null, "CooldownSkill", Vector2.Zero, new Vector2(Size, Size)).SceneObject;
        ui.Picture(root, "Plate", CardWindowSprites.CooldownPlate, Vector2.Zero, new Vector2(Size, Size), UiPalette.BarBack);
        var bottom = Icon(ui, root, "IconBottom", Color.White, filled: false);
        var cover = Icon(ui, root, "Cover", new Color(0.12f, 0.06f, 0.1f, 0.72f), filled: true);
        var top = Icon(ui, root, "IconTop", Color.White, filled: true);
        top.SceneObject.SetActive(false);
        root.AddComponent(new UICooldownSkill { iconSkillBottom = bottom, iconSkillTop = top, cover = cover });
        return root;
    }

    static Image Icon(UiBuilder ui, SceneObject parent, string name, Color color, bool filled)
    {
        var image = ui.Blank(parent, name, Vector2.Zero, new Vector2(IconSize, IconSize));
        image.Color = color;
        image.PreserveAspect = true;
        if (!filled) return image;
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Radial360;
        image.FillOrigin = FillOrigin.Top;
        return image;
    }
}
