namespace Juicefall.Game.Data.Enemies;

/// <summary>The columns of an enemy table, read by <see cref="EnemyData"/> and written by the data generator.</summary>
public static class EnemyDataColumns
{
    public const string Id = "id";
    public const string Exp = "exp";
    public const string MoveType = "move_type";
    public const string Attack = "attack";
    public const string Hp = "hp";
    public const string MoveSpeed = "move_speed";
    public const string TurnRate = "turn_rate";
    public const string TimeToFindPath = "time_to_find_path";
    public const string Size = "size";
    /// <summary>Candidate count, degrees between neighbours and degrees of the first candidate, "~"-separated.</summary>
    public const string ConfigRandomPath = "config_random_path";

    /// <summary>Every column, in file order (the order the cells are read in).</summary>
    public static readonly IReadOnlyList<string> All =
        [Id, Exp, MoveType, Attack, Hp, MoveSpeed, TurnRate, TimeToFindPath, Size, ConfigRandomPath];
}
