/*
 * Holds the balance of the skills and turns it into tables: one per skill, the lists of ids and
 * tiers, the card pool of each stage, the tier weights per player level and the elite card groups.
 * The array All is the common source: Table lays out one of its entries, while Collection,
 * CardTiers and StagePool walk it in id order. CardRates works from the tier names and EliteRates
 * from its own groups of ids, so neither follows a change in All by itself. The methods build a
 * new Csv on each call and change no shared state, so they can run in any order.
 */
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Skills;

namespace Juicefall.Tools.DataGenerator;

/// <summary>
/// One skill's table: 12 level values (levels 0 to 11), 4 values per evolution option, the card texts with the
/// placeholders the card renders, and the kind's own columns (first row unless a column lists more).
/// </summary>
public sealed record SkillSpec(int Id, string Name, string Tier, string Description, double[] Levels,
    double[] EvolveA, double[] EvolveB, string TextA, string TextB, double Cooldown = 0, double MainDamage = 0,
    (string Column, object[] Cells)[]? Own = null);

/// <summary>
/// A new skill needs an entry in All, which brings it into the per-skill tables, the collection,
/// the card tiers and the stage pools. Holding it back until a later stage takes an entry in
/// UnlockAt, and offering it as an elite card takes a place in one of the groups in EliteRates.
/// </summary>
public static class Skills
{
    // The ids are the game's own: the generator writes the tables of the skills the registry knows.
    public const int Multishot = SkillRegistry.Multishot, Ricochet = SkillRegistry.Ricochet, SplitShot = SkillRegistry.SplitShot,
        Shield = SkillRegistry.Shield, RingOfFire = SkillRegistry.RingOfFire, JusticeWheel = SkillRegistry.JusticeWheel,
        FreezeShot = SkillRegistry.FreezeShot, Monsoon = SkillRegistry.MonSoon, Cyclone = SkillRegistry.Cyclone,
        Nuke = SkillRegistry.Nuke, ShaperBeam = SkillRegistry.ShaperBeam, CatSpirit = SkillRegistry.CatSpirit;

    // The six passive stat skills.
    public const int PowerUp = SkillRegistry.BonusAttack, QuickTrigger = SkillRegistry.BonusAttackSpeed,
        KeenEye = SkillRegistry.BonusCritChance, HeavyHitter = SkillRegistry.BonusCritDamage, Vitality = SkillRegistry.BonusHp,
        SwiftFeet = SkillRegistry.BonusMoveSpeed;

    /// <summary>
    /// Twelve evenly spaced level values: Steps(0.05, 0.05) runs from 0.05 to 0.60. Each is
    /// computed from the first one, so rounding errors do not add up along the way.
    /// </summary>
    static double[] Steps(double first, double step) => Enumerable.Range(0, 12).Select(i => first + step * i).ToArray();

    // A kind's own columns, in the order the game declares them, with their first-row cells.
    static (string, object[])[] Own(IReadOnlyList<string> columns, params object[] firstRow) =>
        firstRow.Length == columns.Count
            ? columns.Select((column, i) => (column, new[] { firstRow[i] })).ToArray()
            : throw new ArgumentException($"{firstRow.Length} cells for {columns.Count} own columns");

    // A kind whose one own column holds a cell per row.
    static (string, object[])[] OwnRows(IReadOnlyList<string> columns, params object[] rows) =>
        columns.Count == 1 ? [(columns[0], rows)] : throw new ArgumentException($"{columns.Count} own columns, not one");

    /// <summary>
    /// G and E wrap the highlighted part of a card text. In the interpolated strings below, doubled
    /// braces come out as a literal {0}, left for the evolution value, and names between colons
    /// pass through unchanged.
    /// </summary>
    const string G = "<color=green>";
    const string E = "</color>";

