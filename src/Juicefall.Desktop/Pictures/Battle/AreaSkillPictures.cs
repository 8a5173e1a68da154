using System.Numerics;
using Juicefall.Game.Battle.Art;
using Juicefall.Game.Skills.Area;

namespace Juicefall.Desktop.Pictures.Battle;

/// <summary>
/// The pictures of the area skills by the names the battle asks for, 100 pixels to the world unit. The laser
/// pivots at its left end, where the beam leaves the player; everything else at its middle.
/// </summary>
public static class AreaSkillPictures
{
    static readonly Vector2 Middle = new(0.5f, 0.5f);

    public static void AddTo(PictureBook book)
    {
        foreach (var (name, width, height) in AreaSkillSprites.Sizes)
        {
            var (paint, pivot) = PainterFor(name);
            book.Add(name, width, height, paint, BattleSprites.PixelsPerUnit, pivot);
        }
    }

    static (Action<PixelCanvas> Paint, Vector2 Pivot) PainterFor(string name) => name switch
    {
        AreaSkillSprites.RainStart => (RainPainters.Arrival, Middle),
        AreaSkillSprites.RainZone => (RainPainters.Zone, Middle),
        AreaSkillSprites.Healing => (RainPainters.Healing, Middle),
        AreaSkillSprites.Cyclone => (WindPainter.Cyclone, Middle),
        AreaSkillSprites.Bomb => (BombPainters.Bomb, Middle),
        AreaSkillSprites.BombGlow => (BombPainters.Glow, Middle),
        AreaSkillSprites.BombCrack => (BombPainters.Crack, Middle),
        AreaSkillSprites.Explosion => (BombPainters.Explosion, Middle),
        AreaSkillSprites.WordCrash => (c => WordPainter.Paint(c, "CRASH!", Ink.Hex("#fff06a"), Ink.Hex("#ff5a1f"), 4f), Middle),
        AreaSkillSprites.WordSplat => (c => WordPainter.Paint(c, "SPLAT!", Ink.Hex("#ffd36a"), Ink.Hex("#ff2e4d"), 4f), Middle),
        AreaSkillSprites.Laser => (LaserPainters.Beam, new Vector2(0f, 0.5f)),
        AreaSkillSprites.LaserCore => (LaserPainters.Core, Middle),
        AreaSkillSprites.LaserImpact => (LaserPainters.Impact, Middle),
        _ => throw new InvalidOperationException($"The area skills ask for a picture '{name}' that nothing paints."),
    };
}
