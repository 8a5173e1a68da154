using Juicefall.Engine.Rendering;
using Juicefall.Game.Data;

namespace Juicefall.Desktop.Pictures.Icons;

/// <summary>The tier colours: COMMON grey, UNCOMMON green, RARE blue, UNIQUE purple, LEGEND gold, ELITE red.</summary>
public static class TierColours
{
    static readonly Color[] ByCardTier =
    [
        Ink.Hex("#a3acb8"), Ink.Hex("#5cc85a"), Ink.Hex("#4a90e8"), Ink.Hex("#a45ee0"), Ink.Hex("#f5b82e"), Ink.Hex("#e84848"),
    ];

    public static Color Of(CardTier tier) => ByCardTier[Math.Clamp((int)tier, 0, ByCardTier.Length - 1)];

    /// <summary>Artifact tiers count from COMMON 1; None takes the COMMON grey.</summary>
    public static Color Of(ArtifactTier tier) => ByCardTier[Math.Clamp((int)tier - 1, 0, (int)CardTier.LEGEND)];
}
