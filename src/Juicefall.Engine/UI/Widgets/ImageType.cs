namespace Juicefall.Engine.UI.Widgets;

/// <summary>Whether an <see cref="Image"/> shows its whole picture or a fill of it.</summary>
public enum ImageType : byte
{
    /// <summary>The whole picture fills the rectangle.</summary>
    Simple,
    /// <summary>
    /// Cut in nine: <see cref="Image.SliceBorder"/> pixels along each side keep their size, so a rounded panel
    /// drawn at any size keeps its corners.
    /// </summary>
    Sliced,
    /// <summary>Only <see cref="Image.FillAmount"/> of the picture is shown, cut by <see cref="Image.FillMethod"/>.</summary>
    Filled,
}
