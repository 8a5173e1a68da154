using Juicefall.Engine.Rendering;

namespace Juicefall.Engine.UI.Text;

/// <summary>
/// One laid-out piece: the part of a run that lies on one line, or an inline sprite. X and Y are pixels from the
/// top-left of the label's rectangle (y down) to the piece's top-left; Width and Size are pixels.
/// </summary>
public readonly record struct TextPiece(
    RichTextRunKind Kind,
    string Text,
    int SpriteIndex,
    float X,
    float Y,
    float Width,
    float Size,
    Color? Color,
    bool Bold);
