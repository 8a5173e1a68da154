using Juicefall.Desktop.Pictures.Menu;
using Juicefall.Engine.Rendering;

namespace Juicefall.Desktop.Pictures;

/// <summary>Pieces of the screens not named by the game: panels, the joystick and a plain white pixel for flat colours.</summary>
public static class UiPictures
{
    public const string Panel = "ui_panel";

    /// <summary>A panel drawn at the size of a wide window, so its corners and outline keep their shape.</summary>
    public const string WidePanel = "ui_panel_wide";
    public const string JoystickBase = "ui_joystick_base";
    public const string JoystickKnob = "ui_joystick_knob";

    /// <summary>A white square; flat-colour quads sample its middle so they share the page with everything else.</summary>
    public const string White = "ui_white";

    public static void AddTo(PictureBook book)
    {
        book.Add(Panel, 192, 192, MenuPieces.Panel);
        book.Add(WidePanel, 672, 300, MenuPieces.Panel);
        book.Add(JoystickBase, 220, 220, PaintJoystickBase);
        book.Add(JoystickKnob, 100, 100, PaintJoystickKnob);
        book.Add(White, 4, 4, c => c.Fill((_, _) => -1f, Color.White));
    }

    static void PaintJoystickBase(PixelCanvas c)
    {
        var disc = Shapes.Circle(110, 110, 100);
        c.Fill(disc, new Color(1f, 1f, 1f, 0.22f));
        c.Fill(Shapes.Ring(disc, 6f), new Color(1f, 1f, 1f, 0.75f));
        c.Fill(Shapes.Ring(Shapes.Circle(110, 110, 106), 3f), new Color(0.23f, 0.14f, 0.2f, 0.35f));
    }

    static void PaintJoystickKnob(PixelCanvas c)
    {
        var knob = Shapes.Circle(50, 50, 44);
        c.FillOutlined(knob, Ink.Vertical(Ink.Hex("#ffffff"), Ink.Hex("#dfe7f2"), 6, 94), new Color(0.23f, 0.14f, 0.2f, 0.6f), 3f);
        c.Fill(Shapes.Ellipse(38, 32, 14, 9), Ink.Shine, 2f);
    }
}
