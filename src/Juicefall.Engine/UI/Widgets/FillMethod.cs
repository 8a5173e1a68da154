namespace Juicefall.Engine.UI.Widgets;

/// <summary>How a filled <see cref="Image"/> cuts its picture to show <see cref="Image.FillAmount"/> of it.</summary>
public enum FillMethod : byte
{
    /// <summary>Grows from the left or right edge.</summary>
    Horizontal,
    /// <summary>Grows from the bottom or top edge.</summary>
    Vertical,
    /// <summary>A full turn around the centre, starting at the origin side.</summary>
    Radial360,
}
