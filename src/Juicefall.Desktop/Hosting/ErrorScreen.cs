using System.Globalization;
using Raylib_cs;

namespace Juicefall.Desktop.Hosting;

/// <summary>
/// What the window shows when the game cannot start: the problems in plain words, until the player closes
/// it (or the frame count of a scripted run is reached, when the last frame can be saved). Drawn with raylib's
/// own font, so it needs nothing the game's data would have provided. Problems that do not fit are counted.
/// </summary>
internal static class ErrorScreen
{
    const int Margin = 24;
    const int TextSize = 18;
    const int LineHeight = 24;
    const int WrapColumns = 56;
    const int MostLines = 30;

    /// <returns>False when a screenshot was asked for and could not be written.</returns>
    public static bool Show(DesktopWindow window, string title, IReadOnlyList<string> problems, int? frames, string? screenshot)
    {
        var lines = Lines(problems);
        var shown = 0;
        while (!DesktopWindow.CloseRequested)
        {
            var last = frames != null && ++shown >= frames;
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
            var saved = !last || screenshot == null || Save(screenshot);
            Raylib.EndDrawing();
            if (last) return saved;
        }
        return true;
    }

    static List<string> Lines(IReadOnlyList<string> problems)
    {
        var lines = new List<string>();
        for (var i = 0; i < problems.Count; i++)
        {
            var before = lines.Count;
            Wrap("- " + problems[i], lines);
            if (lines.Count <= MostLines) continue;
            lines.RemoveRange(before, lines.Count - before);
            lines.Add($"... and {(problems.Count - i).ToString(CultureInfo.InvariantCulture)} more (listed on the terminal)");
            break;
        }
        return lines;
    }

    // The batch is drawn first, so the frame read back is the one on screen.
    static bool Save(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        var saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        return saved;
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
