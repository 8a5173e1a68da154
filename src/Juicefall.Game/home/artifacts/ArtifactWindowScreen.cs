using System.Numerics;
using Juicefall.Engine.Content;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Text;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Home.Art;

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
        var below = HomeUi.TitledWindow(ui, root, "Artifacts");
        var gear = HomeUi.Panel(ui, root, "Gear", new Vector2(0f, below - 104f), new Vector2(700f, 200f)).SceneObject;
        var slotTemplate = new Template(UIElementArtifactTemplate.TemplatePath + "Slot", UIElementArtifactTemplate.BuildSlot);
        var slots = new List<UIElementArtifact>();
        for (var i = 0; i < Juicefall.Game.Core.UtilityGame.MAX_SLOT_EQUIP; i++)
        {
            var x = (i - 1.5f) * 168f;
            slots.Add(slotTemplate.Instantiate(engine, new Vector3(x, 0f, 0f), 0f, gear).GetComponent<UIElementArtifact>()!);
        }

        var toggleY = below - 244f;
        HomeUi.LeftText(ui, root, "Caption", "Your artifacts", new Vector2(-150f, toggleY), new Vector2(380f, 56f), 38f);
        var toggle = HomeUi.SmallPill(ui, root, "StatsToggle", ArtifactWindowController.TextShowStats, new Vector2(220f, toggleY), 0.62f);

        var scroller = HomeUi.ListDownToTheBar(ui, root, "Inventory", toggleY - 44f);
        var inventory = (RectTransform)scroller.Transform;
        var (pageCentre, pageSize) = (inventory.AnchoredPosition, inventory.SizeDelta);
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
