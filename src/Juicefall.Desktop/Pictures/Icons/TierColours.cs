using Juicefall.Engine.Rendering;
using Juicefall.Game.Battle.Art;
using Juicefall.Game.Data.Artifacts;
using Juicefall.Game.Data.Skills;

namespace Juicefall.Desktop.Pictures.Icons;

/// <summary>The tier colours: COMMON grey, UNCOMMON green, RARE blue, UNIQUE purple, LEGEND gold, ELITE red.</summary>
public static class TierColours
{
    public static Color Of(CardTier tier) => CardTierColors.Of(tier);

    /// <summary>Artifact tiers count from COMMON 1; None takes the COMMON grey.</summary>
    public static Color Of(ArtifactTier tier) => CardTierColors.Of((CardTier)Math.Clamp((int)tier - 1, 0, (int)CardTier.LEGEND));
}
