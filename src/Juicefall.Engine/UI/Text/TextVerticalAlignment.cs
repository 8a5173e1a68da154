namespace Juicefall.Engine.UI.Text;

/// <summary>Where the block of lines sits in the label's height.</summary>
public enum TextVerticalAlignment : byte
{
    /// <summary>The first line at the top edge.</summary>
    Top,

    /// <summary>The block centred in the height.</summary>
    Middle,

    /// <summary>The last line at the bottom edge.</summary>
    Bottom,
}
