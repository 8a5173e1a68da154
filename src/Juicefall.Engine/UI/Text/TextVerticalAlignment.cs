namespace Juicefall.Engine.UI.Text;

public enum TextVerticalAlignment : byte
{
    Top,
    Middle,
    Bottom,
}
