using System.Numerics;
using Juicefall.Engine.Content;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Text;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Home.Art;
using Juicefall.Game.Home.Navigation;
using Juicefall.Game.Home.TopBar;

namespace Juicefall.Game.Home.Artifacts;

/// <summary>
/// Builds the artifact window: the home's field, a ribbon title under the top bar, the four slots on a panel, the page
/// toggle, and the two pages down to the navigation bar: the inventory grid, a list of rows, and the stats page with
/// its lines and the note shown when nothing is equipped.
/// </summary>
public static class ArtifactWindowScreen
{
    public static SceneObject Build(Juicefall.Engine.Engine engine)
    {
        var ui = new UiBuilder(engine);
        var root = ui.Fill(null, "ArtifactWindow").SceneObject;
        ui.Backdrop(root, UiPalette.MenuField);
        var top = 640f - TopHomePanelScreen.BarHeight;
        ui.Picture(root, "Ribbon", UiSprites.Ribbon, new Vector2(0f, top - 66f), new Vector2(520f, 112f), UiPalette.Warning);
        ui.Text(root, "Title", "Artifacts", new Vector2(0f, top - 60f), new Vector2(460f, 80f), 48f);

        var gear = HomeUi.Panel(ui, root, "Gear", new Vector2(0f, top - 232f), new Vector2(700f, 200f)).SceneObject;
        var slotTemplate = new Template(UIElementArtifactTemplate.TemplatePath + "Slot", UIElementArtifactTemplate.BuildSlot);
        var slots = new List<UIElementArtifact>();
        for (var i = 0; i < Juicefall.Game.Core.UtilityGame.MAX_SLOT_EQUIP; i++)
        {
            var x = (i - 1.5f) * 168f;
            slots.Add(slotTemplate.Instantiate(engine, new Vector3(x, 0f, 0f), 0f, gear).GetComponent<UIElementArtifact>()!);
        }

        var toggleY = top - 372f;
        HomeUi.LeftText(ui, root, "Caption", "Your artifacts", new Vector2(-150f, toggleY), new Vector2(380f, 56f), 38f);
        var toggle = HomeUi.SmallPill(ui, root, "StatsToggle", ArtifactWindowController.TextShowStats, new Vector2(220f, toggleY), 0.62f);

        var pageTop = toggleY - 44f;
        var pageBottom = -640f + NavigationPanelScreen.BarHeight + 6f;
        var pageCentre = new Vector2(0f, (pageTop + pageBottom) * 0.5f);
        var pageSize = new Vector2(720f, pageTop - pageBottom);
        var inventory = ui.Rect(root, "Inventory", pageCentre, pageSize);
        inventory.SceneObject.AddComponent<Image>().Color = Color.Clear; // a drag anywhere on the grid scrolls it
        var scroller = inventory.SceneObject.AddComponent<ScrollList>();
        // The keyboard reaches the rows in view; the arrows on the list bring the rest into it.
        scroller.Focusable = true;
        scroller.PaddingTop = 4f;
        scroller.PaddingBottom = 8f;

        var statsPage = ui.Rect(root, "Stats", pageCentre, pageSize);
        HomeUi.Panel(ui, statsPage.SceneObject, "Panel", Vector2.Zero, pageSize - new Vector2(40f, 16f));
        ui.Text(statsPage.SceneObject, "Heading", "Total stats", new Vector2(0f, pageSize.Y * 0.5f - 60f), new Vector2(500f, 56f), 42f);
        var lines = HomeUi.InkText(ui, statsPage.SceneObject, "Lines", "", new Vector2(0f, -30f), pageSize - new Vector2(120f, 140f), 32f);
        lines.Wrap = true;
        lines.HorizontalAlignment = TextHorizontalAlignment.Left;
        lines.VerticalAlignment = TextVerticalAlignment.Top;
        statsPage.SceneObject.AddComponent(new UIStatsArtifact { textStats = lines });
        var empty = ui.Rect(statsPage.SceneObject, "Empty", Vector2.Zero, new Vector2(560f, 200f));
        var note = HomeUi.InkText(ui, empty.SceneObject, "Note", "", Vector2.Zero, new Vector2(560f, 200f), 34f);
        note.Wrap = true;

        root.AddComponent(new ArtifactWindowController
        {
            sizeCell = GroupArtifactInventoryTemplate.Height,
            numberCellInGroup = GroupArtifactInventoryTemplate.Columns,
            scroller = scroller,
            prefabGroup = new Template(GroupArtifactInventoryTemplate.TemplatePath, GroupArtifactInventoryTemplate.Build),
            uiElementArtifacts = slots,
            spriteEmptySlot = engine.Resources.LoadSprite(ArtifactSprites.SlotEmpty),
            uiInventoryArtifact = inventory,
            uiStatsArtifact = statsPage,
            buttonStats = toggle,
            textStats = toggle.SceneObject.FindChild("Caption")!.GetComponent<Label>()!,
            empty = empty,
            textEmpty = note,
        });
        return root;
    }
}
