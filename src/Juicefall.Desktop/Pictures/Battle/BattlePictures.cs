/*
 * Turns the battle's list of names and sizes into recipes: AddTo walks BattleSprites.Sizes,
 * PainterFor finds the paint action and pivot for each name, and the book keeps them until a bake.
 * Painters that draw in their own design units are wrapped in a scaled canvas here or scale
 * inside, while the others draw directly on the canvas they are given. Pivots are fractions of the
 * picture with Y counted from the bottom, so rows measured from the top are flipped.
 */
using System.Numerics;
using Juicefall.Desktop.Pictures.Menu;
using Juicefall.Engine.Rendering;
using Juicefall.Game.Battle.Art;

namespace Juicefall.Desktop.Pictures.Battle;

/// <summary>
/// Every picture the battle asks for by name, at the size it gives, 100 pixels to the world unit. Bodies (the
/// fruit and the hero) pivot at their feet, so squashing keeps them on the ground; the gun pivots at its grip,
/// the aiming line at its left end; everything else at its middle.
/// </summary>
public static class BattlePictures
{
    /// <summary>
    /// Fractions of the picture rather than pixels, so the same value serves every size.
    /// </summary>
    static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>
    /// Names, sizes and their order come from the battle's own list; this class decides only how a
    /// picture is painted and where it pivots.
    /// </summary>
    public static void AddTo(PictureBook book)
    {
        foreach (var (name, width, height) in BattleSprites.Sizes)
        {
            var (paint, pivot) = PainterFor(name, height);
            book.Add(name, width, height, paint, BattleSprites.PixelsPerUnit, pivot);
        }
    }

