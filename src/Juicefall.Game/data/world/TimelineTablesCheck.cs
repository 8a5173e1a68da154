using Juicefall.Game.Data.Check;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.Enemies;
using Limits = Juicefall.Game.Data.TableLimits;

namespace Juicefall.Game.Data.World;

/// <summary>
/// The start-up check of an enemy or pickup timeline. A group of rows is named by the zones on its first row; the
/// other rows may leave the zones and times empty and take them from it. A cell that is there must read: the
/// loaders' fallback to the group's first row is for empty cells, not for typos.
/// </summary>
internal static class TimelineTablesCheck
{
    const float Never = -1f;

    /// <param name="ofStage">A stage's timeline must have rows and a length, or its stage would be won at once.</param>
    public static void Enemies(DataCheck check, string path, bool ofStage)
    {
        if (check.Open(path, SpawnEnemyDataColumns.All, SpawnEnemyDataColumns.Optional) is not { } table) return;
        if (ofStage && !table.HasRows(SpawnEnemyDataColumns.ZoneId, "a stage without enemies would be won at once")) return;
        var length = 0f;
        var groupEnd = 0f;
        for (var i = 0; i < table.Rows.Count; i++)
        {
            var row = table.Rows[i];
            var opensGroup = OpensGroup(check, table, row, i, SpawnEnemyDataColumns.ZoneId);
            Time(table, row, SpawnEnemyDataColumns.TimeStart, opensGroup, 0f);
            var end = Time(table, row, SpawnEnemyDataColumns.TimeEnd, opensGroup, Never);
            if (opensGroup) groupEnd = end ?? 0f;
            length = MathF.Max(length, end ?? groupEnd);
            if (table.Whole(row, SpawnEnemyDataColumns.TypeId, int.MinValue, int.MaxValue) is { } enemy)
                table.Refers(row, SpawnEnemyDataColumns.TypeId, EnemyTablesCheck.Enemy(check, enemy), "enemy", enemy);
            table.Whole(row, SpawnEnemyDataColumns.Number, 0, Limits.SpawnBatch);
            Interval(table, row, table.Number(row, SpawnEnemyDataColumns.Interval, 0f, Limits.BattleSeconds), SpawnEnemyDataColumns.Interval);
            foreach (var bonus in SpawnEnemyDataColumns.Optional)
                if (row.ContainsKey(bonus)) table.NumberOrEmpty(row, bonus, Limits.LeastBonus, Limits.Factor);
        }
        if (ofStage && !table.Faulty && length <= 0f)
            table.Fail(table.Rows[0], SpawnEnemyDataColumns.TimeEnd,
                "no row ends after 0 s: the stage clock would start at 0 and the stage be won at once");
    }

    public static void Pickups(DataCheck check, string path)
    {
        if (check.Open(path, SpawnItemDataColumns.All) is not { } table) return;
        for (var i = 0; i < table.Rows.Count; i++)
        {
            var row = table.Rows[i];
            var opensGroup = OpensGroup(check, table, row, i, SpawnItemDataColumns.ZoneId);
            Time(table, row, SpawnItemDataColumns.TimeStart, opensGroup, 0f);
            Time(table, row, SpawnItemDataColumns.TimeEnd, opensGroup, Never);
            if (table.Whole(row, SpawnItemDataColumns.TypeId, int.MinValue, int.MaxValue) is { } pickup)
                table.Refers(row, SpawnItemDataColumns.TypeId, EnemyTablesCheck.Pickup(check, pickup), "pickup", pickup);
            table.Whole(row, SpawnItemDataColumns.Number, 0, Limits.SpawnBatch);
            Interval(table, row, table.Whole(row, SpawnItemDataColumns.Interval, 0, (int)Limits.BattleSeconds), SpawnItemDataColumns.Interval);
            table.Number(row, SpawnItemDataColumns.RatePerInterval, 0f, 1f);
            table.Positive(row, SpawnItemDataColumns.Duration, Limits.BattleSeconds);
        }
    }

    // The first row, and every row that names zones, opens a group; its zones must be in the zone table.
    static bool OpensGroup(DataCheck check, CheckedTable table, CSVRow row, int index, string zoneColumn)
    {
        if (index > 0 && !HasCell(row, zoneColumn)) return false;
        if (table.WholeList(row, zoneColumn, int.MinValue, int.MaxValue) is { } zones && check.Zones is { } known)
            foreach (var zone in zones)
                if (!table.Refers(row, zoneColumn, known.Contains(zone), "zone", zone)) break;
        return true;
    }

    // An empty cell takes the group's value; the group's first row must have one. Ends may be -1: never.
    static float? Time(CheckedTable table, CSVRow row, string column, bool opensGroup, float least)
    {
        if (!opensGroup && !HasCell(row, column)) return null;
        var value = table.Number(row, column, least, Limits.BattleSeconds);
        if (value is < 0f and not Never)
        {
            table.Fail(row, column, $"\"{row[column]}\" is neither -1 (never ends) nor from 0 to {Limits.BattleSeconds}");
            return null;
        }
        return value;
    }

    // 0 spawns one batch only; a row that repeats must leave time between its batches.
    static void Interval(CheckedTable table, CSVRow row, float? interval, string column)
    {
        if (interval is > 0f and < Limits.ShortestSpawnInterval)
            table.Fail(row, column, $"\"{row[column]}\" is neither 0 (once) nor at least {Limits.ShortestSpawnInterval} s");
    }

    static bool HasCell(CSVRow row, string column) => row.TryGetValue(column, out var cell) && cell.Trim().Length > 0;
}
