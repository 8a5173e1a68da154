using Raylib_cs;

namespace Juicefall.Desktop.Hosting;

/// <summary>
/// What the window shows when the game cannot start: the problems in plain words, until the player closes
/// it (or the frame count of a scripted run is reached). Drawn with raylib's own font, so it needs nothing
/// the game's data would have provided.
/// </summary>
internal static class ErrorScreen
{
    const int Margin = 24;
    const int TextSize = 18;
    const int LineHeight = 24;
    const int WrapColumns = 56;

    public static void Show(DesktopWindow window, string title, IReadOnlyList<string> problems, int? frames)
    {
        var lines = new List<string>();
        foreach (var problem in problems) Wrap("- " + problem, lines);
        var shown = 0;
        while (!DesktopWindow.CloseRequested)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(46, 34, 52, 255));
            Raylib.DrawText(title, Margin, Margin, 28, new Color(255, 214, 102, 255));
            var y = Margin + 48;
            foreach (var line in lines)
            {
                Raylib.DrawText(line, Margin, y, TextSize, new Color(255, 236, 224, 255));
                y += LineHeight;
            }
            Raylib.DrawText("Close the window to quit.", Margin, y + LineHeight, TextSize, new Color(190, 176, 200, 255));
            Raylib.EndDrawing();
            if (frames != null && ++shown >= frames) break;
        }
    }

    static void Wrap(string text, List<string> into)
    {
        while (text.Length > WrapColumns)
        {
            var cut = text.LastIndexOf(' ', WrapColumns);
            if (cut <= 0) cut = WrapColumns;
            into.Add(text[..cut]);
            text = "  " + text[cut..].TrimStart();
        }
        into.Add(text);
    }
}
