/*
 * Bakes the battle, aura and area pictures into an atlas of its own and composes them on one
 * sheet. Compose first assigns every item a place, which settles the sheet's height, then paints
 * the ground, the items and their pivot crosses in that order. Blending is done on premultiplied
 * floats through Texel and Over, and the result becomes straight-alpha bytes only at the end.
 */
using Juicefall.Engine.Rendering;
using Juicefall.Game.Battle.Art;
using Juicefall.Game.Skills.Area;
using Juicefall.Game.Skills.Aura;

namespace Juicefall.Desktop.Pictures.Battle;

/// <summary>
/// Every battle picture laid out in rows over the ground tile, for looking at them together: each at its own
/// size with a small cross on its pivot, then the splash and the soul tinted in each fruit's juice colour, as
/// the battle tints them.
/// </summary>
public static class BattlePictureSheet
{
    public const int Width = 1400;
    const int Pad = 18;

    /// <summary>Juice colours to try the tintable pictures in: banana, berry, orange, melon, dragon fruit, star fruit.</summary>
    static readonly Color[] Juices =
    [
        Ink.Hex("#ffe14d"), Ink.Hex("#e8264a"), Ink.Hex("#ff9a1f"), Ink.Hex("#5fd35a"), Ink.Hex("#ff4fb0"), Ink.Hex("#f5d21e"),
    ];

    /// <summary>The sheet as straight-alpha RGBA bytes, rows top-down, <see cref="Width"/> wide.</summary>
    public static (byte[] Rgba, int Height) Compose()
    {
        var book = new PictureBook();
        BattlePictures.AddTo(book);
        AuraSkillPictures.AddTo(book);
        AreaSkillPictures.AddTo(book);
        // The empty dictionary means that no ready-made images join the painted ones.
        var atlas = PictureBaker.Bake(book, new Dictionary<string, PixelCanvas>());
        // Placements carry no pivot, so it is kept by name from the recipes.
        var pivots = new Dictionary<string, System.Numerics.Vector2>(StringComparer.Ordinal);
        foreach (var recipe in book.Recipes) pivots[recipe.Name] = recipe.Pivot;

        var items = new List<(string Name, Color Tint)>();
        foreach (var (name, _, _) in BattleSprites.Sizes) items.Add((name, Color.White));
        foreach (var (name, _, _) in AuraSkillSprites.Sizes) items.Add((name, Color.White));
        foreach (var (name, _, _) in AreaSkillSprites.Sizes) items.Add((name, Color.White));
        foreach (var juice in Juices)
        {
            items.Add((BattleSprites.Splash, juice));
            items.Add((BattleSprites.Soul, juice));
        }

        // Runs parallel to items: places[i] belongs to items[i], so both must keep the same order.
        var places = new List<(int X, int Y)>();
        int x = Pad, y = Pad, rowHeight = 0;
        foreach (var (name, _) in items)
        {
            var p = atlas.Placements[name];
            // Starts a new row when the picture and its right margin would pass the edge. At x =
            // 1182 a picture 200 wide still fits, since 1182 + 200 + 18 is exactly 1400.
            if (x + p.Width + Pad > Width)
            {
                x = Pad;
                y += rowHeight + Pad;
                rowHeight = 0;
            }
            places.Add((x, y));
            x += p.Width + Pad;
            rowHeight = Math.Max(rowHeight, p.Height);
        }
        var height = y + rowHeight + Pad;

        // Starts fully transparent; the ground, repeated by the remainders below, has to go on
        // first because Over lays each pixel on what is already there.
        var sheet = new float[Width * height * 4];
        var ground = atlas.Placements[BattleSprites.Ground];
        for (var py = 0; py < height; py++)
            for (var px = 0; px < Width; px++)
                Over(sheet, px, py, Texel(atlas, ground, px % ground.Width, py % ground.Height), Color.White);
        for (var i = 0; i < items.Count; i++)
        {
            var (name, tint) = items[i];
            var p = atlas.Placements[name];
            var (left, top) = places[i];
            for (var py = 0; py < p.Height; py++)
                for (var px = 0; px < p.Width; px++)
                    Over(sheet, left + px, top + py, Texel(atlas, p, px, py), tint);
            var pivot = pivots[name];
            // Pivots count upward from the picture's bottom and rows count downward, hence the
            // flip: a pivot Y of 0.25 in a picture 200 high marks row 150.
            MarkPivot(sheet, left + (int)(pivot.X * p.Width), top + (int)((1f - pivot.Y) * p.Height), height);
        }

        var bytes = new byte[sheet.Length];
        for (var i = 0; i < sheet.Length; i += 4)
        {
            var a = sheet[i + 3];
            // Divides the alpha back out, with a guard against zero alpha. A premultiplied 0.25 at
            // alpha 0.5 becomes 0.5, stored as 128; adding 0.5 before the cast rounds to the
            // nearest byte.
            for (var k = 0; k < 3; k++) bytes[i + k] = (byte)(Math.Clamp(a > 0f ? sheet[i + k] / a : 0f, 0f, 1f) * 255f + 0.5f);
            bytes[i + 3] = (byte)(Math.Clamp(a, 0f, 1f) * 255f + 0.5f);
        }
        return (bytes, height);
    }

    // Premultiplied RGBA of one pixel of a baked picture.
    static (float R, float G, float B, float A) Texel(BakedAtlas atlas, AtlasPlacement p, int x, int y)
    {
        // The coordinates count from the picture's own corner and are not checked; a larger x
        // would read whatever lies next to it on the page.
        var page = atlas.Pages[p.Page];
        var i = page.Offset(p.X + x, p.Y + y);
        var bytes = page.Pixels;
        return (bytes[i] / 255f, bytes[i + 1] / 255f, bytes[i + 2] / 255f, bytes[i + 3] / 255f);
    }

    /// <summary>
    /// Premultiplied source-over: red 0.4 at alpha 0.5 over red 1 gives 0.4 + 1 × 0.5 = 0.9. The
    /// tint multiplies the colour only, so its own alpha has no effect and white changes nothing.
    /// </summary>
    static void Over(float[] sheet, int x, int y, (float R, float G, float B, float A) src, Color tint)
    {
        var i = (y * Width + x) * 4;
        var keep = 1f - src.A;
        sheet[i] = src.R * tint.R + sheet[i] * keep;
        sheet[i + 1] = src.G * tint.G + sheet[i + 1] * keep;
        sheet[i + 2] = src.B * tint.B + sheet[i + 2] * keep;
        sheet[i + 3] = src.A + sheet[i + 3] * keep;
    }

    /// <summary>
    /// Draws two crossing arms of nine pixels, replacing what is below rather than blending.
    /// </summary>
    static void MarkPivot(float[] sheet, int x, int y, int height)
    {
        for (var d = -4; d <= 4; d++)
        {
            Dot(x + d, y);
            Dot(x, y + d);
        }

        void Dot(int px, int py)
        {
            // Without this check an x of -1 would colour the last pixel of the row above.
            if (px < 0 || py < 0 || px >= Width || py >= height) return;
            var i = (py * Width + px) * 4;
            (sheet[i], sheet[i + 1], sheet[i + 2], sheet[i + 3]) = (1f, 0f, 0.3f, 1f);
        }
    }
}
