using Juicefall.Engine.Rendering;

namespace Juicefall.Engine.UI.Text;

/// <summary>
/// A piece of parsed rich text in one style: its characters (already upper-cased where asked), its colour when a
/// colour tag set one, its size as a fraction of the label's font size, bold, or an inline sprite index.
/// </summary>
public readonly record struct RichTextRun(
    RichTextRunKind Kind,
    string Text,
    Color? Color,
    float SizeScale,
    bool Bold,
    int SpriteIndex);
