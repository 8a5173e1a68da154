using Juicefall.Engine.Rendering;
using Juicefall.Game.Data.Skills;

namespace Juicefall.Game.Battle.Art;

/// <summary>The card tier colours: COMMON grey, UNCOMMON green, RARE blue, UNIQUE purple, LEGEND gold, ELITE red.</summary>
public static class CardTierColors
{
    static readonly Color[] ByTier =
    [
        Color.FromBytes(0xA3, 0xAC, 0xB8), Color.FromBytes(0x5C, 0xC8, 0x5A), Color.FromBytes(0x4A, 0x90, 0xE8),
        Color.FromBytes(0xA4, 0x5E, 0xE0), Color.FromBytes(0xF5, 0xB8, 0x2E), Color.FromBytes(0xE8, 0x48, 0x48),
    ];

    public static Color Of(CardTier tier) => ByTier[Math.Clamp((int)tier, 0, ByTier.Length - 1)];
}
