using System.Numerics;
using Juicefall.Desktop.Pictures.Battle;

namespace Juicefall.Desktop.Pictures;

/// <summary>The demo's hero, holding the bubble gun, and its orange.</summary>
public static class CharacterPictures
{
    public const string Hero = "hero";
    public const string Orange = "fruit_orange";

    const int OrangeKind = 3;

    public static void AddTo(PictureBook book)
    {
        book.Add(Hero, 128, 128, PaintHero, pixelsPerUnit: 105f, pivot: new Vector2(0.5f, 1f - HeroPainter.FeetY / HeroPainter.DesignSize));
        book.Add(Orange, 112, 112, c => FruitPainter.Paint(c, OrangeKind, angry: false), pixelsPerUnit: 100f,
            pivot: new Vector2(0.5f, 1f - FruitPainter.FeetY / FruitPainter.DesignSize));
    }

    static void PaintHero(PixelCanvas c)
    {
        HeroPainter.PaintBody(ScaledCanvas.Across(c, HeroPainter.DesignSize), 58f);
        // The gun in the right hand, a little smaller than the battle's own picture of it.
        BubbleGunPainter.Paint(new ScaledCanvas(c, 0.85f, 62f, 59f));
    }
}
