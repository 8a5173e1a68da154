/*
 * Checks the damage numbers shown over struck fruits: how hits merge, what a full ring does, how
 * numbers fade and that none of it allocates. Battle sets up a crowded stage and waits until
 * earlier numbers are gone. The tests then call Show themselves, move time with Advance or with
 * host frames, and read the result from Live or from the text of the draw commands.
 */
using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Game.Battle.Stats;
using Juicefall.Game.Options;
using Juicefall.Game.Simulation;
using Juicefall.Testing;

namespace Juicefall.Game.Tests.Battle.Stats;

public class DamageNumbersTests
{
    /// <summary>
    /// The caller owns the returned battle and must dispose it. The crowd is filled to ten above
    /// the ring's capacity so that a test can overflow it with one hit per fruit.
    /// </summary>
    static (HeadlessBattle Battle, DamageNumbers Numbers) Battle()
    {
        var battle = new HeadlessBattle(1, 1, seed: 3, strictLog: true);
        var crowd = new CrowdKeeper(battle, DamageNumbers.Capacity + 10);
        crowd.Refill();
        var numbers = RunStatistics.Of(battle.Engine).Numbers!;
        battle.Host.RunFrames(60); // what the gun struck has faded
        return (battle, numbers);
    }

    /// <summary>
    /// A draw command holds a single digit, so the number 1234 comes back as four texts.
    /// </summary>
    static List<string> Digits(DamageNumbers numbers)
    {
        var queue = new RenderQueue();
        numbers.Draw(queue, Matrix3x2.Identity);
        var texts = new List<string>();
        foreach (var command in queue.Commands) texts.Add(command.Text!);
        return texts;
    }

    [Fact]
    public void HitsOnOneFruitCloseTogetherAddUpAndACritHasItsOwnNumber()
    {
        var (battle, numbers) = Battle();
        using var _ = battle;
        numbers.Clear(); // what the gun struck is gone; no frame runs while the test looks
        var fruit = battle.Mode.listEnemies[0];
        // The plain hits add up to 1234.4, drawn without its fraction. The crit stays apart
        // although it strikes the same fruit at the same moment.
        numbers.Show(fruit, 1200f, crit: false);
        numbers.Show(fruit, 34.4f, crit: false);
        numbers.Show(fruit, 7f, crit: true);
        Assert.Equal(2, numbers.Live);
        Assert.Equal(["1", "2", "3", "4", "7"], Digits(numbers)); // 1234 in order, then the crit's 7
        // Advance ages the numbers without running a frame, so the gun cannot add any. After 0.3 s
        // the first two are still live but closed to further hits.
        numbers.Advance(0.3f);
        numbers.Show(fruit, 5f, crit: false); // too late to join the first number
        Assert.Equal(3, numbers.Live);
    }

    [Fact]
    public void AFullRingGivesWayToTheNewestAndNumbersFadeOnGameTime()
    {
        var (battle, numbers) = Battle();
        using var _ = battle;
        var enemies = battle.Mode.listEnemies;
        // Different fruits never share a number, so the surplus hits have to take slots from older
        // ones and Live stops at the capacity.
        for (var i = 0; i < enemies.Count; i++) numbers.Show(enemies[i], 5f, crit: false);
        Assert.Equal(DamageNumbers.Capacity, numbers.Live);
        Juicefall.Game.Core.UtilityGame.PauseGame();
        battle.Host.RunFrames(120);
        Assert.Equal(DamageNumbers.Capacity, numbers.Live); // a pause holds them
        Juicefall.Game.Core.UtilityGame.UnPauseGame();
        // Two extra frames cover rounding. The gun may strike again meanwhile, so the check asks
        // for fewer than the capacity, not for zero.
        battle.Host.RunFrames((int)(DamageNumbers.Lifetime / HeadlessBattle.FrameTime) + 2);
        Assert.True(numbers.Live < DamageNumbers.Capacity);
    }

    [Fact]
    public void TheOptionOffShowsNoneAndClearsThoseShown()
    {
        var (battle, numbers) = Battle();
        using var _ = battle;
        numbers.Show(battle.Mode.listEnemies[0], 5f, crit: false);
        OptionsManager.Instance!.Change(static o => o.damageNumbers = false);
        // The numbers already shown are cleared by the next frame, while a later Show is refused
        // at once.
        battle.Host.RunFrames(1);
        Assert.Equal(0, numbers.Live);
        numbers.Show(battle.Mode.listEnemies[1], 5f, crit: true);
        Assert.Equal(0, numbers.Live);
    }

    [Fact]
    public void ShowingFadingAndDrawingAllocateNothing()
    {
        var (battle, numbers) = Battle();
        using var _ = battle;
        var enemies = battle.Mode.listEnemies;
        var queue = new RenderQueue();
        void Work()
        {
            // Changing amounts and a crit on every third fruit take both kinds of number through
            // the measured path.
            for (var i = 0; i < enemies.Count; i++) numbers.Show(enemies[i], 100f + i * 37f, crit: i % 3 == 0);
            numbers.Advance(HeadlessBattle.FrameTime);
            queue.Clear();
            numbers.Draw(queue, Matrix3x2.Identity);
        }
        // A first run outside the probe lets the queue and other buffers grow to their full size.
        Work();
        Assert.Equal(0, AllocationProbe.Least(Work));
    }
}
