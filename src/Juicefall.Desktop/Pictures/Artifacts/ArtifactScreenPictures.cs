using System.Numerics;
using Juicefall.Desktop.Pictures.Home;
using Juicefall.Desktop.Pictures.Menu;
using Juicefall.Engine.Rendering;
using Juicefall.Game.Home.Artifacts;

namespace Juicefall.Desktop.Pictures.Artifacts;

/// <summary>The artifact screens' pieces, each baked at the size the screens draw it: the slots, the fragment bar, the marks and the glow.</summary>
public static class ArtifactScreenPictures
{
    public static void AddTo(PictureBook book)
    {
        foreach (var (name, width, height) in ArtifactSprites.Sizes) book.Add(name, width, height, PainterFor(name));
    }

    // A name the screens ask for that has no painter here is a mistake to hear about at start-up.
    static Action<PixelCanvas> PainterFor(string name) => name switch
    {
        ArtifactSprites.SlotPlate => SlotPlate,
        ArtifactSprites.SlotEmpty => SlotEmpty,
        ArtifactSprites.FragmentBack => MenuPieces.BarTrack,
        ArtifactSprites.FragmentFill => c => MenuPieces.BarFill(c, Ink.Vertical(Ink.Hex("#8fe6ff"), Ink.Hex("#2f8fe0"), 2, c.Height - 2)),
        ArtifactSprites.FragmentFull => c => MenuPieces.BarFill(c, Ink.Vertical(Ink.Hex("#b8f58a"), Ink.Hex("#3fae3a"), 2, c.Height - 2)),
        ArtifactSprites.LevelBadge => c => MenuPieces.Pill(c, HomePieces.Berry, HomePieces.BerryDark, 0f, Ink.Outline, 2.5f),
        ArtifactSprites.Equipped => Equipped,
        ArtifactSprites.ArrowUp => ArrowUp,
        ArtifactSprites.NotOwnedVeil => NotOwned,
        ArtifactSprites.UpgradeGlow => UpgradeGlow,
        ArtifactSprites.Unknown => Unknown,
        _ => throw new InvalidOperationException($"No painter for the artifact picture '{name}'."),
    };

    /// <summary>The round plate an equip slot stands on, sunk into the gear panel.</summary>
    static void SlotPlate(PixelCanvas canvas)
    {
        var c = ScaledCanvas.Across(canvas, 100f);
        c.Fill(Shapes.RoundRect(6, 8, 88, 88, 22), new Color(0.23f, 0.14f, 0.2f, 0.25f), 4f);
        c.FillOutlined(Shapes.RoundRect(6, 5, 88, 88, 22), Ink.Vertical(Ink.Hex("#e8d2b8"), Ink.Hex("#f8ead2"), 5, 93), Ink.Hex("#b8957a"), 3f);
    }

    /// <summary>An empty slot: a dashed rim round a faint shield with a plus.</summary>
    static void SlotEmpty(PixelCanvas canvas)
    {
        var c = ScaledCanvas.Across(canvas, 100f);
        var rim = Shapes.RoundRect(8, 8, 84, 84, 18);
        for (var k = 0; k < 16; k++)
        {
            var a = k * MathF.PI / 8f;
            var dash = Shapes.Circle(50 + MathF.Cos(a) * 60, 50 + MathF.Sin(a) * 60, 9);
            c.Fill(Shapes.Intersect(Shapes.Ring(rim, 3.5f), dash), Ink.Hex("#b8957a"));
        }
        var shield = Shapes.Union(Shapes.RoundRect(28, 24, 44, 30, 8), Shapes.Polygon(new Vector2(28, 46), new Vector2(72, 46), new Vector2(50, 80)));
        c.Fill(shield, new Color(0.72f, 0.58f, 0.48f, 0.45f), 2f);
        c.Fill(Shapes.Union(Shapes.RoundRect(46, 34, 8, 30, 3), Shapes.RoundRect(35, 45, 30, 8, 3)), new Color(1f, 1f, 1f, 0.85f), 2f);
    }

