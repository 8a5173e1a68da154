using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Core;
using Juicefall.Game.Core.Ui;

namespace Juicefall.Game.Home.Map;

/// <summary>
/// The world selector: the shown world's "{0}. {1}" name and badge between the previous and next arrows; an arrow
/// with no world that way fades.
/// </summary>
public sealed class SelectWorldMap : Behaviour
{
    public Label textNameMap = null!;
    public Image badge = null!;
    public Button buttonPrevious = null!;
    public Button buttonNext = null!;

    /// <summary>Shows the world's name, its badge (when baked) and which arrows lead anywhere.</summary>
    public void Show(int worldId, string worldName, Sprite? badgePicture, bool hasPrevious, bool hasNext)
    {
        textNameMap.Text = UtilityGame.Format("{0}. {1}", worldId, worldName);
        BakedPicture.Show(badge, badgePicture);
        Enable(buttonPrevious, hasPrevious);
        Enable(buttonNext, hasNext);
    }

    // An arrow that leads nowhere fades and stops answering.
    static void Enable(Button arrow, bool leads)
    {
        arrow.Interactable = leads;
        if (arrow.GetComponent<Image>() is { } face) face.Alpha = leads ? 1f : 0.35f;
    }
}
