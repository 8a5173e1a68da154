namespace Juicefall.Game.Data.Skills;

/// <summary>Tier of a skill card; ELITE cards come only from the elite offer.</summary>
public enum CardTier
{
    COMMON = 0,
    UNCOMMON = 1,
    RARE = 2,
    UNIQUE = 3,
    LEGEND = 4,
    ELITE = 5,
}
