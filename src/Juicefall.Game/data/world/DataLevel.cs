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

    public void FillData(CSVRow row) => LenientRow.Fill(() =>
    {
        exp = row.GetInt("exp_need_to_level_up");
        atk = row.GetFloat("atk");
        hp = row.GetFloat("hp");
        moveSpeed = row.GetFloat("move_speed");
        attackSpeed = row.GetFloat("attack_speed");
        critChance = row.GetFloat("crit_chance");
        critDamage = row.GetFloat("crit_dmg");
    });
}
