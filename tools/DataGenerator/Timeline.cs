using Juicefall.Game.Data.World;

namespace Juicefall.Tools.DataGenerator;

/// <summary>
/// One row of the stage template, in world 1 stage 1 terms: an enemy, the zones it comes from, when in the
/// stage it runs (fractions of the stage length), its spawn rate per zone at density 1 and its batch size.
/// Rows unlock at a global stage index, so the first stages meet fewer kinds.
/// </summary>
public sealed record WaveRow(int Enemy, int[] Zones, double From, double To, double RatePerZone, int Batch,
    int UnlockAt = 0, bool FinaleOnly = false, bool Tail = false);

/// <summary>A row as written: times in seconds and the stage's bonuses applied.</summary>
public sealed record SpawnRow(int[] Zones, double Start, double End, int Enemy, int Number, double Interval,
    double BonusHp, double BonusSpeed, double BonusAtk, double BonusExp)
{
    /// <summary>Spawn moments: start, start + interval, ... while before the end.</summary>
    public int Moments => End <= Start ? 1 : (int)Math.Floor((End - Start - 1e-9) / Interval) + 1;

    public int Total => Moments * Number * Zones.Length;

    public double RateAt(double t) => t >= Start && t < End ? Number * Zones.Length / Interval : 0;
}

public static class Timeline
{
    // Zones 1-8 lie outside the view (about 10 wide and 17.8 high around the player) and within 15 units,
    // where enemies would leave. Zones 9-10 lie inside the view, for pickups only.
    public const int Top = 1, Bottom = 2, Left = 3, Right = 4, TopLeft = 5, TopRight = 6, BottomLeft = 7, BottomRight = 8;
    public const int PickupUpper = 9, PickupLower = 10;

    static readonly int[] TopBottom = { Top, Bottom };
    static readonly int[] Sides = { Left, Right };
    static readonly int[] Edges = { Top, Bottom, Left, Right };
    static readonly int[] Corners = { TopLeft, TopRight, BottomLeft, BottomRight };

    public static Csv Zones()
    {
        var csv = new Csv(ZoneDataColumns.All);
        csv.Row(Top, -5.0, 5.0, 9.8, 11.0, 0.5);
        csv.Row(Bottom, -5.0, 5.0, -11.0, -9.8, 0.5);
        csv.Row(Left, -7.5, -6.0, -8.0, 8.0, 0.5);
        csv.Row(Right, 6.0, 7.5, -8.0, 8.0, 0.5);
        csv.Row(TopLeft, -7.5, -6.0, 9.0, 11.0, 0.5);
        csv.Row(TopRight, 6.0, 7.5, 9.0, 11.0, 0.5);
        csv.Row(BottomLeft, -7.5, -6.0, -11.0, -9.0, 0.5);
        csv.Row(BottomRight, 6.0, 7.5, -11.0, -9.0, 0.5);
        csv.Row(PickupUpper, -3.5, 3.5, 2.5, 6.5, 0.5);
        csv.Row(PickupLower, -3.5, 3.5, -6.5, -2.5, 0.5);
        return csv;
    }

    /// <summary>
    /// The stage template. Chasers open, packs and wanderers join, chargers and tanks take over the second half,
    /// which ends early enough to be cleared, and a thin stream holds the clock to its end.
    /// </summary>
    public static readonly WaveRow[] Template =
    {
        new(Fruit.Banana, TopBottom, 0.00, 0.75, 0.35, 1),
        new(Fruit.Banana, Sides, 0.15, 0.75, 0.25, 1),
        new(Fruit.RashBerry, Corners, 0.20, 0.52, 0.12, 3),
        new(Fruit.Orange, Edges, 0.30, 0.75, 0.05, 1),
        new(Fruit.DragonFruit, Sides, 0.40, 0.77, 0.06, 1, UnlockAt: 1),
        new(Fruit.WaterMelon, TopBottom, 0.50, 0.72, 0.04, 1, UnlockAt: 2),
        new(Fruit.StarFruit, Corners, 0.55, 0.77, 0.03, 1, UnlockAt: 4),
        new(Fruit.Banana, Edges, 0.60, 0.73, 0.25, 2),
        new(Fruit.RashBerry, Corners, 0.63, 0.75, 0.15, 3),
        new(Fruit.WaterMelon, Corners, 0.62, 0.75, 0.03, 1, UnlockAt: 6),
        new(Fruit.DragonFruit, TopBottom, 0.67, 0.79, 0.05, 1, UnlockAt: 8),
        new(Fruit.StarFruit, Sides, 0.56, 0.73, 0.08, 2, FinaleOnly: true),
        new(Fruit.WaterMelon, Edges, 0.58, 0.73, 0.04, 1, FinaleOnly: true),
        new(Fruit.Banana, TopBottom, 0.79, 1.00, 0.10, 1, Tail: true), // ends exactly at the stage length
    };

