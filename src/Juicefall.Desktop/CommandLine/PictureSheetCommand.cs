using Juicefall.Desktop.Pictures.Battle;
using Raylib_cs;

namespace Juicefall.Desktop.CommandLine;

/// <summary><c>juicefall --picture-sheet FILE</c>: paints the battle pictures and writes them side by side as a PNG; needs no window.</summary>
public static unsafe class PictureSheetCommand
{
    public static int Run(string path)
    {
        var (rgba, height) = BattlePictureSheet.Compose();
        fixed (byte* data = rgba)
        {
            var image = new Image
            {
                Data = data,
                Width = BattlePictureSheet.Width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            if (!Raylib.ExportImage(image, path)) throw new IOException($"could not write the picture sheet to '{path}'");
        }
        Console.WriteLine(path);
        return 0;
    }
}
