using Juicefall.Engine.Rendering;

namespace Juicefall.Desktop.Pictures;

/// <summary>Pieces of the screens: panels, buttons, the joystick and a plain white pixel for flat colours.</summary>
public static class UiPictures
{
    public const string Panel = "ui_panel";

    /// <summary>A panel drawn at the size of a wide window, so its corners and outline keep their shape.</summary>
    public const string WidePanel = "ui_panel_wide";
    public const string Button = "ui_button";
    public const string JoystickBase = "ui_joystick_base";
    public const string JoystickKnob = "ui_joystick_knob";

    /// <summary>A white square; flat-colour quads sample its middle so they share the page with everything else.</summary>
    public const string White = "ui_white";

    public static void AddTo(PictureBook book)
    {
        book.Add(Panel, 192, 192, c => PaintPanel(c, 192, 192));
        book.Add(WidePanel, 672, 300, c => PaintPanel(c, 672, 300));
        book.Add(Button, 256, 104, PaintButton);
        book.Add(JoystickBase, 220, 220, PaintJoystickBase);
        book.Add(JoystickKnob, 100, 100, PaintJoystickKnob);
        book.Add(White, 4, 4, c => c.Fill((_, _) => -1f, Color.White));
    }

    // Thick outline, rounded corners and a soft drop shadow below.
    static void PaintPanel(PixelCanvas c, int width, int height)
    {
        float w = width - 20, h = height - 20;
        c.Fill(Shapes.RoundRect(10, 16, w, h, 34), new Color(0.2f, 0.1f, 0.2f, 0.35f), 8f);
        c.FillOutlined(Shapes.RoundRect(10, 6, w, h, 30), Ink.Vertical(Ink.Hex("#fffaf0"), Ink.Hex("#ffe9c7"), 6, 6 + h), Ink.Outline, 6f);
    }

    static void PaintButton(PixelCanvas c)
    {
        // A darker pill under the face of the button is its bottom edge.
        c.FillOutlined(Shapes.RoundRect(8, 16, 240, 80, 40), Ink.Hex("#2f9b4a"), Ink.Outline, 5f);
        var face = Shapes.RoundRect(8, 6, 240, 80, 40);
        c.Fill(face, Ink.Vertical(Ink.Hex("#8af27a"), Ink.Hex("#42c25a"), 6, 86));
        c.Fill(Shapes.Ring(Shapes.Grow(face, 2.5f), 5f), Ink.Outline);
        c.Fill(Shapes.RoundRect(36, 14, 184, 20, 10), new Color(1f, 1f, 1f, 0.45f), 2f);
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
