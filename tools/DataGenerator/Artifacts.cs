/*
 * Defines the equipment and its upgrade prices as literals and turns them into two CSV tables.
 * Table flattens each artifact into one row per property, while PriceTable expands a base and a
 * growth factor per tier into full cost lists. Tier names are plain strings that tie the artifacts
 * to their prices and, through IdsOfTier, to the chest rates built in Economy, so a tier must be
 * spelled the same in all three places. Nothing is changed after the static arrays are set up, so
 * the methods can be called in any order.
 */
using Juicefall.Game.Data.Artifacts;

namespace Juicefall.Tools.DataGenerator;

/// <summary>
/// Equipment. Ids run from 1 to 24 without gaps. Some ids are named by the skills and enemies: 7 and 8 change
/// the ring of fire, 10 slows frozen fruit, 11 makes the monsoon hurt, 12 turns the bomb into a salvo, 22 and
/// 23 grow and speed up the cat spirit balls, 24 lengthens the shaper beam's cycle. Each property's value
/// (shown at level 1) equals its amount per level, so the screens and the battle agree at every level.
/// </summary>
public static class Artifacts
{
    /// <summary>
    /// PerLevel is the already scaled amount, because the entries are built through P; constructing
    /// a Prop directly would skip Strength.
    /// </summary>
    sealed record Prop(string Stat, string Mod, double PerLevel);

    /// <summary>
    /// Bonus is either "-1" or a skill id and a number joined by "!". Props needs at least one
    /// entry, since Table writes the artifact's own cells together with its first property and an
    /// empty array would leave the artifact out.
    /// </summary>
    sealed record Artifact(int Id, string Name, string Tier, string Description, string Bonus, Prop[] Props,
        string Special = "");

    // Amounts are written at their base size and scaled here: gear a player brings to world 2 must tell in battle.
    const double Strength = 2.2;

    /// <summary>
    /// Scales by Strength and rounds to four decimals, which removes floating-point noise: 0.03
    /// becomes 0.066 and 6 becomes 13.2. A new amount below about 0.00003 would round to zero.
    /// </summary>
    static Prop P(string stat, string mod, double perLevel) => new(stat, mod, Math.Round(perLevel * Strength, 4));

    const string TP = "TotalPercent", TA = "TotalAdd", BA = "BaseAdd";

    /// <summary>
    /// Grouped by tier rather than by id; Table and IdsOfTier sort for themselves. Achievements in
    /// Economy name ids 1, 7, 12 and 24 as bare numbers, so renumbering here must be carried over
    /// there.
    /// </summary>
    static readonly Artifact[] All =
    {
        new(1, "Peel Vest", "COMMON", "A vest of dried banana peel.+nSofter than it looks.", "-1",
            new[] { P("Health", TP, 0.03) }),
        new(2, "Seed Sling", "COMMON", "Fires seeds with the bubbles.", "-1",
            new[] { P("Attack", TP, 0.03) }),
        new(3, "Leaf Sandals", "COMMON", "Light steps over the orchard grass.", "-1",
            new[] { P("MoveSpeed", TP, 0.015) }),
        new(4, "Rind Bracer", "COMMON", "Tough rind strapped to the wrist.", "-1",
            new[] { P("Health", BA, 6), P("Attack", BA, 0.6) }),
        new(5, "Honey Drop", "COMMON", "Sweetens every squash.", "-1",
            new[] { P("BonusExp", BA, 0.02) }),

        new(6, "Citrus Charm", "UNCOMMON", "A lucky lemon slice on a string.", $"{Skills.KeenEye}!1",
            new[] { P("CritChance", TA, 0.01) }),
        new(9, "Pulp Glove", "UNCOMMON", "Sticky fingers pull the trigger faster.", $"{Skills.Multishot}!1",
            new[] { P("AttackSpeed", TP, 0.02) }),
        new(13, "Bouncy Pit", "UNCOMMON", "A peach pit that never stops bouncing.", $"{Skills.Ricochet}!1",
            new[] { P("Attack", TP, 0.02) }),
        new(14, "Twin Stem", "UNCOMMON", "Two cherries on one stem.", $"{Skills.SplitShot}!1",
            new[] { P("CritDamage", TA, 0.03) }),
        new(15, "Melon Helm", "UNCOMMON", "Half a melon, worn with pride.", $"{Skills.Shield}!1",
            new[] { P("Health", TP, 0.04) }),

        new(8, "Rolling Embers", "RARE", "Coals that will not sit still.", $"{Skills.RingOfFire}!1",
            new[] { P("Attack", TP, 0.02) }, "Ring of Fire swells out and then shrinks back before it fades"),
        new(10, "Frost Core", "RARE", "The cold heart of a frozen grape.", $"{Skills.FreezeShot}!1",
            new[] { P("AttackSpeed", TP, 0.02) }, "Frozen fruit move 30% slower for 5s"),
        new(16, "Storm Leaf", "RARE", "It hums in the wind.", $"{Skills.Cyclone}!1",
            new[] { P("MoveSpeed", TP, 0.02), P("Attack", TP, 0.015) }),
        new(17, "Wheel Bearing", "RARE", "Oiled with fresh juice.", $"{Skills.JusticeWheel}!1",
            new[] { P("MoveSpeed", TP, 0.02), P("Health", TP, 0.02) }),
        new(23, "Swift Whisker", "RARE", "A whisker of the orchard cat.", $"{Skills.CatSpirit}!1",
            new[] { P("CritChance", TA, 0.006) }, "Cat Spirit balls circle faster"),

        new(7, "Eternal Ember", "UNIQUE", "A flame that never waits its turn.", $"{Skills.RingOfFire}!2",
            new[] { P("Attack", TP, 0.025), P("Health", TP, 0.02) },
            "Ring of Fire cools down while it still burns"),
        new(11, "Thunder Cloud", "UNIQUE", "A small cloud with a bad temper.", $"{Skills.Monsoon}!1",
            new[] { P("Health", TP, 0.03) }, "Monsoon rain strikes fruit for 2x ATK"),
        new(18, "Juice Crown", "UNIQUE", "Dripping, sticky and regal.", $"{Skills.PowerUp}!1",
            new[] { P("Attack", TP, 0.03), P("CritDamage", TA, 0.02) }),
        new(19, "Orchard Heart", "UNIQUE", "The orchard's oldest seed, still warm.", $"{Skills.Vitality}!1",
            new[] { P("Health", TP, 0.04) }),
        new(22, "Big Yarn", "UNIQUE", "The orchard cat's favourite toy.", $"{Skills.CatSpirit}!1",
            new[] { P("Attack", TP, 0.025) }, "Cat Spirit balls are bigger"),

        new(12, "Bomb Crate", "LEGEND", "Handle with care.+nOr do not.", $"{Skills.Nuke}!2",
            new[] { P("Attack", TP, 0.04) }, "Fruit Bomb drops a ring of six small bombs around you"),
        new(20, "Golden Core", "LEGEND", "A golden apple core that never browns.", "-1",
            new[] { P("Attack", TP, 0.04), P("Health", TP, 0.04), P("CritChance", TA, 0.004) }),
        new(21, "Seed of Ages", "LEGEND", "Planted before the first orchard.", $"{Skills.QuickTrigger}!1",
            new[] { P("AttackSpeed", TP, 0.025), P("MoveSpeed", TP, 0.015), P("BonusExp", BA, 0.01) }),
        new(24, "Prism Lens", "LEGEND", "Bends the light into a blade.", $"{Skills.ShaperBeam}!2",
            new[] { P("Attack", TP, 0.035) }, "Shaper Beam's cycle runs longer"),
    };

