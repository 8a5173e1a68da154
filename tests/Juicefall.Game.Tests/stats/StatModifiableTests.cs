/*
 * Pins the arithmetic and the notification rules of StatModifiable, and the plain Stat beside it.
 * Modifier turns a short token into a modifier and Stat attaches a list of them and then updates,
 * so the theory can state whole cases as text. The other tests keep hold of a modifier and write
 * to it later, to separate changes that wait for UpdateModifiers from those that take effect at
 * once.
 */
using System.Globalization;
using Juicefall.Game.Stats;

namespace Juicefall.Game.Tests.Stats;

public class StatModifiableTests
{
    // "bp:0.1" is a stacking base percent of 0.1, "ba!8" a non-stacking base add of 8; kinds bp, ba, tp, ta.
    static StatModifier Modifier(string token)
    {
        // The third character decides stacking and the number starts right after it, so "tp!-0.5"
        // is a non-stacking total percent of -0.5.
        var stacks = token[2] == ':';
        var value = float.Parse(token[3..], CultureInfo.InvariantCulture);
        return token[..2] switch
        {
            "bp" => new StatModBasePercent(value, stacks),
            "ba" => new StatModBaseAdd(value, stacks),
            "tp" => new StatModTotalPercent(value, stacks),
            "ta" => new StatModTotalAdd(value, stacks),
            _ => throw new ArgumentException(token),
        };
    }

    static StatModifiable Stat(float baseValue, string modifiers)
    {
        var stat = new StatModifiable { StatBaseValue = baseValue };
        foreach (var token in modifiers.Split(' ', StringSplitOptions.RemoveEmptyEntries)) stat.AddModifier(Modifier(token));
        // Added modifiers do not count until this call, so without it the theory would see only
        // the base value.
        stat.UpdateModifiers();
        return stat;
    }

    /// <summary>
    /// A kind's amount is the larger of the sum of its stacking values and its best non-stacking
    /// value. With 5 stacking and 8 non-stacking, 8 wins; with 10 and 8, 10 wins; a lone
    /// non-stacking -0.5 loses to the empty sum of 0 and changes nothing. The final value stops at
    /// 0, so 10 - 30 gives 0.
    /// </summary>
    [Theory]
    [InlineData(100, "", 100)]
    [InlineData(100, "bp:0.1 tp:0.2", 132)]
    [InlineData(100, "ba:5 ba:5", 110)]
    [InlineData(100, "ba!5 ba!8", 108)]
    [InlineData(100, "ba:5 ba!8", 108)]
    [InlineData(100, "ba:10 ba!8", 110)]
    [InlineData(100, "tp!-0.5", 100)]
    [InlineData(100, "tp!-0.5 tp!-0.2", 100)]
    [InlineData(100, "tp:-0.5", 50)]
    [InlineData(10, "ta:-30", 0)]
    // Kinds apply in their fixed order whatever the list order: 100 × 0.1 = 10, + 20, + 130 × 0.5, + 10.
    [InlineData(100, "ta:10 tp:0.5 ba:20 bp:0.1", 205)]
    [InlineData(100, "bp:0.1 ba:20 tp:0.5 ta:10", 205)]
    // Total percent sees the base add; base percent does not see it.
    [InlineData(100, "ba:100 bp:0.5 tp:0.5", 375)]
    // A group's amount is never below the starting best of -9999, even for stacking values.
    [InlineData(100000, "ba:-20000", 90001)]
    public void ValueFollowsKindOrderAndGrouping(float baseValue, string modifiers, float expected) =>
        Assert.Equal(expected, Stat(baseValue, modifiers).StatValue, 3);

    [Fact]
    public void ListChangesWaitForUpdateButModifierWritesApplyAtOnce()
    {
        var stat = Stat(100, "");
        var changes = new List<object?>();
        stat.OnValueChange += (sender, _) => changes.Add(sender);
        var bonus = new StatModBaseAdd(10);

        stat.AddModifier(bonus);
        Assert.Equal(100, stat.StatValue);
        Assert.Empty(changes);

        stat.UpdateModifiers();
        Assert.Equal(110, stat.StatValue);
        Assert.Equal(10, stat.StatModifierValue);
        Assert.Equal(new object?[] { stat }, changes);

        // Writing to an attached modifier recalculates the stat and notifies without
        // UpdateModifiers: 100 + 30 = 130.
        bonus.Value = 30;
        Assert.Equal(130, stat.StatValue);
        bonus.Value = 30; // the same value: no news
        Assert.Equal(2, changes.Count);

        stat.RemoveModifier(bonus);
        bonus.Value = 50; // no longer attached
        // Removal cuts the link to the modifier at once, but the old total stays until the next
        // update.
        Assert.Equal(130, stat.StatValue);
        stat.UpdateModifiers();
        Assert.Equal(100, stat.StatValue);
        Assert.Equal(3, changes.Count);
    }

    [Fact]
    public void ASharedModifierUpdatesEveryStatOnceAndClearDetachesIt()
    {
        var shared = new StatModTotalPercent(0.5f);
        var attack = Stat(10, "");
        var speed = Stat(4, "ta:1");
        var attackChanges = 0;
        var speedChanges = 0;
        attack.OnValueChange += (_, _) => attackChanges++;
        speed.OnValueChange += (_, _) => speedChanges++;
        attack.AddModifier(shared);
        speed.AddModifier(shared);

        // Neither stat was updated after the modifier was added, so this write brings it into
        // both: 10 × 2 = 20 and 4 × 2 + 1 = 9.
        shared.Value = 1;
        Assert.Equal((20f, 9f), (attack.StatValue, speed.StatValue));
        Assert.Equal((1, 1), (attackChanges, speedChanges));

        speed.ClearModifiers();
        shared.Value = 2;
        // Attack follows to 10 × 3 = 30, while speed keeps its last value because clearing does
        // not recalculate.
        Assert.Equal((30f, 9f), (attack.StatValue, speed.StatValue));
        Assert.Equal((2, 1), (attackChanges, speedChanges));
    }

    [Fact]
    public void RemovingAModifierTakesOneOccurrence()
    {
        var bonus = new StatModBaseAdd(5);
        var stat = Stat(100, "");
        stat.AddModifier(bonus);
        stat.AddModifier(bonus);
        stat.RemoveModifier(bonus);
        stat.UpdateModifiers();
        Assert.Equal(105, stat.StatValue);

        // Modifiers are matched by identity, not by kind and value, so an equal new one removes
        // nothing.
        stat.RemoveModifier(new StatModBaseAdd(5)); // not attached: nothing happens
        bonus.Value = 7;
        // The occurrence that is left must still be listening, even though the same object was
        // removed once.
        Assert.Equal(107, stat.StatValue);
    }

    [Fact]
    public void WritingTheBaseRefreshesPercentagesWithoutNotifying()
    {
        var stat = Stat(100, "bp:0.5");
        var changes = 0;
        stat.OnValueChange += (_, _) => changes++;
        // The value follows the new base without an update, 200 × 1.5 = 300, but a listener of
        // OnValueChange hears nothing of it.
        stat.StatBaseValue = 200;
        Assert.Equal(300, stat.StatValue);
        Assert.Equal(0, changes);
    }

    [Fact]
    public void PlainStatIsItsBase()
    {
        // A plain stat has no floor at zero, unlike the modifiable one.
        var stat = new Stat { StatName = "Attack", StatBaseValue = -3 };
        Assert.Equal(("Attack", -3f), (stat.StatName, stat.StatValue));
        Assert.Equal("", new Stat().StatName);
    }
}
