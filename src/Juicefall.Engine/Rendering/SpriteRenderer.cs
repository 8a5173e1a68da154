using System.Numerics;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Tweens;

namespace Juicefall.Engine.Rendering;

/// <summary>
/// Draws a sprite at its object's place in the world. <see cref="Size"/> (world units) overrides the sprite's
/// own size when set; <see cref="FillX"/> cuts the picture from the right (bars). Material-like named values
/// (<see cref="SetFloat"/>) let effects keep their own parameters beside the picture.
/// </summary>
public class SpriteRenderer : Behaviour, IFadeTarget
{
    internal int RenderIndex = -1;
    Dictionary<string, float>? floats;

    /// <summary>The picture drawn; null draws a flat <see cref="Color"/> rectangle if <see cref="Size"/> is set, else nothing.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Tint multiplied into the picture, alpha included; white shows it as drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Opacity of <see cref="Color"/>, 0 to 1 (what fades drive).</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Mirrors the picture left to right without moving its pivot or touching the transform.</summary>
    public bool FlipX { get; set; }

    /// <summary>Mirrors the picture top to bottom without moving its pivot or touching the transform.</summary>
    public bool FlipY { get; set; }

    /// <summary>Which world layer the picture is drawn in (see <see cref="Rendering.SortingLayer"/>).</summary>
    public SortingLayer SortingLayer { get; set; } = SortingLayer.Body;

    /// <summary>Order within the layer, before height: higher is drawn later (in front); kept to -512..511.</summary>
    public int OrderInLayer { get; set; }

    /// <summary>
    /// World units added to the height this picture sorts by on the body layer, without moving it: a held item
    /// drawn at the hand can sort with the feet of whoever holds it.
    /// </summary>
    public float SortOffsetY { get; set; }

    /// <summary>Size in world units; null uses the sprite's own size.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Fraction of the width shown, from the left (0..1).</summary>
    public float FillX { get; set; } = 1f;

    /// <summary>Extra white mixed into the colour (0..1): the hurt flash.</summary>
    public float Flash { get; set; }

    /// <summary>Stores a named value beside the picture (an effect's parameter); the engine itself reads none.</summary>
    public void SetFloat(string name, float value) => (floats ??= new Dictionary<string, float>())[name] = value;

    /// <summary>The named value last stored by <see cref="SetFloat"/>, or 0 when none was.</summary>
    public float GetFloat(string name) => floats != null && floats.TryGetValue(name, out var v) ? v : 0f;

    /// <summary>Joins the world's draw list: drawn from this frame on.</summary>
    protected internal override void OnEnable() => Engine.World.Add(this);

    /// <summary>Leaves the world's draw list.</summary>
    protected internal override void OnDisable() => Engine.World.Remove(this);
}
