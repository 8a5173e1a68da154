using Juicefall.Engine.Rendering;

namespace Juicefall.Desktop.Pictures.Battle;

/// <summary>
/// The bubble gun, pointing along +x, on an 80 × 48 design grid: a violet barrel, a glass tank of bubble soap,
/// a yellow nozzle and the hand that holds it, whose middle is the grip.
/// </summary>
public static class BubbleGunPainter
{
    public const float DesignWidth = 80f;
    public const float DesignHeight = 48f;
    public const float GripX = 22f;
    public const float GripY = 37f;

    public static void Paint(ScaledCanvas c)
    {
        c.FillOutlined(Shapes.RoundRect(16, 20, 46, 20, 9), Ink.Vertical(Ink.Hex("#9d8ff7"), Ink.Hex("#6656e0"), 20, 40), Ink.Outline);
        c.FillOutlined(Shapes.Circle(34, 15, 11), new Color(0.55f, 0.9f, 1f, 0.85f), Ink.Outline);
        c.Fill(Shapes.Circle(30, 11, 3.5f), Ink.Shine);
        c.FillOutlined(Shapes.RoundRect(60, 24, 11, 12, 3), Ink.Hex("#ffd94d"), Ink.Outline);
        c.FillOutlined(Shapes.Circle(GripX, GripY, 7.5f), Ink.Hex("#ff9ecf"), Ink.Outline);
    }
}
