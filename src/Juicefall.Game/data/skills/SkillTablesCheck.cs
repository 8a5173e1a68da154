/*
 * Tests the skill tables against the ranges and references the game's loaders rely on, reporting
 * problems through the DataCheck and the tables it opens. Run covers the catalogue, the global
 * card list and the card rates, while Cards and EliteRates take a path or a world id for per-stage
 * and per-world tables. Wherever a row names a skill, Exists is asked, which in turn checks that
 * skill's own table once, keyed by its path. Skill picks the extra columns by record kind through
 * OwnColumns and then tests their cells in OwnCells.
 */
using System.Globalization;
using Juicefall.Game.Data.Check;
using Juicefall.Game.Data.World;
using Juicefall.Game.Skills;
using Limits = Juicefall.Game.Data.TableLimits;

namespace Juicefall.Game.Data.Skills;

/// <summary>The start-up check of the skill catalogue, each skill's table, the card lists and the card rates.</summary>
internal static class SkillTablesCheck
{
    /// <summary>
    /// Has to match the constant of the same name in Skill, whose loader reads this many evolve_a
    /// and evolve_b values.
    /// </summary>
    const int EvolveSteps = 4;
    const string CollectionPath = ResourcesFolderPath.FOLDER_CONFIGURATION + "SkillCollection";
    const string RatesPath = ResourcesFolderPath.FOLDER_CONFIGURATION + "CardRatePerLevel";
    const string CardTierPath = ResourcesFolderPath.FOLDER_CARD + "DataCardTier";

    public static void Run(DataCheck check)
    {
        Collection(check);
        Cards(check, CardTierPath);
        Rates(check);
    }

    /// <summary>True when the game has the skill and its table; the table is checked the first time it is named.</summary>
    public static bool Exists(DataCheck check, int skillId)
    {
        var path = ResourcesFolderPath.FOLDER_CONFIG_SKILL + "Skill" + skillId.ToString(CultureInfo.InvariantCulture) + "_Data";
        // The order matters: the table's content is checked only once the skill is registered and
        // the file is there. The path is the key, so a skill named by the catalogue and by several
        // card lists has its table examined once.
        return check.Once(path, c => SkillRegistry.Find(skillId) != null && c.Exists(path) && Skill(c, path, skillId));
    }

    /// <summary>A card list, the global one or a stage's pool: every card a tier and a skill that exists.</summary>
    public static void Cards(DataCheck check, string path, bool mustHaveCards = false)
    {
        // An empty list passes unless the caller sets mustHaveCards; HasRows is asked only in that
        // case.
        if (check.Open(path, CardInfoColumns.All) is not { } table || (mustHaveCards && !table.HasRows(CardInfoColumns.Tier))) return;
        foreach (var row in table.Rows)
        {
            table.MemberAnyCase<CardTier>(row, CardInfoColumns.Tier);
            // A cell that yields no id skips the reference test, so it is not also reported as an
            // unknown skill. Exists runs as an argument here, so naming a skill on a card is
            // enough to have its table checked.
            if (table.Whole(row, CardInfoColumns.Id, 1, int.MaxValue) is { } id)
                table.Refers(row, CardInfoColumns.Id, Exists(check, id), "skill", id);
        }
    }

    /// <summary>A world's elite-card rates, when it has them (a world without offers no elite card).</summary>
    public static void EliteRates(DataCheck check, int mapId)
    {
        var path = ResourcesFolderPath.FOLDER_WORLD_MAP + StageFolder.WorldFolder(mapId) + "RateSkillEliteData";
        // Exists is asked before Open so that a world without this file is passed over; a file
        // that is there must have its columns and rows.
        if (!check.Exists(path) || check.Open(path, RateSkillEliteColumns.All) is not { } table) return;
        if (!table.HasRows(RateSkillEliteColumns.Group)) return;
        // Only the first row is tested because RateSkillElite reads rate_show from there alone; it
        // is a chance, hence 0 to 1.
        table.Number(table.Rows[0], RateSkillEliteColumns.RateShow, 0f, 1f);
        for (var i = 0; i < table.Rows.Count; i++)
        {
            var row = table.Rows[i];
            // A group is named on its first row; the rows under it leave the cells empty.
            if (i == 0 || (row.TryGetValue(RateSkillEliteColumns.Group, out var group) && group.Trim().Length > 0))
            {
                table.Whole(row, RateSkillEliteColumns.Group, int.MinValue, int.MaxValue);
                table.Whole(row, RateSkillEliteColumns.RateGroup, 0, Limits.Weight);
            }
            // Skill id and rate are tested on every row, including those that continue a group,
            // because each row is one skill.
            if (table.Whole(row, RateSkillEliteColumns.SkillEliteId, 1, int.MaxValue) is { } id)
                table.Refers(row, RateSkillEliteColumns.SkillEliteId, Exists(check, id), "skill", id);
            table.Number(row, RateSkillEliteColumns.Rate, 0f, Limits.Weight);
        }
    }

