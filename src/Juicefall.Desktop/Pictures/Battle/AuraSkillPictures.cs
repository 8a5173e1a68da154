/*
 * Adds a recipe to the book for each entry of AuraSkillSprites.Sizes, pairing its name with the
 * matching method of AuraSkillPainters.
 */
using System.Numerics;
using Juicefall.Game.Battle.Art;
using Juicefall.Game.Skills.Aura;

namespace Juicefall.Desktop.Pictures.Battle;

/// <summary>The pictures of the orbiting and aura skills, each at the size the battle gives, pivoted at its middle.</summary>
public static class AuraSkillPictures
{
    static readonly Vector2 Middle = new(0.5f, 0.5f);

    public static void AddTo(PictureBook book)
    {
        // Nothing is painted here; the book receives the painter itself, and PictureBaker.Bake
        // works from the book later.
        foreach (var (name, width, height) in AuraSkillSprites.Sizes)
            book.Add(name, width, height, PainterFor(name), BattleSprites.PixelsPerUnit, Middle);
    }

    /// <summary>
    /// A name added to Sizes needs an arm here, or AddTo throws when it reaches it.
    /// </summary>
    static Action<PixelCanvas> PainterFor(string name) => name switch
    {
        AuraSkillSprites.RingOfFire => AuraSkillPainters.RingOfFire,
        AuraSkillSprites.JusticeWheel => AuraSkillPainters.JusticeWheel,
        AuraSkillSprites.WheelTrail => AuraSkillPainters.WheelTrail,
        AuraSkillSprites.SpiritBall => AuraSkillPainters.SpiritBall,
        AuraSkillSprites.SpiritImpact => AuraSkillPainters.SpiritImpact,
        _ => throw new InvalidOperationException($"The aura skills ask for a picture '{name}' that nothing paints."),
    };
}
