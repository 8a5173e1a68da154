namespace Juicefall.Engine.UI.Text;

/// <summary>What a label does with text taller (or, unwrapped, wider) than its rectangle.</summary>
public enum TextOverflow : byte
{
    /// <summary>Draws past the rectangle.</summary>
    Overflow,
    /// <summary>Drops the lines that do not fit entirely.</summary>
    Truncate,
    /// <summary>Makes the font smaller, down to the label's minimum size, until the text fits.</summary>
    Shrink,
}
