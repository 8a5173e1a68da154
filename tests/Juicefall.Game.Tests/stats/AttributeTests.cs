/*
 * Checks how an attribute's value is built and when it is recomputed. The value is the own base,
 * the level part and the sum of the linkers, multiplied by the total percentages. Changing a
 * modifier's value or a linked stat passes through at once, while adding or removing modifiers and
 * linkers waits for UpdateModifiers or UpdateLinkers. Several tests count change events as well,
 * since a value can be right and still be announced too often.
 */
using Juicefall.Game.Stats;
using Attribute = Juicefall.Game.Stats.Attribute;

namespace Juicefall.Game.Tests.Stats;

public class AttributeTests
{
    /// <summary>
    /// Added modifiers don't count until UpdateModifiers runs, so it is called here to hand out a
    /// settled stat.
    /// </summary>
    static Attribute Make(float baseValue, params StatModifier[] modifiers)
    {
        var stat = new Attribute { StatBaseValue = baseValue };
        foreach (var modifier in modifiers) stat.AddModifier(modifier);
        stat.UpdateModifiers();
        return stat;
    }

    [Fact]
    public void ScaleSetsTheLevelPartAndPercentagesFollowIt()
    {
        var attack = Make(10, new StatModTotalPercent(0.5f));
        var changes = 0;
        attack.OnValueChange += (_, _) => changes++;

        attack.ScaleStat(2);
        // The base reads 10 + 2 = 12 with the level part included, and the value is 12 × 1.5 = 18.
        Assert.Equal((12f, 2f, 18f), (attack.StatBaseValue, attack.StatLevelValue, attack.StatValue));
        attack.ScaleStat(5); // an amount, replacing the earlier one
        Assert.Equal((15f, 22.5f), (attack.StatBaseValue, attack.StatValue));
        Assert.Equal(2, changes);

        attack.StatBaseValue = 20; // sets the own part only
        Assert.Equal((25f, 5f), (attack.StatBaseValue, attack.StatLevelValue));
    }

    /// <summary>
    /// The product is cut, not rounded or floored: -7 × 0.5 = -3.5 gives -3, where a floor would
    /// give -4.
    /// </summary>
    [Theory]
    [InlineData(7, 0.5, 3)]
    [InlineData(-7, 0.5, -3)]
    [InlineData(9.99, 1, 9)]
    [InlineData(10, 0.25, 2)]
    public void BasicLinkerCutsTowardZero(double linkedValue, double ratio, int expected) =>
        Assert.Equal(expected, new StatLinkerBasic(new Stat { StatBaseValue = (float)linkedValue }, (float)ratio).Value);

    [Fact]
    public void LinkedStatFollowsItsSourceOncePerChange()
    {
        var bonus = new StatModBaseAdd(0);
        var health = Make(100, bonus);
        var shield = Make(0, new StatModTotalPercent(1));
        var linker = new StatLinkerBasic(health, 0.1f);
        shield.AddLinker(linker);
        shield.UpdateLinkers();
        // The linker brings 100 × 0.1 = 10, and the shield's own 100 percent doubles it to 20.
        Assert.Equal((10f, 20f), (shield.StatLinkerValue, shield.StatValue));

        var shieldChanges = 0;
        var linkerSenders = new List<object?>();
        shield.OnValueChange += (_, _) => shieldChanges++;
        linker.OnValueChange += (sender, _) => linkerSenders.Add(sender);

        // Health becomes 150, so the link gives 15 and the shield 30, with a single change event.
        bonus.Value = 50;
        Assert.Equal((15f, 30f), (shield.StatLinkerValue, shield.StatValue));
        Assert.Equal(1, shieldChanges);
        Assert.Equal(new object?[] { linker }, linkerSenders);

        // Removing stops the following but keeps the last linked amount of 15 until UpdateLinkers
        // sums the remaining linkers, here none.
        shield.RemoveLinker(linker);
        bonus.Value = 100; // no longer followed until the next update
        Assert.Equal(15f, shield.StatLinkerValue);
        shield.UpdateLinkers();
        Assert.Equal((0f, 0f), (shield.StatLinkerValue, shield.StatValue));
    }

    [Fact]
    public void ACopyRefreshedAtEachRecomputeFollowsEveryKindOfChange()
    {
        var stat = Make(10);
        var copy = stat.StatValue;
        // The handler refreshes the copy at each Recomputed event, so a change that moved the
        // value without raising it would leave the copy stale.
        stat.Recomputed += () => copy = stat.StatValue;
        var percent = new StatModTotalPercent(0.5f);
        var source = Make(40);
        (string Change, Action Make)[] changes =
        [
            ("base written", () => stat.StatBaseValue = 20),
            ("modifier added", () => stat.AddModifier(percent)),
            ("modifiers updated", stat.UpdateModifiers),
            ("modifier's value", () => percent.Value = 0.25f),
            ("level part", () => stat.ScaleStat(3)),
            ("linker added and followed", () =>
            {
                stat.AddLinker(new StatLinkerBasic(source, 0.5f));
                stat.UpdateLinkers();
            }),
            ("linked stat's level", () => source.ScaleStat(20)),
            ("modifier removed and updated", () =>
            {
                stat.RemoveModifier(percent);
                stat.UpdateModifiers();
            }),
        ];
        // The steps build on each other and must stay in this order: the percentage, for one, is
        // added, changed and removed by different steps.
        foreach (var (change, make) in changes)
        {
            var before = stat.StatValue;
            make();
            Assert.True(copy == stat.StatValue, $"{change}: copy {copy}, value {stat.StatValue} (was {before})");
        }
        // Own base 20, level part 3 and half of the source's 40 + 20 = 60; the percentage is gone,
        // so the factor is 1.
        Assert.Equal((20f + 3f + 30f) * 1f, stat.StatValue);
    }

    [Fact]
    public void LinkersAddUpAndClearStopsFollowing()
    {
        var a = Make(10);
        var b = Make(30);
        var sum = Make(1);
        sum.AddLinker(new StatLinkerBasic(a, 1));
        sum.AddLinker(new StatLinkerBasic(b, 0.5f));
        sum.UpdateLinkers();
        // 1 + 10 × 1 + 30 × 0.5 = 26.
        Assert.Equal(26f, sum.StatValue);

        // Like a removal, clearing keeps the old sum: a's rise to 20 no longer arrives, and the
        // value falls back to 1 at the next update.
        sum.ClearLinkers();
        a.ScaleStat(10);
        Assert.Equal(26f, sum.StatValue);
        sum.UpdateLinkers();
        Assert.Equal(1f, sum.StatValue);
    }

    [Fact]
    public void ALoopOfLinksSettlesInsteadOfRecursingForEver()
    {
        var self = Make(0);
        self.AddLinker(new StatLinkerBasic(self, 0.5f));
        self.ScaleStat(10);
        // 10 from the level part plus half of that 10 gives 15; a further round would give 17.5.
        Assert.Equal(15f, self.StatValue);

        var a = Make(10);
        var b = Make(0);
        a.AddLinker(new StatLinkerBasic(b, 1));
        b.AddLinker(new StatLinkerBasic(a, 1));
        var bChanges = 0;
        b.OnValueChange += (_, _) => bChanges++;
        // a rises to 11, b takes 11 from it, and a takes that 11 back to reach 22. There it stops,
        // so b stays at 11 and changes once.
        a.ScaleStat(1);
        // Each stat takes its links once per change; a loop has no settled value to reach.
        Assert.Equal((22f, 11f), (a.StatValue, b.StatValue));
        Assert.Equal(1, bChanges);
    }
}
