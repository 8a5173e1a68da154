/*
 * Checks the collection that holds an owner's stats by type and forwards modifier and scaling
 * calls to them. Calls for an absent or unfit stat must be logged and change nothing, so those
 * tests start a headless host and read the messages from its engine's log. The other tests need no
 * host and check the typed lookup and when forwarded modifiers take effect. Which stat kind a test
 * creates matters: a plain Stat takes neither modifiers nor scaling, while an Attribute or Vital
 * takes both.
 */
using Juicefall.Engine.Hosting;
using Juicefall.Game.Stats;
using Attribute = Juicefall.Game.Stats.Attribute;

namespace Juicefall.Game.Tests.Stats;

public class StatCollectionTests
{
    // Attack is a plain stat (not modifiable, not scalable); CritChance is absent.
    static StatCollection Collection()
    {
        var stats = new StatCollection(new FakeFighter());
        stats.CreateStat<Stat>(StatType.Attack).StatBaseValue = 5;
        return stats;
    }

    /// <summary>
    /// Turns the word from the test data into the matching call. The update flag is set where there
    /// is one, so a modifier that slipped through would show in the value at once.
    /// </summary>
    static void Run(StatCollection stats, string operation, StatType type)
    {
        var modifier = new StatModTotalAdd(1);
        switch (operation)
        {
            case "add": stats.AddStatModifier(type, modifier, true); break;
            case "remove": stats.RemoveStatModifier(type, modifier, true); break;
            case "clear": stats.ClearStatModifier(type, true); break;
            case "update": stats.UpdateStatModifer(type); break;
            case "scale": stats.ScaleStat(type, 3); break;
            default: throw new ArgumentOutOfRangeException(nameof(operation));
        }
    }

    /// <summary>
    /// Runs the five operations against an absent stat and an unfit one. The wording differs
    /// between operations, so the messages are written out in full.
    /// </summary>
    [Theory]
    [InlineData("add", StatType.CritChance, "[Stats] Trying to add Stat Modifier to \"CritChance\", but Stats does not contain that stat")]
    [InlineData("add", StatType.Attack, "[Stats] Trying to add Stat Modifier to non modifiable stat \"Attack\"")]
    [InlineData("remove", StatType.CritChance, "[Stats] Trying to remove Stat Modifier from \"CritChance\", but StatCollection does not contain that stat")]
    [InlineData("remove", StatType.Attack, "[Stats] Trying to remove Stat Modifier from non modifiable stat \"Attack\"")]
    [InlineData("clear", StatType.CritChance, "[Stats] Trying to clear Stat Modifiers from \"CritChance\", but StatCollection does not contain that stat")]
    [InlineData("clear", StatType.Attack, "[Stats] Trying to clear Stat Modifiers from non modifiable stat \"Attack\"")]
    [InlineData("update", StatType.CritChance, "[Stats] Trying to Update Stat Modifiers for \"CritChance\", but StatCollection does not contain that stat")]
    [InlineData("update", StatType.Attack, "[Stats] Trying to Update Stat Modifiers for a non modifiable stat \"Attack\"")]
    [InlineData("scale", StatType.CritChance, "[Stats] Trying to Scale Stat for \"CritChance\", but StatCollection does not contain that stat")]
    [InlineData("scale", StatType.Attack, "[Stats] Trying to Scale Stat with a non scalable stat \"Attack\"")]
    public void MisuseIsLoggedAndChangesNothing(string operation, StatType type, string message)
    {
        // The host comes first, so that its log is there when the misuse is reported.
        using var host = new HeadlessHost();
        var stats = Collection();

        Run(stats, operation, type);

        Assert.Equal(message, Assert.Single(host.Engine.Log.Recent));
        // The failed call must not have created the absent stat along the way.
        Assert.Equal(new[] { StatType.Attack }, stats.StatDict.Keys);
        Assert.Equal(5, stats.GetStat(StatType.Attack)!.StatValue);
    }

    [Fact]
    public void TypedLookupAnswersOnlyForTheRightKindAndCreatingOverAnotherKindFails()
    {
        var stats = new StatCollection(new FakeFighter());
        var health = stats.CreateStat<Vital>(StatType.Health);

        Assert.Same(health, stats.GetStat<Attribute>(StatType.Health)); // a vital is an attribute
        // A stat that was not created gives null, while the next call returns the existing vital
        // instead of making a second one.
        Assert.Null(stats.GetStat<Vital>(StatType.Attack));
        Assert.Same(health, stats.CreateOrGetStat<Vital>(StatType.Health));
        // Asking for a plain Stat where a Vital stands throws, and the vital stays in its place,
        // as the last check shows.
        Assert.Throws<InvalidOperationException>(() => stats.CreateStat<Stat>(StatType.Health));
        Assert.Same(health, stats.GetStat(StatType.Health));
    }

    [Fact]
    public void ForwardedModifiersRecomputeOnlyWhenAsked()
    {
        var stats = new StatCollection(new FakeFighter());
        var attack = stats.CreateStat<Attribute>(StatType.Attack);
        attack.StatBaseValue = 10;
        var bonus = new StatModBaseAdd(5);

        // Without the update flag the modifier is attached but not counted: the value stays 10
        // until UpdateStatModifiers makes it 15.
        stats.AddStatModifier(StatType.Attack, bonus);
        Assert.Equal(10, attack.StatValue);
        stats.UpdateStatModifiers();
        Assert.Equal(15, attack.StatValue);

        stats.RemoveStatModifier(StatType.Attack, bonus, update: true);
        Assert.Equal(10, attack.StatValue);

        stats.AddStatModifier(StatType.Attack, bonus, update: true);
        stats.ClearStatModifiers(update: true);
        Assert.Equal(10, attack.StatValue);
        // A cleared modifier must also lose its tie to the stat, otherwise this write would
        // recompute attack to 60.
        bonus.Value = 50; // no longer attached
        Assert.Equal(10, attack.StatValue);
    }

    [Fact]
    public void BulkOperationsVisitEveryStatAndComplainAboutTheUnfitOnes()
    {
        using var host = new HeadlessHost();
        var stats = new StatCollection(new FakeFighter());
        var speed = stats.CreateStat<Attribute>(StatType.MoveSpeed);
        // The unfit stat is created between two scalable ones, so a bulk call that gave up at the
        // first complaint would be likely to miss health.
        stats.CreateStat<Stat>(StatType.Attack);
        var health = stats.CreateStat<Vital>(StatType.Health);

        stats.ScaleStatCollection(4);

        // Both start from a base of 0, so the level part of 4 is the whole value.
        Assert.Equal((4f, 4f), (speed.StatValue, health.StatValue));
        Assert.Equal(new[] { "[Stats] Trying to Scale Stat with a non scalable stat \"Attack\"" }, host.Engine.Log.Recent);
    }
}
