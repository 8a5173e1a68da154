/*
 * Checks enemy and pickup records by id and reports the faults in their cells. Enemy and Pickup
 * build the table path from the id and hand it to DataCheck.Once with a test that looks for the
 * template, then the table, then reads the record. The result says only whether the record exists:
 * bad cells are reported through the opened table and leave it true. The achievement check relies
 * on this to validate the enemy ids it names.
 */
using System.Globalization;
using Juicefall.Game.Battle.Templates;
using Juicefall.Game.Data.Check;
using Limits = Juicefall.Game.Data.TableLimits;

namespace Juicefall.Game.Data.Enemies;

/// <summary>
/// The start-up check of the enemy and pickup records, each checked the first time a table names it. A record
/// exists when its table and its battle template do.
/// </summary>
internal static class EnemyTablesCheck
{
    public static bool Enemy(DataCheck check, int id)
    {
        var path = ResourcesFolderPath.FOLDER_ENEMY_DATA + "Enemy" + Show(id);
        // The order of the && matters: a missing template or table gives false before any cell is
        // read.
        return check.Once(path, c => c.HasTemplate(EnemyTemplates.Folder + "Enemy" + Show(id)) && c.Exists(path) && EnemyRecord(c, path, id));
    }

    public static bool Pickup(DataCheck check, int id)
    {
        var path = ResourcesFolderPath.FOLDER_ITEM_DATA + "Item" + Show(id);
        return check.Once(path, c => c.HasTemplate(PickupTemplates.Folder + "Item" + Show(id)) && c.Exists(path) && PickupRecord(c, path, id));
    }

    static bool EnemyRecord(DataCheck check, string path, int id)
    {
        // A table that does not open or has no rows still counts as existing, because the caller
        // has already settled that.
        if (check.Open(path, EnemyDataColumns.All) is not { } table || !table.HasRows(EnemyDataColumns.Id)) return true;
        var row = table.Rows[0];
        // A null from Whole skips the comparison, so only an id that was read can mismatch: id 8
        // in the table of enemy 7 fails here.
        if (table.Whole(row, EnemyDataColumns.Id, int.MinValue, int.MaxValue) is { } own && own != id)
            table.Fail(row, EnemyDataColumns.Id, $"the table of enemy {Show(id)} gives the id {Show(own)}");
        table.Whole(row, EnemyDataColumns.Exp, 0, Limits.Amount);
        table.MemberNameOrNumber<MoveType>(row, EnemyDataColumns.MoveType);
        table.Number(row, EnemyDataColumns.Attack, 0f, Limits.Stat);
        table.Positive(row, EnemyDataColumns.Hp, Limits.Stat);
        table.Number(row, EnemyDataColumns.MoveSpeed, 0f, Limits.Speed);
        table.Number(row, EnemyDataColumns.TurnRate, float.MinValue, float.MaxValue);
        table.Number(row, EnemyDataColumns.TimeToFindPath, 0f, Limits.BattleSeconds);
        table.Positive(row, EnemyDataColumns.Size, Limits.Distance);
        // Candidate count, degrees between neighbours, degrees of the first candidate.
        if (table.NumberList(row, EnemyDataColumns.ConfigRandomPath, -Limits.Angle, Limits.Angle) is { } randomPath
            && (randomPath.Count != 3 || randomPath[0] < 0f || randomPath[0] != MathF.Floor(randomPath[0])))
            table.Fail(row, EnemyDataColumns.ConfigRandomPath,
                $"\"{row[EnemyDataColumns.ConfigRandomPath]}\" is not count~degrees~degrees with a whole count up to {Show((int)Limits.Angle)}");
        return true;
    }

    // A health pickup restores a share of the maximum health; an experience one gives an amount.
    static bool PickupRecord(DataCheck check, string path, int id)
    {
        if (check.Open(path, ItemDataColumns.All) is not { } table || !table.HasRows(ItemDataColumns.Id)) return true;
        var row = table.Rows[0];
        if (table.Whole(row, ItemDataColumns.Id, int.MinValue, int.MaxValue) is { } own && own != id)
            table.Fail(row, ItemDataColumns.Id, $"the table of pickup {Show(id)} gives the id {Show(own)}");
        var effect = table.MemberNumber<ItemType>(row, ItemDataColumns.Effect);
        // The upper bound follows the effect. For HP, 0.25 passes and 25 fails; for another
        // effect, or one that did not read, the bound is Limits.Amount.
        table.Number(row, ItemDataColumns.Value, 0f, effect == ItemType.HP ? 1f : Limits.Amount);
        return true;
    }

    static string Show(int value) => value.ToString(CultureInfo.InvariantCulture);
}
