/*
 * Checks the quest and achievement tables with one shared routine. Run gives Table the path, the
 * expected columns and the set of kinds allowed there, and Table goes through the rows, reporting
 * faults on the cell concerned and carrying on. Rows of the achievement table also pass through
 * Extras, which tests the enemy or artifact id and may set off the check of that enemy's own
 * record.
 */
using System.Globalization;
using Juicefall.Game.Data.Check;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.Enemies;
using Juicefall.Game.Profile.Items;
using Limits = Juicefall.Game.Data.TableLimits;

namespace Juicefall.Game.Data.Quests;

/// <summary>
/// The start-up check of the daily quests and the achievements. Each counts a kind of play that is counted for
/// its table, and its "reward" and "number" lists pair by position: a record whose lists do not pair would be
/// kept without requirements, a quest that could never be shown or counted.
/// </summary>
internal static class QuestTablesCheck
{
    const string Folder = ResourcesFolderPath.FOLDER_QUEST_DATA;

    /// <summary>
    /// KillFruit and Win are in both sets; the other kinds belong to one table only, so PlayGame
    /// passes as a quest and fails as an achievement.
    /// </summary>
    static readonly HashSet<QuestType> QuestKinds =
        [QuestType.KillFruit, QuestType.Win, QuestType.PlayGame, QuestType.OpenChest, QuestType.PickRandomSkill, QuestType.CompleteAll];

    static readonly HashSet<QuestType> AchievementKinds =
    [
        QuestType.KillFruit, QuestType.TotalKillFruit, QuestType.Win, QuestType.WatchAds, QuestType.CollectArtifact,
        QuestType.TotalCollectArtifact, QuestType.UpgradeArtifact, QuestType.TotalUpgradeArtifact, QuestType.Survive,
    ];

    public static void Run(DataCheck check)
    {
        Table(check, Folder + "QuestData", QuestDataColumns.All, QuestKinds, "daily quests");
        Table(check, Folder + "AchievementData", AchievementDataColumns.All, AchievementKinds, "achievements");
    }

    static void Table(DataCheck check, string path, IReadOnlyList<string> columns, HashSet<QuestType> kinds, string what)
    {
        if (check.Open(path, columns) is not { } table || !table.HasRows(QuestDataColumns.Id)) return;
        // Created per table, so a quest and an achievement may share an id. Within one table a
        // repeat fails, since the lookups by id return the first match.
        var ids = new HashSet<int>();
        foreach (var row in table.Rows)
        {
            if (table.Whole(row, QuestDataColumns.Id, int.MinValue, int.MaxValue) is { } id && !ids.Add(id))
                table.Fail(row, QuestDataColumns.Id, $"id {Show(id)} has a row already");
            table.Text(row, QuestDataColumns.Description);
            var kind = table.Member<QuestType>(row, QuestDataColumns.Type);
            if (kind is { } counted && !kinds.Contains(counted))
                table.Fail(row, QuestDataColumns.Type, $"{counted} is not counted for {what}");
            table.Member<QuestResetType>(row, QuestDataColumns.ResetType);
            // A name that reads as a member must also be a currency by its number.
            if (table.Member<TypeResourcesValue>(row, QuestDataColumns.RewardType) is { } currency)
                table.Refers(row, QuestDataColumns.RewardType, CheckedTable.IsCurrency((int)currency), "currency", (int)currency);
            // A reward may be 0 but a required count starts at 1. The lengths are compared only
            // when both lists were read: "10~20" against "5~10~15" fails as 2 to 3.
            var rewards = table.WholeList(row, QuestDataColumns.Reward, 0, Limits.Amount);
            var counts = table.WholeList(row, QuestDataColumns.Number, 1, Limits.Amount);
            if (rewards != null && counts != null && rewards.Count != counts.Count)
                table.Fail(row, QuestDataColumns.Reward, $"{Show(rewards.Count)} rewards for {Show(counts.Count)} required counts; they pair by position");
            // The column list tells the two tables apart; only the achievements have this column.
            if (columns.Contains(AchievementDataColumns.Extras))
                Extras(check, table, row, kind);
        }
    }

    // The enemy or artifact that a per-item kind counts.
    static void Extras(DataCheck check, CheckedTable table, CSVRow row, QuestType? kind)
    {
        const string column = AchievementDataColumns.Extras;
        // The cell must hold a whole number whatever the kind, because Achievement.FillData reads
        // it for every row.
        if (table.Whole(row, column, int.MinValue, int.MaxValue) is not { } id) return;
        switch (kind)
        {
            case QuestType.KillFruit:
                table.Refers(row, column, EnemyTablesCheck.Enemy(check, id), "enemy", id);
                break;
            // The guard covers both artifact kinds: while check.Artifacts is null, the id is not
            // looked up.
            case QuestType.CollectArtifact or QuestType.UpgradeArtifact when check.Artifacts is { } artifacts:
                table.Refers(row, column, artifacts.Contains(id), "artifact", id);
                break;
        }
    }

    static string Show(int value) => value.ToString(CultureInfo.InvariantCulture);
}
