/*
 * Builds level rows for the stat tests, one per given requirement. The stats follow from the row
 * index, so row 2 has attack 12 and health 120; no arguments give an empty list.
 */
using Juicefall.Game.Data.World;

namespace Juicefall.Game.Tests.Stats;

static class LevelRows
{
    /// <summary>Rows with the given requirements; the stats grow with the row index.</summary>
    public static List<DataLevel> WithExp(params int[] exp)
    {
        var rows = new List<DataLevel>();
        for (var i = 0; i < exp.Length; i++)
            rows.Add(new DataLevel
            {
                exp = exp[i],
                atk = 10 + i,
                hp = 100 + 10 * i,
                moveSpeed = 3 + i,
                attackSpeed = 1 + i,
                critChance = 0.05f * (i + 1),
                critDamage = 1.5f + i,
            });
        return rows;
    }
}