    static void Collection(DataCheck check)
    {
        if (check.Open(CollectionPath, SkillCollectionColumns.All) is not { } table || !table.HasRows(SkillCollectionColumns.Id)) return;
        var listed = new HashSet<int>();
        foreach (var row in table.Rows)
        {
            // A row without a usable id is left out of the set, so it cannot cause a false
            // duplicate further down.
            if (table.Whole(row, SkillCollectionColumns.Id, 1, int.MaxValue) is not { } id) continue;
            // Ids 1, 2, 1 fail on the third row; the repeat skips the reference test, which the
            // first listing already made.
            if (!listed.Add(id)) table.Fail(row, SkillCollectionColumns.Id, $"skill {Show(id)} is listed twice");
            else table.Refers(row, SkillCollectionColumns.Id, Exists(check, id), "skill", id);
        }
    }

    static void Rates(DataCheck check)
    {
        // The level cells get no range test here: the loader groups by them but numbers the levels
        // by position from 0.
        if (check.Open(RatesPath, CardRatePerLevelColumns.All) is not { } table || !table.HasRows(CardRatePerLevelColumns.Level)) return;
        foreach (var row in table.Rows)
        {
            table.MemberAnyCase<CardTier>(row, CardRatePerLevelColumns.Tier);
            // Weights and buffs are whole numbers from 0 up, as RateTierInfo reads them as
            // integers and adds one buff to the weight: 10 with a buff of 5 draws at 15.
            table.Whole(row, CardRatePerLevelColumns.RateTier, 0, Limits.Weight);
            table.Whole(row, CardRatePerLevelColumns.BuffRateForSelected, 0, Limits.Weight);
            table.Whole(row, CardRatePerLevelColumns.BuffRateForNonSelect, 0, Limits.Weight);
        }
    }

    // The table is read in column form; its scalars are on the first row.
    static bool Skill(DataCheck check, string path, int skillId)
    {
        // The new record is never loaded here; only its type is used, to choose which extra
        // columns and ranges apply.
        var kind = SkillRegistry.NewData(skillId);
        // Returns true even though the table could not be examined: the answer says whether the
        // skill exists, so rows that name it are not reported as pointing at nothing.
        if (check.Open(path, [.. SkillColumns.All, .. OwnColumns(kind)]) is not { } table || !table.HasRows(SkillColumns.SkillName))
            return true;
        var first = table.Rows[0];
        table.Text(first, SkillColumns.SkillName);
        // The file name decides which id is expected: Skill7_Data giving id 8 fails. An unreadable
        // cell does not reach the comparison.
        if (table.Whole(first, SkillColumns.Id, int.MinValue, int.MaxValue) is { } id && id != skillId)
            table.Fail(first, SkillColumns.Id, $"the table of skill {Show(skillId)} gives the id {Show(id)}");
        table.MemberAnyCase<CardTier>(first, SkillColumns.Tier);
        table.Number(first, SkillColumns.SkillCooldownBase, 0f, Limits.BattleSeconds);
        table.Number(first, SkillColumns.MainFinalDamage, -Limits.Factor, Limits.Factor);
        // Unlike the scalars, level_bonus is read from every row, one value per level, so a blank
        // further down matters.
        foreach (var row in table.Rows) table.Number(row, SkillColumns.LevelBonus, -Limits.Factor, Limits.Factor);
        // Reported at the table's end, since the rows that are lacking have no line of their own.
        if (table.Rows.Count < EvolveSteps)
            table.Fail(table.EndLine, SkillColumns.EvolveA, $"evolve_a and evolve_b need {Show(EvolveSteps)} rows");
        // The smaller count keeps the index in range: a table of three rows has rows 0 to 2
        // tested, besides the failure above.
        for (var i = 0; i < Math.Min(EvolveSteps, table.Rows.Count); i++)
        {
            table.Number(table.Rows[i], SkillColumns.EvolveA, -Limits.Factor, Limits.Factor);
            table.Number(table.Rows[i], SkillColumns.EvolveB, -Limits.Factor, Limits.Factor);
        }
        OwnCells(table, kind);
        return true;
    }