    /// <summary>
    /// TextA belongs to the values in EvolveA and TextB to those in EvolveB; both arrays need at
    /// least four values, because Table reads indexes 0 to 3. Ids must be unique, since ById
    /// returns the first match, and a tier must be spelled as in TierNames to have a weight in
    /// CardRates. The order of the entries is free. Own and OwnRows check their cells while this
    /// array is built, so a wrong count throws as soon as the class is initialised.
    /// </summary>
    public static readonly SkillSpec[] All =
    {
        new(Multishot, "Multishot", "UNCOMMON",
            // Worded so it reads right for one extra bubble as for several.
            $"Extra bubbles in every volley: {G}:number_bullet:{E}.+nEach extra shot hits a little softer.",
            new double[] { 1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 5 },
            new[] { 0.05, 0.05, 0.1, 0.1 }, new[] { 0.1, 0.15, 0.2, 0.25 },
            $"Extra shots lose {G}{{0}}%{E} less damage", $"Every shot of a volley deals {G}+{{0}}%{E} damage"),
        new(Ricochet, "Ricochet", "UNCOMMON",
            $"Bubbles bounce on to {G}:number_rebounce:{E} more fruit.+nEach bounce hits a little softer.",
            new double[] { 1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 4, 5 },
            new[] { 0.05, 0.05, 0.1, 0.1 }, new[] { 0.1, 0.1, 0.15, 0.2 },
            $"Bounces lose {G}{{0}}%{E} less damage", $"Bouncing bubbles deal {G}+{{0}}%{E} damage"),
        new(SplitShot, "Split Shot", "RARE",
            $"Every shot splits into {G}:number_bullet:{E} bubbles fanned out ahead.",
            // Never two: a fan of two leaves its middle empty and misses a fruit straight ahead.
            new double[] { 3, 3, 3, 4, 4, 5, 5, 5, 6, 6, 7, 7 },
            new[] { 0.05, 0.05, 0.1, 0.1 }, new[] { 0.15, 0.15, 0.2, 0.25 },
            $"Attack speed {G}+{{0}}%{E}", $"Crit rate {G}+{{0}}%{E}",
            Own: OwnRows(SkillColumns.SplitShotOwn, "1~3~24", "4~5~36", "6~9~48")),
        new(Shield, "Juice Shield", "UNCOMMON",
            $"Every {G}:cooldown:s{E} a shield absorbs up to {G}:value_shield:%{E} of your max HP.",
            new[] { 0.10, 0.12, 0.14, 0.16, 0.18, 0.20, 0.23, 0.26, 0.29, 0.32, 0.36, 0.40 },
            new[] { 1.0, 1.0, 1.5, 1.5 }, new[] { 0.05, 0.05, 0.05, 0.1 },
            $"Shield cooldown {G}-{{0}}s{E}", $"Shield strength {G}+{{0}}%{E} of max HP", Cooldown: 12),
        new(RingOfFire, "Ring of Fire", "RARE",
            $"Every {G}:cooldown:s{E} a ring of fire of size {G}:radius:{E} burns around you for {G}:duration:s{E}, dealing {G}:damage:x{E} ATK.",
            new[] { 0.5, 0.6, 0.7, 0.8, 0.9, 1.0, 1.15, 1.3, 1.45, 1.6, 1.8, 2.0 },
            new[] { 0.5, 0.5, 1.0, 1.0 }, new[] { 0.5, 0.5, 1.0, 1.0 },
            $"The ring burns {G}+{{0}}s{E} longer", $"Ring cooldown {G}-{{0}}s{E}", Cooldown: 6,
            Own: Own(SkillColumns.RingOfFireOwn, 3.0, 100.0, 2.6)),
        new(JusticeWheel, "Justice Wheel", "UNIQUE",
            $"Every {G}:cooldown:s{E} roll as a wheel for {G}:duration:s{E}: {G}+:increase_move_speed:%{E} move speed, untouchable, {G}:damage:x{E} ATK to every fruit you run over.",
            new[] { 1.0, 1.15, 1.3, 1.45, 1.6, 1.8, 2.0, 2.2, 2.4, 2.6, 2.8, 3.0 },
            new[] { 0.1, 0.1, 0.15, 0.15 }, new[] { 0.5, 0.5, 1.0, 1.0 },
            $"Wheel speed {G}+{{0}}%{E}", $"The wheel rolls {G}+{{0}}s{E} longer", Cooldown: 10,
            Own: Own(SkillColumns.JusticeWheelOwn, 3.0, 0.5)),
        new(FreezeShot, "Freeze Shot", "RARE",
            $"Bubbles have a {G}:freeze_chance:%{E} chance to freeze fruit for {G}:freeze_duration:s{E}.+nThe ice bursts for {G}:damage_percent:%{E} of the hit.",
            new[] { 0.5, 0.6, 0.7, 0.8, 0.9, 1.0, 1.15, 1.3, 1.45, 1.6, 1.8, 2.0 },
            new[] { 0.03, 0.03, 0.04, 0.05 }, new[] { 0.2, 0.2, 0.3, 0.3 },
            $"Freeze chance {G}+{{0}}%{E}", $"Ice burst damage {G}+{{0}}%{E}",
            Own: Own(SkillColumns.FreezeShotOwn, 0.1, 1.5)),
        new(Monsoon, "Monsoon", "RARE",
            $"Every {G}:cooldown:s{E} a healing rain falls for {G}:duration:s{E}.+nStanding in it heals {G}:percent_hp:%{E} of max HP each second.",
            new[] { 0.010, 0.012, 0.014, 0.016, 0.018, 0.020, 0.022, 0.024, 0.026, 0.028, 0.030, 0.035 },
            new[] { 1.0, 1.0, 2.0, 2.0 }, new[] { 1.0, 1.0, 1.5, 1.5 },
            $"Rain cooldown {G}-{{0}}s{E}", $"The rain lasts {G}+{{0}}s{E} longer", Cooldown: 15,
            Own: Own(SkillColumns.MonSoonOwn, 2.2, 5.0)),
        new(Cyclone, "Cyclone", "UNIQUE",
            $"Every {G}:cooldown:s{E} leave a growing cyclone for {G}:duration:s{E} that keeps striking fruit for {G}:damage:x{E} ATK.",
            new[] { 0.4, 0.5, 0.6, 0.7, 0.8, 0.9, 1.0, 1.1, 1.2, 1.3, 1.4, 1.5 },
            new[] { 0.5, 0.5, 1.0, 1.0 }, new[] { 0.1, 0.1, 0.2, 0.2 },
            $"Cyclone cooldown {G}-{{0}}s{E}", $"The cyclone spins {G}+{{0}}%{E} faster", Cooldown: 8,
            Own: Own(SkillColumns.CycloneOwn, 4.0, 1.0, 1.2, 1.0, 0.1, 0.15)),
        new(Nuke, "Fruit Bomb", "LEGEND",
            $"Every {G}:cooldown:s{E} a fruit bomb drops from the sky and blasts everything below for {G}:damage:x{E} ATK.",
            new[] { 14, 13.5, 13, 12.5, 12, 11.5, 11, 10.5, 10, 9.5, 9, 8 },
            new[] { 1.0, 1.0, 1.5, 2.0 }, new[] { 0.5, 0.5, 1.0, 1.0 },
            $"Bomb damage {G}+{{0}}x{E} ATK", $"Bomb cooldown {G}-{{0}}s{E}", Cooldown: 14, MainDamage: 5),
        new(ShaperBeam, "Shaper Beam", "LEGEND",
            $"Every {G}:cooldown:s{E} fire a laser of length {G}:damage:{E} for {G}:duration:s{E}; it turns with you as you move.",
            new[] { 3.0, 3.3, 3.6, 4.0, 4.4, 4.8, 5.2, 5.6, 6.0, 6.5, 7.0, 8.0 },
            new[] { 1.0, 1.0, 1.0, 1.0 }, new[] { 0.2, 0.2, 0.3, 0.3 },
            $"{G}+{{0}}{E} laser beam", $"Laser damage {G}+{{0}}%{E}", Cooldown: 8,
            Own: Own(SkillColumns.ShaperBeamOwn, 3.0, 72.0, 1.5)),
        new(CatSpirit, "Cat Spirit", "UNIQUE",
            $"Three spirit balls circle you for the whole battle; each touch deals ATK x (1 + {G}:damage:{E}).",
            Steps(0, 0.1),
            new[] { 1.0, 1.0, 1.0, 1.0 }, new[] { 1.0, 1.0, 1.0, 1.0 },
            $"{G}+{{0}}{E} spirit ball in every circle", $"{G}+{{0}}{E} more circle of spirit balls",
            Own: Own(SkillColumns.CatSpiritOwn, 1.0, 0.5, 0.5, "1.6~2.4~3.2~4.0~4.8")),

        new(PowerUp, "Power Up", "COMMON", $"Attack {G}+:value:%{E}", Steps(0.05, 0.05),
            new[] { 0.08, 0.06, 0.05, 0.04 }, new[] { 0.03, 0.05, 0.07, 0.10 },
            $"Attack {G}+{{0}}%{E} at once", $"Attack {G}+{{0}}%{E}, more with every pick"),
        new(QuickTrigger, "Quick Trigger", "COMMON", $"Attack speed {G}+:value:%{E}", Steps(0.04, 0.04),
            new[] { 0.06, 0.05, 0.04, 0.03 }, new[] { 0.02, 0.04, 0.06, 0.08 },
            $"Attack speed {G}+{{0}}%{E} at once", $"Attack speed {G}+{{0}}%{E}, more with every pick"),
        new(KeenEye, "Keen Eye", "UNCOMMON", $"Crit rate {G}+:value:%{E}", Steps(0.15, 0.15),
            new[] { 0.3, 0.25, 0.2, 0.15 }, new[] { 0.1, 0.2, 0.3, 0.4 },
            $"Crit rate {G}+{{0}}%{E} at once", $"Crit rate {G}+{{0}}%{E}, more with every pick"),
        new(HeavyHitter, "Heavy Hitter", "UNCOMMON", $"Crit damage {G}+:value:%{E}", Steps(0.05, 0.05),
            new[] { 0.08, 0.06, 0.05, 0.04 }, new[] { 0.03, 0.05, 0.07, 0.10 },
            $"Crit damage {G}+{{0}}%{E} at once", $"Crit damage {G}+{{0}}%{E}, more with every pick"),
        new(Vitality, "Vitality", "COMMON", $"Max HP {G}+:value:%{E}", Steps(0.05, 0.05),
            new[] { 0.08, 0.06, 0.05, 0.04 }, new[] { 0.03, 0.05, 0.07, 0.10 },
            $"Max HP {G}+{{0}}%{E} at once", $"Max HP {G}+{{0}}%{E}, more with every pick"),
        new(SwiftFeet, "Swift Feet", "COMMON", $"Move speed {G}+:value:%{E}", Steps(0.03, 0.03),
            new[] { 0.05, 0.04, 0.03, 0.02 }, new[] { 0.02, 0.03, 0.04, 0.05 },
            $"Move speed {G}+{{0}}%{E} at once", $"Move speed {G}+{{0}}%{E}, more with every pick"),
    };

