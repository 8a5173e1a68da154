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

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    /// <summary>Opacity of <see cref="Color"/>, 0 to 1 (what fades drive).</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public SortingLayer SortingLayer { get; set; } = SortingLayer.Body;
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

    public void SetFloat(string name, float value) => (floats ??= new Dictionary<string, float>())[name] = value;
    public float GetFloat(string name) => floats != null && floats.TryGetValue(name, out var v) ? v : 0f;

    protected internal override void OnEnable() => Engine.World.Add(this);
    protected internal override void OnDisable() => Engine.World.Remove(this);
}
