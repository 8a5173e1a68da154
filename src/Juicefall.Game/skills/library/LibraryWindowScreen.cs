using System.Numerics;
using Juicefall.Engine.Content;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Home.Navigation;
using Juicefall.Game.Home.TopBar;

namespace Juicefall.Game.Skills.Library;

/// <summary>Builds the card library: the home's field, a ribbon title under the top bar and the list of entries down to the navigation bar.</summary>
public static class LibraryWindowScreen
{
    public static SceneObject Build(Juicefall.Engine.Engine engine)
    {
        var ui = new UiBuilder(engine);
        var root = ui.Fill(null, "LibraryWindow").SceneObject;
        ui.Backdrop(root, UiPalette.MenuField);
        var top = 640f - TopHomePanelScreen.BarHeight;
        ui.Picture(root, "Ribbon", UiSprites.Ribbon, new Vector2(0f, top - 66f), new Vector2(520f, 112f), UiPalette.Warning);
        ui.Text(root, "Title", "Card Library", new Vector2(0f, top - 60f), new Vector2(460f, 80f), 48f);
        var listTop = top - 128f;
        var listBottom = -640f + NavigationPanelScreen.BarHeight + 6f;
        var list = ui.Rect(root, "Cards", new Vector2(0f, (listTop + listBottom) * 0.5f), new Vector2(720f, listTop - listBottom));
        list.SceneObject.AddComponent<Image>().Color = Color.Clear; // a drag anywhere on the list scrolls it
        var scroller = list.SceneObject.AddComponent<ScrollList>();
        scroller.Focusable = true;
        scroller.PaddingTop = 6f;
        scroller.PaddingBottom = 6f;
        root.AddComponent(new LibraryWindowController
        {
            sizeCell = UICardLibraryTemplate.Height,
            scroller = scroller,
            prefabItem = new Template(UICardLibraryTemplate.TemplatePath, UICardLibraryTemplate.Build),
        });
        return root;
    }
}