    /// <summary>
    /// Writes one row per level. Facts that hold for the whole skill stand in the first row only,
    /// the evolution values in the first four, and the level value in each. Split Shot's second
    /// row, for example, holds just 3, 0.05, 0.15 and its own cell "4~5~36".
    /// </summary>
    public static Csv Table(SkillSpec s)
    {
        // A copy, because the skill's own columns are appended and the shared list must stay as it
        // is for the next skill.
        var columns = new List<string>(SkillColumns.All);
        var own = s.Own ?? Array.Empty<(string, object[])>();
        columns.AddRange(own.Select(o => o.Item1));
        var csv = new Csv(columns);
        for (var row = 0; row < s.Levels.Length; row++)
        {
            var first = row == 0;
            // These eleven cells are matched to SkillColumns.All by position, so a change in the
            // order there has to be made here too.
            var cells = new List<object?>
            {
                first ? s.Name : null, first ? s.Id : null, first ? s.Description : null, first ? s.Tier : null,
                s.Levels[row], row < 4 ? s.EvolveA[row] : null, row < 4 ? s.EvolveB[row] : null,
                first ? s.Cooldown : null, first ? s.MainDamage : null, first ? s.TextA : null, first ? s.TextB : null,
            };
            // Pads short columns with empty cells so that rows keep the same width: a column made
            // by Own is filled in the first row only, Split Shot's in the first three.
            cells.AddRange(own.Select(o => row < o.Item2.Length ? o.Item2[row] : null));
            csv.Row(cells.ToArray());
        }
        return csv;
    }

