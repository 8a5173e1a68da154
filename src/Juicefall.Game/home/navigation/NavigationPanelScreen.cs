/*
 * Builds the navigation bar and the controller that runs it. Each entry of the tab table becomes a
 * NavigationPanelButton in the controller's list. When the panel is shown, the controller
 * subscribes to those buttons and selects Battle; from then on a click sends the tab's screen id
 * as a signal and redraws every tab through SetSelected.
 */
using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Home.Art;

namespace Juicefall.Game.Home.Navigation;

/// <summary>
/// Builds the navigation bar: a band along the bottom of the canvas with four large tabs, each an icon over its
/// label; the selected one stands up, coloured and marked.
/// </summary>
public static class NavigationPanelScreen
{
    /// <summary>
    /// HomeWindowScreen also reads this to keep its play row above the bar, so a change moves both.
    /// </summary>
    public const float BarHeight = 170f;
    const float TabWidth = 170f;
    const float TabHeight = 150f;

    /// <summary>
    /// The order here is the order from left to right. Position is what ClickNavigationButton
    /// searches for and is not the index: Battle is the second entry but has the value 2.
    /// </summary>
    static readonly (NavigationButton Position, string Name, string Caption, string Screen, string Icon, string IconOff)[] Tabs =
    [
        (NavigationButton.Store, "Store", "STORE", ScreenIds.StoreWindow, HomeSprites.IconStore, HomeSprites.IconStoreOff),
        (NavigationButton.Battle, "Battle", "BATTLE", ScreenIds.HomeWindow, HomeSprites.IconBattle, HomeSprites.IconBattleOff),
        (NavigationButton.Library, "Library", "LIBRARY", ScreenIds.LibraryWindow, HomeSprites.IconLibrary, HomeSprites.IconLibraryOff),
        (NavigationButton.Artifact, "Artifact", "ARTIFACT", ScreenIds.ArtifactWindow, HomeSprites.IconArtifact, HomeSprites.IconArtifactOff),
    ];

    public static SceneObject Build(Juicefall.Engine.Engine engine)
    {
        var ui = new UiBuilder(engine);
        var root = ui.Fill(null, "NavigationPanel").SceneObject;
        // Middle of a bar resting on the canvas's lower edge; for a height of 1280 this is (170 -
        // 1280) / 2 = -555.
        var barY = (BarHeight - UiCanvas.Height) * 0.5f;
        var bar = ui.Picture(root, "Bar", HomeSprites.NavigationBar, new Vector2(0f, barY), new Vector2(720f, BarHeight), UiPalette.Ink);
        bar.RaycastTarget = true; // taps on the bar between its tabs stop there
        var panel = new NavigationPanelController();
        for (var i = 0; i < Tabs.Length; i++)
        {
            // Centres the row whatever the number of tabs: four give -255, -85, 85 and 255.
            var x = (i - (Tabs.Length - 1) * 0.5f) * TabWidth;
            panel.navigationButtons.Add(Tab(ui, engine, root, Tabs[i], new Vector2(x, barY - 6f)));
        }
        // Attached after the loop, so the controller joins the scene with its list of tabs
        // complete.
        root.AddComponent(panel);
        return root;
    }

    static NavigationPanelButton Tab(UiBuilder ui, Juicefall.Engine.Engine engine, SceneObject root,
        (NavigationButton Position, string Name, string Caption, string Screen, string Icon, string IconOff) tab, Vector2 at)
    {
        var tabRoot = ui.Rect(root, tab.Name, at, new Vector2(TabWidth, TabHeight));
        var catcher = tabRoot.SceneObject.AddComponent<Image>();
        catcher.Color = Color.Clear; // the whole tab answers the pointer, not just its picture
        // SetSelected moves the face to y 10 or 0, so it has to rest at zero here. Icon, caption
        // and mark are its children and rise with it, while the root that catches the pointer
        // stays in place.
        var face = ui.Picture(tabRoot.SceneObject, "Face", HomeSprites.Tab, Vector2.Zero, new Vector2(TabWidth - 8f, TabHeight), UiPalette.BarBack);
        var icon = ui.Picture(face.SceneObject, "Icon", tab.IconOff, new Vector2(0f, 18f), new Vector2(92f, 92f), UiPalette.BarFill);
        ui.Text(face.SceneObject, "Caption", tab.Caption, new Vector2(0f, -46f), new Vector2(TabWidth - 16f, 38f), 28f);
        var mark = ui.Picture(face.SceneObject, "Mark", HomeSprites.TabMark, new Vector2(0f, -68f), new Vector2(60f, 16f), Color.White);
        var resources = engine.Resources;
        // Pictures for both states are loaded up front, so a selection only swaps them. The button
        // must be set before the component is attached, since Awake subscribes to it.
        return tabRoot.SceneObject.AddComponent(new NavigationPanelButton
        {
            position = tab.Position,
            targetScreen = tab.Screen,
            icon = icon,
            face = face,
            mark = mark.SceneObject,
            iconActive = resources.LoadSprite(tab.Icon),
            iconDeactive = resources.LoadSprite(tab.IconOff),
            faceActive = resources.LoadSprite(HomeSprites.TabActive),
            faceDeactive = resources.LoadSprite(HomeSprites.Tab),
            button = tabRoot.SceneObject.AddComponent<Button>(),
        });
    }
}
