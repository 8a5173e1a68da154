using System.Numerics;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Widgets;

namespace Juicefall.Game.Core;

/// <summary>
/// Scrolls the picture of its object's <see cref="Image"/> diagonally in game time, so it stands still while
/// the game is paused. Enabling it puts the picture back to scale (1, 1) and offset (0, 0).
/// </summary>
public sealed class UICustomTexcoord : Behaviour
{
    /// <summary>Texture offset gained per second of game time, on both axes.</summary>
    public float _movingFactorSpeed = 5f;

    Image? image;

    protected override void OnEnable()
    {
        image ??= GetComponent<Image>();
        if (image == null) return;
        image.UvScale = Vector2.One;
        image.UvOffset = Vector2.Zero;
    }

    protected override void Update()
    {
        if (image == null) return;
        var step = _movingFactorSpeed * Engine.Time.DeltaTime;
        var offset = image.UvOffset + new Vector2(step, step);
        // The picture repeats, so whole turns change nothing; dropping them keeps the offset precise.
        image.UvOffset = new Vector2(offset.X - MathF.Floor(offset.X), offset.Y - MathF.Floor(offset.Y));
    }
}
