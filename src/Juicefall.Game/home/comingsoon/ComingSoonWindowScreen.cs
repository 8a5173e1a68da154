/*
 * Builds a plain notice window from a name, a title and an icon; its content stays as built, and
 * the ComingSoonWindowController on the root answers the back action.
 */
using System.Numerics;
using Juicefall.Engine.Scenes;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Home.Art;

namespace Juicefall.Game.Home.ComingSoon;

/// <summary>Builds a coming-soon window: the home's field and a panel with the window's title, its icon and the message.</summary>
public static class ComingSoonWindowScreen
{
    /// <summary>
    /// Returns a builder, not a window: the three strings are captured now, and each later call
    /// with an engine makes a fresh tree, so one method can serve several windows.
    /// </summary>
    public static Func<Juicefall.Engine.Engine, SceneObject> Builder(string name, string title, string icon) => engine =>
    {
        var ui = new UiBuilder(engine);
        var root = ui.Fill(null, name).SceneObject;
        ui.Backdrop(root, UiPalette.MenuField);
        var panel = HomeUi.Panel(ui, root, "Panel", new Vector2(0f, 20f), new Vector2(640f, 600f)).SceneObject;
        ui.Picture(panel, "Ribbon", UiSprites.Ribbon, new Vector2(0f, 280f), new Vector2(560f, 120f), UiPalette.Warning);
        ui.Text(panel, "Title", title, new Vector2(0f, 286f), new Vector2(500f, 90f), 56f);
        ui.Picture(panel, "Icon", icon, new Vector2(0f, 40f), new Vector2(220f, 220f), UiPalette.BarFill);
        HomeUi.InkText(ui, panel, "Message", ComingSoonWindowController.Message, new Vector2(0f, -150f), new Vector2(540f, 70f), 52f);
        HomeUi.InkText(ui, panel, "Hint", "Play the world map meanwhile: stages pay gold.", new Vector2(0f, -220f), new Vector2(540f, 50f), 28f);
        // Needs no wiring, unlike controllers that redraw their labels: this one holds no
        // references to the parts built above.
        root.AddComponent<ComingSoonWindowController>();
        return root;
    };
}