    public static List<SpawnRow> Stage(WorldTuning world, int stageId)
    {
        var g = Tuning.Global(world.Id, stageId);
        var length = Tuning.StageSeconds(world.Id, stageId);
        var density = Tuning.Density.At(g) * Math.Pow(Tuning.FirstStageSeconds / length, Tuning.LengthCompensation);
        var rows = new List<SpawnRow>();

        // Openers: one small, gentle batch at the start that holds most of the first level-up, so in every stage the
        // first kills, and the first level-up, come early.
        const int bananas = 3, berries = 2;
        var openerExp = TopBottom.Length * bananas * Enemies.Exp(Fruit.Banana) + Sides.Length * berries * Enemies.Exp(Fruit.RashBerry);
        var opener = StageBonus.At(g, 0).Scaled(Tuning.OpenerShare, 1, 0) with
        {
            Exp = Tuning.OpenerExpShare * Levels.ExpToNext(0) / openerExp,
        };
        rows.Add(opener.Row(TopBottom, 0, 0.5, Fruit.Banana, bananas, 30));
        rows.Add(opener.Row(Sides, 0, 0.5, Fruit.RashBerry, berries, 30));

        foreach (var wave in Template)
        {
            if (g < wave.UnlockAt || (wave.FinaleOnly && stageId != Tuning.StagesPerWorld)) continue;
            var start = Math.Round(wave.From * length, 1);
            var end = Math.Round(wave.To * length, 1);
            // The tail thins out as stages grow, so the clearing phase stays short.
            var rowDensity = wave.Tail ? Math.Sqrt(density) : density;
            var rate = wave.RatePerZone * rowDensity * world.Mix[wave.Enemy - 1];
            var number = Batch(wave.Batch, rowDensity);
            var interval = Math.Max(Tuning.MinInterval, Math.Round(number / rate, 1));
            rows.Add(StageBonus.At(g, (wave.From + wave.To) / 2).Row(wave.Zones, start, end, wave.Enemy, number, interval));
        }
        rows.AddRange(SwarmRows(g, length));
        return rows;
    }

    // Late in the stage a crowd of weak, slow chasers from every edge: many fruit alive at once, few hits each.
    static IEnumerable<SpawnRow> SwarmRows(int g, int length)
    {
        var perZone = Tuning.Swarm.At(g) / (Edges.Length + Corners.Length);
        if (perZone <= 0) yield break;
        var start = Math.Round(SwarmFrom * length, 1);
        var end = Math.Round(SwarmTo * length, 1);
        var number = Math.Max(1, (int)Math.Ceiling(perZone * SwarmBeat));
        var interval = Math.Max(Tuning.MinInterval, Math.Round(number / perZone, 1));
        var bonus = StageBonus.At(g, (SwarmFrom + SwarmTo) / 2).Scaled(Tuning.SwarmHealth, Tuning.SwarmAttack, Tuning.SwarmSlower);
        yield return bonus.Row(Edges, start, end, Fruit.Banana, number, interval);
        yield return bonus.Row(Corners, start, end, Fruit.RashBerry, number, interval);
    }

    static int Batch(int baseBatch, double density) => Math.Max(1, (int)Math.Round(baseBatch * Math.Pow(density, Tuning.BatchGrowth)));

    const double SwarmFrom = 0.42, SwarmTo = 0.58;
    // Seconds between two batches of a swarm zone, before the batch is rounded up to whole fruit.
    const double SwarmBeat = 1.0;

    public static Csv EnemyCsv(IEnumerable<SpawnRow> rows)
    {
        var csv = new Csv(SpawnEnemyDataColumns.All);
        foreach (var r in rows)
            csv.Row(Csv.List(r.Zones), r.Start, r.End, r.Enemy, r.Number, r.Interval, Math.Round(r.BonusHp, 3),
                Math.Round(r.BonusSpeed, 3), Math.Round(r.BonusAtk, 3), Math.Round(r.BonusExp, 3));
        return csv;
    }

    /// <summary>Healing and experience pickups, placed inside the view; their schedules run to the end of the battle.</summary>
    public static Csv ItemCsv(WorldTuning world, int stageId)
    {
        var length = Tuning.StageSeconds(world.Id, stageId);
        var csv = new Csv(SpawnItemDataColumns.All);
        csv.Row(Csv.List(new[] { PickupUpper, PickupLower }), 8, length, Items.Exp, 1, 9, 0.5, 10);
        csv.Row(Csv.List(new[] { PickupUpper, PickupLower }), 20, length, Items.Hp, 1, world.HpPickupInterval, 0.35, 12);
        return csv;
    }
}
