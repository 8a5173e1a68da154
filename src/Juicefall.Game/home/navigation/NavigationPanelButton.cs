using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Widgets;

namespace Juicefall.Game.Home.Navigation;

/// <summary>
/// One tab of the navigation bar: the screen it opens, its icon (coloured when selected, grey when not), the raised
/// face and the mark of the selected tab, and the button that selects it.
/// </summary>
public sealed class NavigationPanelButton : Behaviour
{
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

    public bool IsSelected { get; private set; }

    protected override void Awake() => button.Clicked += OnClicked;

    /// <summary>Selected: raised, coloured, marked and not clickable; otherwise flat, grey and clickable.</summary>
    public void SetSelected(bool selected)
    {
        IsSelected = selected;
        button.Interactable = !selected;
        mark.SetActive(selected);
        Show(icon, selected ? iconActive : iconDeactive);
        Show(face, selected ? faceActive : faceDeactive);
        face.Transform.LocalPosition = face.Transform.LocalPosition with { Y = selected ? RaisedBy : 0f };
    }

    /// <summary>Pixels the selected tab's face stands up.</summary>
    public const float RaisedBy = 10f;

    // Unbaked pictures (headless runs) keep the colour the screen gave them.
    static void Show(Image image, Sprite? sprite)
    {
        if (sprite == null) return;
        image.Sprite = sprite;
        image.Color = Color.White;
    }

    void OnClicked() => Clicked?.Invoke(this);
}
