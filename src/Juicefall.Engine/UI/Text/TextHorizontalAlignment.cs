namespace Juicefall.Engine.UI.Text;

public enum TextHorizontalAlignment : byte
{
    Left,
    Center,
    Right,
}