    /// <summary>A green badge with a white tick: this artifact is equipped.</summary>
    static void Equipped(PixelCanvas canvas)
    {
        var c = ScaledCanvas.Across(canvas, 100f);
        c.FillOutlined(Shapes.Circle(50, 50, 42), Ink.Radial(Ink.Hex("#9be88a"), Ink.Hex("#2f9b3a"), 40, 38, 50), Ink.Outline, 3f);
        var tick = Shapes.Union(Shapes.Capsule(new Vector2(28, 52), new Vector2(44, 68), 7), Shapes.Capsule(new Vector2(44, 68), new Vector2(73, 34), 7));
        c.FillOutlined(tick, Color.White, Ink.Outline, 2f);
    }

    /// <summary>A fat green arrow up: enough fragments for the next level.</summary>
    static void ArrowUp(PixelCanvas canvas)
    {
        var c = ScaledCanvas.Across(canvas, 100f);
        var arrow = Shapes.Polygon(new Vector2(50, 6), new Vector2(94, 52), new Vector2(68, 52), new Vector2(68, 110), new Vector2(32, 110),
            new Vector2(32, 52), new Vector2(6, 52));
        c.FillOutlined(arrow, Ink.Vertical(Ink.Hex("#b8f58a"), Ink.Hex("#2f9b3a"), 6, 110), Ink.Outline, 3f);
        c.Fill(Shapes.Capsule(new Vector2(42, 60), new Vector2(42, 98), 3f), Ink.Shine, 2f);
    }

    /// <summary>The wash over an artifact not owned yet, with a small padlock in its corner.</summary>
    static void NotOwned(PixelCanvas canvas)
    {
        var c = ScaledCanvas.Across(canvas, 100f);
        c.Fill(Shapes.RoundRect(6, 6, 88, 88, 16), new Color(0.55f, 0.55f, 0.62f, 0.5f), 2f);
        c.Fill(Shapes.Arc(78, 24, 7, 180, 360, 2.4f), Ink.Outline);
        c.FillOutlined(Shapes.RoundRect(68, 24, 20, 16, 4), Ink.Vertical(Ink.Hex("#ffe27a"), Ink.Hex("#e0a020"), 24, 40), Ink.Outline, 2f);
    }

    /// <summary>The burst of an upgrade: golden rays round a white glow.</summary>
    static void UpgradeGlow(PixelCanvas c)
    {
        float r = c.Width * 0.5f;
        for (var k = 0; k < 16; k++)
        {
            var wedge = Shapes.Rotate(Shapes.Polygon(new Vector2(r, r), new Vector2(r - 16f, 6f), new Vector2(r + 16f, 6f)), r, r, k * 22.5f);
            c.Fill(wedge, Ink.Radial(new Color(1f, 0.9f, 0.4f, 0.85f), new Color(1f, 0.8f, 0.2f, 0f), r, r, r), 3f);
        }
        c.Fill(Shapes.Circle(r, r, r * 0.55f), Ink.Radial(new Color(1f, 1f, 1f, 0.95f), new Color(1f, 0.95f, 0.6f, 0f), r, r, r * 0.55f), 4f);
    }

    /// <summary>A grey frame with a big question mark: an artifact the tables do not know.</summary>
    static void Unknown(PixelCanvas canvas)
    {
        var c = ScaledCanvas.Across(canvas, 100f);
        c.FillOutlined(Shapes.RoundRect(5, 5, 90, 90, 16), Ink.Vertical(Ink.Hex("#c8c8d2"), Ink.Hex("#8a8a9a"), 5, 95), Ink.Outline, 3f);
        var mark = Shapes.Union(Shapes.Arc(50, 38, 16, 180, 420, 5.5f), Shapes.Capsule(new Vector2(50, 54), new Vector2(50, 62), 5.5f));
        c.FillOutlined(mark, Color.White, Ink.Outline, 2.5f);
        c.FillOutlined(Shapes.Circle(50, 78, 6), Color.White, Ink.Outline, 2.5f);
    }
}
