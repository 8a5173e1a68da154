using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.UI;

/// <summary>
/// The root of a tree of UI objects, drawn over the world. Every active canvas is drawn, lower
/// <see cref="SortOrder"/> first (equal orders in the order they were enabled); inside a canvas the tree is
/// drawn depth first, so a child covers its parent and later siblings cover earlier ones. The canvas always
/// fills the 720 × 1280 canvas; its object must be made with a <see cref="RectTransform"/>.
/// </summary>
public sealed class UiCanvas : Behaviour
{
    /// <summary>Canvas width in pixels.</summary>
    public const float Width = 720f;

    /// <summary>Canvas height in pixels.</summary>
    public const float Height = 1280f;

    int sortOrder;

    /// <summary>Canvases with a higher order are drawn over (and hit before) lower ones.</summary>
    public int SortOrder
    {
        get => sortOrder;
        set
        {
            if (sortOrder == value) return;
            sortOrder = value;
            if (IsActiveAndEnabled) Engine.Ui.CanvasOrderChanged();
        }
    }

    /// <summary>Order of enabling, the tie-break between equal sort orders.</summary>
    internal long EnableSequence { get; set; }

    /// <summary>The canvas's rectangle, stretched over the whole 720 × 1280 canvas.</summary>
    public RectTransform Rect => (RectTransform)Transform;

    /// <summary>Stretches the rectangle over the whole canvas; throws when the object was made without a <see cref="RectTransform"/>.</summary>
    protected internal override void Awake()
    {
        if (Transform is not RectTransform rect)
            throw new InvalidOperationException($"Canvas '{Name}' needs an object made with a RectTransform.");
        rect.Stretch();
    }

    /// <summary>Joins the drawn and hit-tested canvases.</summary>
    protected internal override void OnEnable() => Engine.Ui.AddCanvas(this);

    /// <summary>Leaves the drawn and hit-tested canvases: its tree is neither drawn nor hit.</summary>
    protected internal override void OnDisable() => Engine.Ui.RemoveCanvas(this);
}
