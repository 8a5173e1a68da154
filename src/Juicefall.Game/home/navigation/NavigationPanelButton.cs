using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Core.Ui;

namespace Juicefall.Game.Home.Navigation;

/// <summary>
/// One tab of the navigation bar: the screen it opens, its icon (coloured when selected, grey when not), the raised
/// face and the mark of the selected tab, and the button that selects it.
/// </summary>
public sealed class NavigationPanelButton : Behaviour
{
    /// <summary>Pixels the selected tab's face stands up.</summary>
    public const float RaisedBy = 10f;

    public NavigationButton position;
    public string targetScreen = "";
    public Image icon = null!;
    public Image face = null!;
    public SceneObject mark = null!;
    public Sprite? iconActive;
    public Sprite? iconDeactive;
    public Sprite? faceActive;
    public Sprite? faceDeactive;
    public Button button = null!;

    /// <summary>Raised by a click of the tab's button.</summary>
    public event Action<NavigationPanelButton>? Clicked;

    protected override void Awake() => button.Clicked += OnClicked;

    /// <summary>Selected: raised, coloured, marked and not clickable; otherwise flat, grey and clickable.</summary>
    public void SetSelected(bool selected)
    {
        button.Interactable = !selected;
        mark.SetActive(selected);
        BakedPicture.Show(icon, selected ? iconActive : iconDeactive);
        BakedPicture.Show(face, selected ? faceActive : faceDeactive);
        face.Transform.LocalPosition = face.Transform.LocalPosition with { Y = selected ? RaisedBy : 0f };
    }

    void OnClicked() => Clicked?.Invoke(this);
}