    // A name the battle asks for that has no painter here is a mistake to hear about at start-up.
    static (Action<PixelCanvas> Paint, Vector2 Pivot) PainterFor(string name, int height)
    {
        // The fruit names come from method calls, not constants, so they cannot be patterns of the
        // switch below and are compared one by one. Kinds count from 1 up to and including
        // FruitKinds.
        for (var kind = 1; kind <= BattleSprites.FruitKinds; kind++)
        {
            // A lambda captures the variable, not its value. This copy is new in each pass and is
            // not changed afterwards, so the painter keeps its kind however late it runs.
            var k = kind;
            if (name == BattleSprites.Fruit(kind)) return (c => FruitPainter.Paint(c, k, angry: false), Feet(FruitPainter.FeetY, FruitPainter.DesignSize));
            // The angry face shares the calm one's pivot, so exchanging the two pictures does not
            // move the fruit off its feet.
            if (name == BattleSprites.FruitAngry(kind)) return (c => FruitPainter.Paint(c, k, angry: true), Feet(FruitPainter.FeetY, FruitPainter.DesignSize));
        }
        // A new name in BattleSprites.Sizes needs an arm here. The pivots of LineIndicator and
        // LinePattern have X = 0, so stretching or turning them leaves the left end in place. The
        // gun's grip is divided by the design width and height to make fractions, and its Y is
        // flipped because the design counts rows from the top.
        return name switch
        {
            BattleSprites.Ground => (GroundPainter.Paint, Middle),
            BattleSprites.Shadow => (PaintShadow, Middle),
            BattleSprites.Hero => (PaintHero, Feet(HeroPainter.FeetY, HeroPainter.DesignSize)),
            BattleSprites.HeroGun => (c => BubbleGunPainter.Paint(ScaledCanvas.Across(c, BubbleGunPainter.DesignWidth)),
                new Vector2(BubbleGunPainter.GripX / BubbleGunPainter.DesignWidth, 1f - BubbleGunPainter.GripY / BubbleGunPainter.DesignHeight)),
            BattleSprites.Bullet => (c => BubblePainter.Paint(c, new Color(0.3f, 0.62f, 0.95f, 0.95f), 2.5f,
                new Color(0.75f, 0.95f, 1f, 0.2f), new Color(0.45f, 0.8f, 1f, 0.55f)), Middle),
            BattleSprites.ShieldBubble => (c => BubblePainter.Paint(c, new Color(0.5f, 0.85f, 1f, 0.85f), 4f,
                new Color(0.8f, 0.95f, 1f, 0.05f), new Color(0.5f, 0.85f, 1f, 0.35f)), Middle),
            BattleSprites.BulletPop => (EffectPainters.Pop, Middle),
            BattleSprites.Soul => (EffectPainters.Soul, Middle),
            BattleSprites.Splash => (EffectPainters.Splash, Middle),
            BattleSprites.IceShell => (EffectPainters.IceShell, Middle),
            BattleSprites.LineIndicator => (MarkerPainters.AimLine, new Vector2(0f, 0.5f)),
            BattleSprites.LinePattern => (MarkerPainters.Chevrons, new Vector2(0f, 0.5f)),
            BattleSprites.FreezeOutline => (EffectPainters.FreezeOutline, Middle),
            BattleSprites.PickupHp => (MarkerPainters.Heart, Middle),
            BattleSprites.PickupExp => (MarkerPainters.Gem, Middle),
            BattleSprites.Pointer => (MarkerPainters.Pointer, Middle),
            BattleSprites.WordJuicy => (c => WordPainter.Paint(c, "JUICY!", Ink.Hex("#fff06a"), Ink.Hex("#ff8a1f"), 4f), Middle),
            BattleSprites.WordSplash => (c => WordPainter.Paint(c, "SPLASH!", Ink.Hex("#9ff6ff"), Ink.Hex("#2e8fff"), 4f), Middle),
            BattleSprites.WordSquish => (c => WordPainter.Paint(c, "SQUISH!", Ink.Hex("#ffc2e6"), Ink.Hex("#ff3ea5"), 4f), Middle),
            BattleSprites.WordCrit => (c => WordPainter.Paint(c, "CRIT!", Ink.Hex("#fff27a"), Ink.Hex("#ff3030"), 5f), Middle),
            BattleSprites.HudBarBack => (MenuPieces.BarTrack, Middle),
            BattleSprites.HudHealthFill => (c => HudPainters.Fill(c, Ink.Hex("#ff8aa8"), Ink.Hex("#e8264a")), Middle),
            BattleSprites.HudShieldFill => (c => HudPainters.Fill(c, Ink.Hex("#c9f1ff"), Ink.Hex("#5cc0f5")), Middle),
            BattleSprites.HudExpFill => (HudPainters.CandyFill, Middle),
            BattleSprites.HudLevelBadge => (HudPainters.LevelBadge, Middle),
            BattleSprites.HudPause => (HudPainters.Pause, Middle),
            BattleSprites.HudClock => (HudPainters.ClockPlate, Middle),
            _ => throw new InvalidOperationException($"The battle asks for a picture '{name}' that nothing paints."),
        };
    }

    /// <summary>
    /// Centres the pivot across and turns a row counted from the top into a height from the bottom:
    /// feet on row 90 of a design 100 high give (0.5, 0.1).
    /// </summary>
    static Vector2 Feet(float feetRow, float designHeight) => new(0.5f, 1f - feetRow / designHeight);

    /// <summary>
    /// Once the canvas is wrapped, positions are in design units, so the middle is half of
    /// DesignSize and not half of the canvas's pixel width.
    /// </summary>
    static void PaintHero(PixelCanvas c) => HeroPainter.PaintBody(ScaledCanvas.Across(c, HeroPainter.DesignSize), HeroPainter.DesignSize * 0.5f);

    /// <summary>
    /// The ellipse is placed and measured in shares of the canvas, so it follows the size the
    /// battle gives, while the last argument, 8, stays the same at every size.
    /// </summary>
    static void PaintShadow(PixelCanvas c) =>
        c.Fill(Shapes.Ellipse(c.Width * 0.5f, c.Height * 0.5f, c.Width * 0.4f, c.Height * 0.3f), new Color(0.2f, 0.1f, 0.16f, 0.45f), 8f);
}
