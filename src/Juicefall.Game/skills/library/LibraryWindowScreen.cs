using Juicefall.Engine.Content;
using Juicefall.Engine.Scenes;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Home.Art;

namespace Juicefall.Game.Skills.Library;

/// <summary>Builds the card library: the home's field, a ribbon title under the top bar and the list of entries down to the navigation bar.</summary>
public static class LibraryWindowScreen
{
    public static SceneObject Build(Juicefall.Engine.Engine engine)
    {
        var ui = new UiBuilder(engine);
        var root = ui.Fill(null, "LibraryWindow").SceneObject;
        var listTop = HomeUi.TitledWindow(ui, root, "Card Library");
        var scroller = HomeUi.ListDownToTheBar(ui, root, "Cards", listTop);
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