    /// <summary>
    /// Kinds not matched here, such as the passives, need just the shared columns. A kind with
    /// columns of its own needs an arm here and a case in OwnCells, or its cells go untested.
    /// </summary>
    static IReadOnlyList<string> OwnColumns(Skill kind) => kind switch
    {
        SkillSplitShot => SkillColumns.SplitShotOwn,
        SKill06RingOfFire => SkillColumns.RingOfFireOwn,
        Skill07JusticeWheel => SkillColumns.JusticeWheelOwn,
        Skill08FreezeShot => SkillColumns.FreezeShotOwn,
        Skill09MonSoon => SkillColumns.MonSoonOwn,
        Skill10Cyclone => SkillColumns.CycloneOwn,
        SkillShaperBeam => SkillColumns.ShaperBeamOwn,
        SkillCatSpirit => SkillColumns.CatSpiritOwn,
        _ => [],
    };

    /// <summary>
    /// Relies on the caller having made sure there is a first row and that the table was opened
    /// with this kind's columns.
    /// </summary>
    static void OwnCells(CheckedTable table, Skill kind)
    {
        var first = table.Rows[0];
        switch (kind)
        {
            case SkillSplitShot:
                LimitAngles(table);
                break;
            case SKill06RingOfFire:
                table.Number(first, SkillColumns.DurationBase, 0f, Limits.BattleSeconds);
                table.Number(first, SkillColumns.SpeedBase, -Limits.Factor, Limits.Factor);
                table.Positive(first, SkillColumns.RadiusBase, Limits.Distance);
                break;
            case Skill07JusticeWheel:
                table.Number(first, SkillColumns.DurationBase, 0f, Limits.BattleSeconds);
                table.Number(first, SkillColumns.SpeedBase, -Limits.Speed, Limits.Speed);
                break;
            case Skill08FreezeShot:
                table.Number(first, SkillColumns.FreezeChanceBase, 0f, 1f);
                table.Number(first, SkillColumns.DurationFreeze, 0f, Limits.BattleSeconds);
                break;
            case Skill09MonSoon:
                table.Positive(first, SkillColumns.Radius, Limits.Distance);
                table.Number(first, SkillColumns.DurationBase, 0f, Limits.BattleSeconds);
                break;
            case Skill10Cyclone:
                table.Number(first, SkillColumns.Duration, 0f, Limits.BattleSeconds);
                table.Number(first, SkillColumns.Speed, -Limits.Speed, Limits.Speed);
                table.Positive(first, SkillColumns.Size, Limits.Distance);
                table.Positive(first, SkillColumns.TimeInterval, Limits.BattleSeconds);
                table.Number(first, SkillColumns.StepIntervalSpeed, -Limits.Factor, Limits.Factor);
                table.Number(first, SkillColumns.StepIntervalSize, -Limits.Factor, Limits.Factor);
                break;
            case SkillShaperBeam:
                table.Number(first, SkillColumns.Duration, 0f, Limits.BattleSeconds);
                table.Number(first, SkillColumns.AngleBetweenBeam, -Limits.Angle, Limits.Angle);
                table.Number(first, SkillColumns.DurationBonusArtifact, 0f, Limits.BattleSeconds);
                break;
            case SkillCatSpirit:
                table.Number(first, SkillColumns.Speed, -Limits.Speed, Limits.Speed);
                table.Number(first, SkillColumns.SpeedBonusArtifact, -Limits.Factor, Limits.Factor);
                table.Number(first, SkillColumns.SizeBallArtifact, -Limits.Factor, Limits.Factor);
                // The cat spirit's radius cell is a list, so each entry is tested, where the
                // monsoon has a single number under the same column.
                table.NumberList(first, SkillColumns.Radius, 0f, Limits.Distance);
                break;
        }
    }

    // "min~max~angle" rows down to the first empty cell.
    static void LimitAngles(CheckedTable table)
    {
        foreach (var row in table.Rows)
        {
            // Ends the whole check rather than skipping the row, because the loader also stops at
            // the first empty cell and ignores those below.
            if (!row.TryGetValue(SkillColumns.LimitAngle, out var cell) || cell.Length == 0) return;
            if (table.WholeList(row, SkillColumns.LimitAngle, 0, (int)Limits.Angle) is not { } values) return;
            // The count is tested first so that the indexing cannot overrun. "4~2~30" fails
            // because least exceeds most, while "2~2~30" has a valid order; bounding most also
            // bounds least.
            if (values.Count != 3 || values[0] > values[1] || values[1] > Limits.Projectiles)
            {
                table.Fail(row, SkillColumns.LimitAngle, $"\"{cell}\" is not least~most~angle with least up to most up to {Show(Limits.Projectiles)}");
                return;
            }
        }
    }

    /// <summary>
    /// Invariant culture keeps the numbers in messages the same whatever the machine's regional
    /// settings.
    /// </summary>
    static string Show(int value) => value.ToString(CultureInfo.InvariantCulture);
}
