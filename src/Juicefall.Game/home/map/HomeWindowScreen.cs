/*
 * Lays out the world map screen and wires its parts together. Positions count from the middle of
 * the canvas with y upward: the selector hangs from the top bar, the play row stands on the
 * navigation bar, and the stage list takes the height left between them. The widgets are then
 * handed to a HomeWindowController, which reaches the header through a SelectWorldMap and the list
 * through a NodeStageScroller. World name, selection and price start empty and are written after
 * the build.
 */
using System.Numerics;
using Juicefall.Engine.Content;
using Juicefall.Engine.Input;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Home.Art;
using Juicefall.Game.Home.Navigation;
using Juicefall.Game.Home.TopBar;

namespace Juicefall.Game.Home.Map;

/// <summary>
/// Builds the world map: the world's landscape over the whole canvas, the world selector under the top bar (arrows
/// either side of the world's ribbon and badge), the scrolling column of stage nodes, and over the navigation bar
/// the selected stage, its stamina price and the Play button, with the quest button and its claim mark beside it.
/// </summary>
public static class HomeWindowScreen
{
    static readonly Color Meadow = Color.FromBytes(0xB8, 0xE8, 0xA8);

    public static SceneObject Build(Juicefall.Engine.Engine engine)
    {
        var ui = new UiBuilder(engine);
        var root = ui.Fill(null, "HomeWindow").SceneObject;
        var landscape = ui.Backdrop(root, Meadow);

        // The canvas edge lies 640 above the middle, so this is the lower edge of the top bar.
        var top = 640f - TopHomePanelScreen.BarHeight;
        var selectorY = top - 72f;
        var ribbon = ui.Picture(root, "Ribbon", UiSprites.Ribbon, new Vector2(0f, selectorY), new Vector2(500f, 110f), UiPalette.Warning);
        // Badge and name are children of the ribbon, so their positions count from its middle.
        // World 1 is only the starting picture; SelectWorldMap.Show passes in the shown world's
        // badge.
        var badge = ui.Picture(ribbon.SceneObject, "Badge", HomeSprites.WorldBadge(1), new Vector2(-150f, 4f), new Vector2(92f, 92f),
            UiPalette.LoadingField);
        var name = ui.Text(ribbon.SceneObject, "Name", "", new Vector2(36f, 8f), new Vector2(270f, 60f), 36f);
        var previous = HomeUi.PictureButton(ui, root, "Previous", HomeSprites.ArrowLeft, new Vector2(-298f, selectorY), new Vector2(92f, 92f),
            UiPalette.BarFill);
        var next = HomeUi.PictureButton(ui, root, "Next", HomeSprites.ArrowRight, new Vector2(298f, selectorY), new Vector2(92f, 92f),
            UiPalette.BarFill);

        // Upper edge of the navigation bar: -640 + 170 = -470, which puts the play row at -378.
        var bottom = -640f + NavigationPanelScreen.BarHeight;
        var playY = bottom + 92f;
        var listTop = selectorY - 66f;
        var listBottom = playY + 110f;
        // The rectangle is placed by its middle, hence the average of both edges and their
        // difference as height. With selectorY at 450 the edges are 384 and -268, giving a middle
        // of 58 and a height of 652.
        var list = ui.Rect(root, "Stages", new Vector2(0f, (listTop + listBottom) * 0.5f), new Vector2(720f, listTop - listBottom));
        var scroller = list.SceneObject.AddComponent<ScrollList>();
        scroller.PaddingTop = 20f;
        scroller.PaddingBottom = 20f;
        // The list's pictures catch the pointer only where nodes are; a clear backing lets a drag start anywhere on it.
        list.SceneObject.AddComponent<Image>().Color = Color.Clear;

        var selection = ui.Text(root, "Selection", "", new Vector2(0f, playY + 104f), new Vector2(420f, 40f), 30f);
        var play = ui.PillButton(root, "Play", "PLAY", new Vector2(0f, playY));
        var costChip = ui.Picture(root, "Cost", UiSprites.Chip, new Vector2(262f, playY + 6f), new Vector2(150f, 64f), UiPalette.Ink);
        var cost = ui.Text(costChip.SceneObject, "Amount", "", Vector2.Zero, new Vector2(130f, 50f), 34f);
        cost.Sprites = ui.CurrencyIcons();
        var quest = HomeUi.PictureButton(ui, root, "Quests", HomeSprites.ButtonQuest, new Vector2(-262f, playY + 6f), new Vector2(112f, 112f),
            UiPalette.LoadingField);
        ui.Text(quest.SceneObject, "Caption", "QUESTS", new Vector2(0f, -50f), new Vector2(130f, 36f), 26f);
        var mark = ui.Picture(quest.SceneObject, "Mark", HomeSprites.MarkClaim, new Vector2(40f, 40f), new Vector2(48f, 48f), UiPalette.Warning);
        mark.SceneObject.SetActive(false);

        // Window and scroller refer to each other, so the window is created first and the scroller
        // is assigned to it afterwards.
        var window = new HomeWindowController
        {
            selectWorldMap = root.AddComponent(new SelectWorldMap
            {
                textNameMap = name,
                badge = badge,
                buttonPrevious = previous,
                buttonNext = next,
            }),
            textStamina = cost,
            textSelection = selection,
            landscape = landscape,
            buttonPlay = play,
            buttonQuest = quest,
            markQuest = mark.SceneObject,
        };
        // Sits on the same object as the ScrollList it feeds. Its Show copies sizeCell to the
        // list's CellHeight, so the rows are spaced by the height the template was drawn for, not
        // by the field's default of 180.
        window.nodeStageScroller = list.SceneObject.AddComponent(new NodeStageScroller
        {
            sizeCell = NodeStageTemplate.CellHeight,
            scroller = scroller,
            nodeTemplate = new Template(NodeStageTemplate.TemplatePath, NodeStageTemplate.Build),
            homeWindow = window,
        });
        // Attached only now, when the reference to the scroller is filled in as well.
        root.AddComponent(window);
        ui.Shortcut(window, play, Key.Enter, Key.Space);
        return root;
    }
}
