namespace Juicefall.Engine.UI.Text;

/// <summary>What one run of parsed rich text holds.</summary>
public enum RichTextRunKind : byte
{
    /// <summary>Characters in one style.</summary>
    Text,
    /// <summary>An inline picture, by index into the label's sprite list.</summary>
    Sprite,
    /// <summary>A forced line break ('\n').</summary>
    LineBreak,
}
