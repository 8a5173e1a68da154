namespace Juicefall.Game.Stats;

/// <summary>Kinds of stat; percent-like stats hold fractions (0.1 is 10 %).</summary>
public enum StatType
{
    None = 0,
    Attack = 1,
    AttackSpeed = 2,
    MoveSpeed = 3,
    CritChance = 4,
    CritDamage = 5,
    Shield = 6,
    Health = 7,
    FreezeChance = 8,
    BonusExp = 9,
}
