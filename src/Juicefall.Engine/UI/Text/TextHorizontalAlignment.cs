namespace Juicefall.Engine.UI.Text;

/// <summary>Where each line of a label sits across the label's width.</summary>
public enum TextHorizontalAlignment : byte
{
    /// <summary>Lines start at the left edge.</summary>
    Left,

    /// <summary>Lines are centred, each on its own width.</summary>
    Center,

    /// <summary>Lines end at the right edge.</summary>
    Right,
}
