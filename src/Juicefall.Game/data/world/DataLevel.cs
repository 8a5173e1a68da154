/*
 * Turns one row of the player level table into typed stats; LevelData loads a list of these from
 * the table.
 */
using Juicefall.Game.Data.Csv;

namespace Juicefall.Game.Data.World;

/// <summary>The player's base stats at one level and the experience that leads to the next.</summary>
public sealed class DataLevel : IRowRecord
{
    public int exp;
    public float atk;
    public float hp;
    public float moveSpeed;
    public float attackSpeed;
    public float critChance;
    public float critDamage;

    /// <summary>
    /// The reads run in order in a closure over this object, so one that throws leaves the fields
    /// after it as they were.
    /// </summary>
    public void FillData(CSVRow row) => LenientRow.Fill(() =>
    {
        exp = row.GetInt(LevelDataColumns.ExpNeedToLevelUp);
        atk = row.GetFloat(LevelDataColumns.Atk);
        hp = row.GetFloat(LevelDataColumns.Hp);
        moveSpeed = row.GetFloat(LevelDataColumns.MoveSpeed);
        attackSpeed = row.GetFloat(LevelDataColumns.AttackSpeed);
        critChance = row.GetFloat(LevelDataColumns.CritChance);
        critDamage = row.GetFloat(LevelDataColumns.CritDmg);
    });
}