    /// <summary>
    /// An id that is not in All throws an InvalidOperationException.
    /// </summary>
    public static SkillSpec ById(int id) => All.First(s => s.Id == id);

    public static Csv Collection()
    {
        var csv = new Csv(SkillCollectionColumns.All);
        foreach (var s in All.OrderBy(s => s.Id)) csv.Row(s.Id);
        return csv;
    }

    /// <summary>
    /// The full list of tier and id, in the same columns as StagePool but without regard to
    /// unlocking.
    /// </summary>
    public static Csv CardTiers()
    {
        var csv = new Csv(CardInfoColumns.All);
        foreach (var s in All.OrderBy(s => s.Id)) csv.Row(s.Tier, s.Id);
        return csv;
    }

    // Global stage index from which a skill is in the stage pools; the rest are there from the start.
    static readonly Dictionary<int, int> UnlockAt = new()
    {
        [Monsoon] = 1,
        [Cyclone] = 2,
        [JusticeWheel] = 3,
        [CatSpirit] = 4,
        [Nuke] = 5,
        [ShaperBeam] = 7,
    };

    /// <summary>
    /// Keeps a skill that has no entry in UnlockAt or whose index has been reached. World 1 stage 3
    /// has index 2, so Monsoon and Cyclone are in and Justice Wheel, Cat Spirit, Fruit Bomb and
    /// Shaper Beam are not: 14 of 18 skills. From index 7, world 1 stage 8, the pool is complete.
    /// </summary>
    public static Csv StagePool(int worldId, int stageId)
    {
        var g = Tuning.Global(worldId, stageId);
        var csv = new Csv(CardInfoColumns.All);
        foreach (var s in All.OrderBy(s => s.Id))
            if (!UnlockAt.TryGetValue(s.Id, out var at) || g >= at) csv.Row(s.Tier, s.Id);
        return csv;
    }

