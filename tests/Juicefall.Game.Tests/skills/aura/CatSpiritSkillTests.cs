/*
 * Checks where the balls of the cat spirit stand, what damage they carry and how its circles turn.
 * A test picks skill 20 in an arena of its own, since xUnit builds a new instance of the class for
 * each test and disposes of it afterwards, then reads the live circles and balls of the picked
 * skill. Evolutions are added after the pick, so they act on a spirit that is already out.
 */
using System.Numerics;
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Skills.Aura;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Skills.Aura;

public sealed class CatSpiritSkillTests : IDisposable
{
    readonly AuraArena arena = new();

    [Fact]
    public void ThreeBallsOnRadiusTwoStartAboveAndAtTheLowerCorners()
    {
        var cat = arena.Pick<SkillCatSpiritIngame>(20);
        var balls = cat._catSpirit!.circleSpiritMain!.parent!.Children;

        // Three balls stand 120 degrees apart: the lower two lie at 2 × cos 30° = 1.732 sideways
        // and 2 × sin 30° = 1 below the hero.
        Vector2[] expected = [new(0f, 2f), new(1.732f, -1f), new(-1.732f, -1f)];
        Assert.Equal(expected.Length, balls.Count);
        for (var i = 0; i < expected.Length; i++)
        {
            var offset = balls[i].Transform.Position2D - arena.Player.Transform.Position2D;
            Assert.Equal(expected[i].X, offset.X, 3);
            Assert.Equal(expected[i].Y, offset.Y, 3);
        }
    }

    [Fact]
    public void ABallAddedByOptionADealsWhatTheOthersDeal()
    {
        arena.Pick<SkillCatSpiritIngame>(20);
        // The second pick raises the skill to level 1, so the ball that option A adds has a bonus
        // to share.
        var cat = arena.Pick<SkillCatSpiritIngame>(20);
        arena.SkillCollection.AddLevelEvolve(20, Evolve.OptionA);

        var balls = Balls(cat._catSpirit!.circleSpiritMain!);
        Assert.Equal(4, balls.Count);
        // Attack 10 × (1 + the level-1 bonus 0.1).
        foreach (var ball in balls) Assert.Equal(11f, ball.damageController!.damage.GetDamage()!.damage, 4);
    }

    [Theory]
    [InlineData(0, 1f, 100f)]
    [InlineData(22, 1.5f, 100f)]
    [InlineData(23, 1f, 150f)]
    public void OptionBAddsACircleFurtherOutTurningTheOtherWay(int artifact, float ballScale, float degreesPerSecond)
    {
        // 0 stands for no artifact.
        if (artifact != 0) arena.Equip([artifact]);
        var cat = arena.Pick<SkillCatSpiritIngame>(20);
        arena.SkillCollection.AddLevelEvolve(20, Evolve.OptionB);
        var main = cat._catSpirit!.circleSpiritMain!;
        var added = Assert.Single(cat._catSpirit._circleSpirits);
        // Read after the evolution and before the run, so the differences below cover exactly the
        // half second.
        var before = (main.Transform.LocalRotation, added.Transform.LocalRotation);
        arena.RunSeconds(0.5f);

        Assert.Equal(3f, added.radius);
        Assert.Equal(3, Balls(added).Count);
        Assert.Equal(ballScale, Balls(added)[0].Transform.LocalScale.X, 4);
        // At 100 degrees a second the main circle turns by -50 and the added one by +50.
        Assert.Equal(-degreesPerSecond * 0.5f, main.Transform.LocalRotation - before.Item1, 2);
        Assert.Equal(degreesPerSecond * 0.5f, added.Transform.LocalRotation - before.Item2, 2);
    }

    static List<BallSpirit> Balls(CircleSpirit circle)
    {
        var found = new List<BallSpirit>();
        circle.SceneObject.GetComponentsInChildren(found);
        return found;
    }

    public void Dispose() => arena.Dispose();
}
