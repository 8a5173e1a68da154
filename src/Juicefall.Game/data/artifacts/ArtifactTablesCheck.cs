/*
 * Validates the artifact price table first and the artifact table second, since artifact rows name
 * tiers that must have a price row. The cell readers of CheckedTable put a fault into the shared
 * DataCheck and answer null, so the code here follows up only on values it has to compare or look
 * up. The set of priced tiers passes from the first step to the second. What stays afterwards is
 * check.Artifacts, which item cells of other tables are tested against.
 */
using System.Globalization;
using Juicefall.Game.Data.Check;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Stats;
using Limits = Juicefall.Game.Data.TableLimits;

namespace Juicefall.Game.Data.Artifacts;

/// <summary>The start-up check of the artifact price table and the artifact table; keeps the artifact ids.</summary>
internal static class ArtifactTablesCheck
{
    const string ArtifactPath = ResourcesFolderPath.FOLDER_CONFIGURATION + "ArtifactData";
    const string PricePath = ResourcesFolderPath.FOLDER_CONFIGURATION + "ArtifactPrice";
    const string NoBonusSkill = "-1";

    /// <summary>
    /// PricedTiers runs first because it is the argument; a null from it switches off the tier
    /// lookup but not the rest of the artifact check.
    /// </summary>
    public static void Run(DataCheck check) => Artifacts(check, PricedTiers(check));

    // Every list holds max_level steps: element L + 1 is read for each level L up to the maximum.
    static HashSet<ArtifactTier>? PricedTiers(DataCheck check)
    {
        if (check.Open(PricePath, ArtifactPriceColumns.All) is not { } table || !table.HasRows(ArtifactPriceColumns.Tier)) return null;
        var tiers = new HashSet<ArtifactTier>();
        foreach (var row in table.Rows)
        {
            // A tier must be spelled in exact case here, unlike in the artifact table, where
            // "common" also reads as COMMON.
            if (table.Member<ArtifactTier>(row, ArtifactPriceColumns.Tier) is { } tier && !tiers.Add(tier))
                table.Fail(row, ArtifactPriceColumns.Tier, $"the tier {tier} has a price row already");
            table.Member<TypeResourcesValue>(row, ArtifactPriceColumns.UpgradePriceType);
            var maxLevel = table.Whole(row, ArtifactPriceColumns.MaxLevel, 1, Limits.Levels);
            var prices = table.LongList(row, ArtifactPriceColumns.UpgradePriceValue, 0, Limits.Amount);
            var fragments = table.WholeList(row, ArtifactPriceColumns.NumberFragmentRequire, 0, Limits.Amount);
            if (maxLevel is not { } steps) continue;
            // A max_level of 3 reads elements 2, 3 and 4 of the loaded list. Its first two
            // elements are the zeros ArtifactPrice puts in front, so the cell itself must supply 3
            // values: "100~200" gives 2 and fails, while a longer cell passes.
            if (prices != null && prices.Count < steps) Short(table, row, ArtifactPriceColumns.UpgradePriceValue, prices.Count, steps);
            if (fragments != null && fragments.Count < steps) Short(table, row, ArtifactPriceColumns.NumberFragmentRequire, fragments.Count, steps);
        }
        // Faulty also covers header and quoting problems kept by Open, so the answer can be null
        // although each cell read here was accepted.
        return table.Faulty ? null : tiers;
    }

    static void Short(CheckedTable table, CSVRow row, string column, int count, int maxLevel) =>
        table.Fail(row, column, $"the cell holds {Show(count)} steps; max_level {Show(maxLevel)} needs {Show(maxLevel)}");

    // One run of rows per artifact, starting at each row with an id; the run's first row carries its own columns.
    static void Artifacts(DataCheck check, HashSet<ArtifactTier>? pricedTiers)
    {
        if (check.Open(ArtifactPath, ArtifactDataColumns.All) is not { } table || !table.HasRows(ArtifactDataColumns.Id)) return;
        var ids = new HashSet<int>();
        for (var i = 0; i < table.Rows.Count; i++)
        {
            var row = table.Rows[i];
            // An id of spaces only continues the current run. The first row is taken as a start
            // even then, so its id cell still goes through the number check.
            if (i == 0 || (row.TryGetValue(ArtifactDataColumns.Id, out var id) && id.Trim().Length > 0))
                FirstRow(check, table, row, ids, pricedTiers);
            table.Member<StatType>(row, ArtifactDataColumns.StatType);
            table.Number(row, ArtifactDataColumns.Value, -Limits.Factor, Limits.Factor);
            table.Member<ModdifierType>(row, ArtifactDataColumns.ModType);
            table.NumberOrEmpty(row, ArtifactDataColumns.LevelUp, -Limits.Factor, Limits.Factor);
        }
        // While this is null, item cells accept any artifact id, so a broken artifact table is not
        // reported again at each reference.
        check.Artifacts = table.Faulty ? null : ids;
    }

    static void FirstRow(DataCheck check, CheckedTable table, CSVRow row, HashSet<int> ids, HashSet<ArtifactTier>? pricedTiers)
    {
        // 0 marks an empty equipment slot.
        if (table.Whole(row, ArtifactDataColumns.Id, 1, int.MaxValue) is { } id && !ids.Add(id))
            table.Fail(row, ArtifactDataColumns.Id, $"artifact id {Show(id)} is already in the table");
        table.Text(row, ArtifactDataColumns.Name);
        table.Text(row, ArtifactDataColumns.Description);
        if (table.MemberAnyCase<ArtifactTier>(row, ArtifactDataColumns.Tier) is { } tier && pricedTiers != null && !pricedTiers.Contains(tier))
            table.Fail(row, ArtifactDataColumns.Tier, $"the tier {tier} has no row in {PricePath}");
        BonusSkills(check, table, row);
    }

    // "-1" is none; otherwise "skill!levels" entries separated by "~".
    static void BonusSkills(DataCheck check, CheckedTable table, CSVRow row)
    {
        const string column = ArtifactDataColumns.BonusLevelSkill;
        if (table.Text(row, column) is not { } cell || cell == NoBonusSkill) return;
        // For example, "12!2~15!1" gives skill 12 two levels and skill 15 one. An empty cell or a
        // trailing "~" yields an empty entry, which has no "!" and is refused.
        foreach (var entry in cell.Split(TableCells.ListSeparator))
        {
            var parts = entry.Split('!');
            if (parts.Length != 2 || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var skill)
                || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var levels))
            {
                table.Fail(row, column, $"\"{entry}\" is not skill!levels");
                return;
            }
            if (levels < 1 || levels > Limits.Levels)
            {
                table.Fail(row, column, $"\"{entry}\" adds {Show(levels)} levels, not from 1 to {Show(Limits.Levels)}");
                return;
            }
            if (!table.Refers(row, column, SkillTablesCheck.Exists(check, skill), "skill", skill)) return;
        }
    }

    static string Show(int value) => value.ToString(CultureInfo.InvariantCulture);
}
