namespace Juicefall.Game.Data.World;

/// <summary>The columns of the player level table, read by <see cref="DataLevel"/> and written by the data generator.</summary>
public static class LevelDataColumns
{
    public const string ExpNeedToLevelUp = "exp_need_to_level_up";
    public const string Atk = "atk";
    public const string Hp = "hp";
    public const string MoveSpeed = "move_speed";
    public const string AttackSpeed = "attack_speed";
    public const string CritChance = "crit_chance";
    public const string CritDmg = "crit_dmg";

    /// <summary>Every column, in file order (the order the cells are read in).</summary>
    public static readonly IReadOnlyList<string> All = [ExpNeedToLevelUp, Atk, Hp, MoveSpeed, AttackSpeed, CritChance, CritDmg];
}
