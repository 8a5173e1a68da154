using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Tweens;

namespace Juicefall.Engine.UI;

/// <summary>
/// Something drawn in its object's rectangle: a picture or a text. The draw walk calls <see cref="Draw"/> once per
/// frame while it is enabled on an active object; <see cref="RaycastTarget"/> makes it catch the pointer.
/// </summary>
public abstract class UiGraphic : Behaviour, IFadeTarget
{
    Color color = Color.White;

    /// <summary>Tint, multiplied into what is drawn.</summary>
    public Color Color
    {
        get => color;
        set => color = value;
    }

    /// <summary>Opacity of <see cref="Color"/>, 0 to 1.</summary>
    public float Alpha
    {
        get => color.A;
        set => Color = color with { A = value };
    }

    /// <summary>Whether this graphic catches the pointer (and so blocks what lies under it).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The object's rectangle.</summary>
    public RectTransform Rect => Transform as RectTransform
        ?? throw new InvalidOperationException($"UI graphic on '{Name}' needs an object made with a RectTransform.");

    /// <summary>Adds this graphic's draw commands; <paramref name="alpha"/> is the opacity of the groups above.</summary>
    protected internal abstract void Draw(RenderQueue queue, float alpha);
}
