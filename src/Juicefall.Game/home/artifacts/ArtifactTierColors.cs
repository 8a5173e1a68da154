using Juicefall.Engine.Rendering;
using Juicefall.Game.Battle.Art;
using Juicefall.Game.Data.Artifacts;
using Juicefall.Game.Data.Skills;

namespace Juicefall.Game.Home.Artifacts;

/// <summary>The artifact tiers in the card tiers' colours, COMMON grey to LEGEND gold; None takes the COMMON grey.</summary>
public static class ArtifactTierColors
{
    public static Color Of(ArtifactTier tier) => CardTierColors.Of((CardTier)Math.Clamp((int)tier - 1, 0, (int)CardTier.LEGEND));
}
