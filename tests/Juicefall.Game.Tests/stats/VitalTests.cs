/*
 * Pins how Vital keeps a current value beside its maximum: when it is cut, what a read returns and
 * when listeners are told. A write stores the number as given, and the read brings it into the
 * range from 0 to the maximum, so the order of writes, reads and changes of maximum matters in
 * these tests.
 */
using Juicefall.Game.Stats;

namespace Juicefall.Game.Tests.Stats;

public class VitalTests
{
    static Vital Health(float max, float current)
    {
        var health = new Vital { StatBaseValue = max };
        health.StatCurrentValue = current;
        return health;
    }

    [Fact]
    public void CurrentValueIsCutOnlyWhenTheMaximumFallsBelowIt()
    {
        var health = Health(100, 80);
        var bonus = new StatModBaseAdd(20);
        health.AddModifier(bonus);
        health.UpdateModifiers();
        Assert.Equal(80, health.StatCurrentValue);

        // The maximum drops to 100 - 50 = 50, below the current 80; raising it to 120 afterwards
        // does not bring the 80 back.
        bonus.Value = -50;
        Assert.Equal(50, health.StatCurrentValue);
        bonus.Value = 20; // the cut value was kept
        Assert.Equal(50, health.StatCurrentValue);
    }

    [Fact]
    public void WritesAreStoredAsGivenAndReadBackWithinRange()
    {
        var low = Health(100, -5);
        var changes = 0;
        low.OnCurrentValueChange += (_, _) => changes++;
        low.StatCurrentValue = 0; // nothing read yet: -5 is stored, so this is a change
        Assert.Equal(1, changes);
        low.StatCurrentValue = -5;
        Assert.Equal(0, low.StatCurrentValue);

        var high = Health(100, 150);
        high.ScaleStat(100); // maximum 200 before anything read the 150
        // A read before the scaling would have returned 100, the maximum of that moment.
        Assert.Equal(150, high.StatCurrentValue);
    }

    [Fact]
    public void CurrentValueNotifiesOnceForEachRealChange()
    {
        var health = Health(100, 40);
        var senders = new List<object?>();
        health.OnCurrentValueChange += (sender, _) => senders.Add(sender);

        health.StatCurrentValue = 40;
        Assert.Empty(senders);
        health.StatCurrentValue = 30;
        // This is the second change, from 30 to 100; the repeated call finds the value already at
        // the maximum and stays silent.
        health.SetCurrentValueToMax();
        health.SetCurrentValueToMax();
        Assert.Equal(100, health.StatCurrentValue);
        Assert.Equal(2, senders.Count);

        // This write is the third notification; the read then corrects to 0 silently, so writing 0
        // is no change.
        health.StatCurrentValue = -10;
        _ = health.StatCurrentValue; // the quiet correction to 0
        health.StatCurrentValue = 0;
        Assert.Equal(3, senders.Count);

        // Notifies although nothing changed, which makes the fourth entry.
        health.TriggerCurrentValueChange();
        Assert.Equal(new object?[] { health, health, health, health }, senders);
    }
}