    /// <summary>
    /// The order ties each name to its position in rates and selectedBuff in CardRates.
    /// </summary>
    static readonly string[] TierNames = { "COMMON", "UNCOMMON", "RARE", "UNIQUE", "LEGEND" };

    /// <summary>
    /// Tier weights per player level, a run of five rows per level (0 up to the level cap). Low levels deal
    /// mostly common and uncommon cards; rarer tiers grow in and owning a tier makes its cards come back more.
    /// </summary>
    public static Csv CardRates()
    {
        var csv = new Csv(CardRatePerLevelColumns.All);
        // Inclusive, so the level cap itself gets its five rows.
        for (var level = 0; level <= Levels.Count; level++)
        {
            // Weights, not percentages: level 0 gives 60, 30, 10, 0, 0, which sum to 100, but
            // level 10 gives 40, 30, 20, 12, 8, which sum to 110. UNIQUE opens at level 2 with 4
            // and LEGEND at level 4 with 2; the last limit is reached at level 20, when COMMON
            // stops falling at 20.
            int[] rates =
            {
                Math.Max(20, 60 - 2 * level),
                30,
                Math.Min(30, 10 + level),
                level < 2 ? 0 : Math.Min(20, 2 + level),
                level < 4 ? 0 : Math.Min(12, level - 2),
            };
            // Extra weight per tier, written as 0 while the tier's rate is 0: LEGEND gets 0 and 0
            // at level 3, then 2 and 4 at level 4.
            int[] selectedBuff = { 0, 5, 8, 6, 4 };
            for (var t = 0; t < TierNames.Length; t++)
                csv.Row(level, TierNames[t], rates[t], rates[t] == 0 ? 0 : selectedBuff[t], 0);
        }
        return csv;
    }

    /// <summary>Elite cards: aura and area skills most often, the bullet changers next, the two legends rarely.</summary>
    public static Csv EliteRates(WorldTuning world)
    {
        var csv = new Csv(RateSkillEliteColumns.All);
        var legendWeight = world.Id >= 3 ? 2 : 1;
        (int Group, int Weight, int[] Ids)[] groups =
        {
            (1, 6, new[] { RingOfFire, JusticeWheel, Monsoon, Cyclone, CatSpirit }),
            (2, 3, new[] { Multishot, Ricochet, SplitShot, FreezeShot }),
            (3, legendWeight, new[] { Nuke, ShaperBeam }),
        };
        // Declared outside both loops because it marks the first row of the table, not of a group.
        var first = true;
        foreach (var (group, weight, ids) in groups)
            for (var i = 0; i < ids.Length; i++)
            {
                // Group number and weight stand only in a group's first row, and the world's
                // EliteShow only in the table's first. World 1 starts with 1, 6, Ring of Fire,
                // 1.0, 0.20; the next row holds just Justice Wheel and 1.0.
                csv.Row(i == 0 ? group : null, i == 0 ? weight : null, ids[i], 1.0, first ? world.EliteShow : null);
                first = false;
            }
        return csv;
    }
}