    public static int Count => All.Length;

    /// <summary>
    /// Comes in declaration order, tier by tier, and not in id order.
    /// </summary>
    public static IEnumerable<(int Id, string Name, string Tier)> List() => All.Select(a => (a.Id, a.Name, a.Tier));

    public static Csv Table()
    {
        // The special text's column is appended last, so the nine cells before it must follow
        // ArtifactDataColumns.All in number and order. Csv.Row throws on too many cells but
        // silently pads too few.
        var csv = new Csv([.. ArtifactDataColumns.All, ArtifactDataColumns.DescriptionSpecial(0)]);
        // Artifact 7 gives two rows: the first with its id, texts and Attack 0.055, the second
        // with only Health 0.044.
        foreach (var a in All.OrderBy(a => a.Id))
            for (var i = 0; i < a.Props.Length; i++)
            {
                var p = a.Props[i];
                // PerLevel is written twice, as the value at level 1 and as the step per level.
                // Later properties leave the artifact's cells empty and belong to the last row
                // with an id above them, so the row order carries meaning.
                if (i == 0) csv.Row(a.Id, a.Name, a.Description, a.Tier, a.Bonus, p.Stat, p.PerLevel, p.Mod, p.PerLevel, a.Special);
                else csv.Row(null, null, null, null, null, p.Stat, p.PerLevel, p.Mod, p.PerLevel, null);
            }
        return csv;
    }

    sealed record Price(string Tier, int MaxLevel, double Gold, double GoldGrowth, double Fragments, double FragmentGrowth);

    /// <summary>
    /// MaxLevel sets the length of both cost lists, and the growth factors fall as the tiers rise,
    /// since those tiers have more levels to climb.
    /// </summary>
    static readonly Price[] Prices =
    {
        new("COMMON", 10, 100, 1.30, 2, 1.22),
        new("UNCOMMON", 12, 150, 1.28, 2, 1.20),
        new("RARE", 15, 200, 1.25, 3, 1.17),
        new("UNIQUE", 18, 300, 1.22, 3, 1.15),
        new("LEGEND", 20, 400, 1.20, 4, 1.13),
    };

    /// <summary>
    /// Upgrade costs per tier: each list holds max_level values, the step from level 1 first; the last is only
    /// shown at the maximum level.
    /// </summary>
    public static Csv PriceTable()
    {
        var csv = new Csv(ArtifactPriceColumns.All);
        foreach (var p in Prices)
        {
            // Each cost is taken from the exact curve and then rounded to the nearest ten, so
            // rounding errors do not build up. COMMON runs 100, 130, 170 (from 169), 220 (from
            // 219.7).
            var gold = Enumerable.Range(0, p.MaxLevel).Select(i => (long)(Math.Round(p.Gold * Math.Pow(p.GoldGrowth, i) / 10) * 10));
            // Rounds up, so a step never costs less than the curve says: COMMON runs 2, 3 (from
            // 2.44), 3 (from 2.98), 4 (from 3.63). Subtracting 1e-9 keeps a product that is whole
            // but for floating-point error from being pushed up by one.
            var fragments = Enumerable.Range(0, p.MaxLevel).Select(i => (int)Math.Ceiling(p.Fragments * Math.Pow(p.FragmentGrowth, i) - 1e-9));
            csv.Row(p.Tier, "Gold", Csv.List(gold), Csv.List(fragments), p.MaxLevel);
        }
        return csv;
    }

    /// <summary>
    /// The match is exact, and an unknown tier gives an empty array rather than an error. COMMON
    /// gives 1 to 5 and LEGEND gives 12, 20, 21, 24.
    /// </summary>
    public static int[] IdsOfTier(string tier) => All.Where(a => a.Tier == tier).Select(a => a.Id).OrderBy(i => i).ToArray();
}
