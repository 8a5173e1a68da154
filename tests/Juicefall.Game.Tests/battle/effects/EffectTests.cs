/*
 * Checks the timed visuals of a battle: splashes, flicking damage areas, self-removing effects,
 * waves and spinning objects. Each test creates its own arena, spawns or builds one kind of
 * effect, and advances time in steps placed just before and after a change is due. Pooled effects
 * are also spawned again after they end, because the pool hands back the same object and leftover
 * scale, colour or alpha would show on it.
 */
using System.Numerics;
using Juicefall.Engine.Physics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Game.Battle.Art;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Effects;
using Juicefall.Game.Battle.Templates;
using Juicefall.Game.Data.Enemies;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Battle.Effects;

public sealed class EffectTests
{
    [Theory]
    [InlineData(EnemyType.RashBerry, true)]
    [InlineData(EnemyType.Banana, false)]
    [InlineData(EnemyType.StarFruit, false)]
    public void ASplashShowsTheRashBerryPicturesOnlyForRashBerries(EnemyType type, bool rashBerry)
    {
        using var arena = new EnemyArena();
        var template = arena.Engine.Resources.LoadTemplate(EffectTemplates.SplashPath)!;
        var berry = new Sprite("berry", 8, 8);
        // Twelve splashes are tried because the picture may differ from one to the next, and a
        // single spawn could pass by luck.
        for (var i = 0; i < 12; i++)
        {
            var splash = arena.Engine.Pools.Spawn(template, Vector3.Zero).GetComponent<Splash>()!;
            // Both picture lists are replaced on each splash, so the berry sprite can only come
            // from the rash berry list.
            splash.splashBana.Clear();
            splash.splashBana.AddRange([new Sprite("a", 8, 8), new Sprite("b", 8, 8), new Sprite("c", 8, 8)]);
            splash.splashRashberry.Clear();
            splash.splashRashberry.Add(berry);
            splash.SpawnSplash(new Vector2(0f, 1f), type);
            Assert.Equal(rashBerry, splash.spriteRenderer!.Sprite == berry);
            // The direction (0, 1) is an angle of 90 degrees, and the splash is turned 100 back
            // from it, giving -10.
            Assert.Equal(90f - 100f, splash.Transform.LocalRotation, 3);
        }
    }

    [Fact]
    public void ASplashGrowsLiesTenSecondsFadesFiveAndStartsSmallAgainWhenReused()
    {
        using var arena = new EnemyArena();
        var template = arena.Engine.Resources.LoadTemplate(EffectTemplates.SplashPath)!;
        var splash = arena.Engine.Pools.Spawn(template, Vector3.Zero).GetComponent<Splash>()!;
        Assert.Equal(splash.defaultScale, splash.Transform.LocalScale);
        splash.SpawnSplash(Vector2.UnitX, EnemyType.Orange);

        // Half a second is enough for the growth to reach endScale.
        arena.RunSeconds(0.5f);
        Assert.Equal(splash.endScale, splash.Transform.LocalScale);
        // At 12.5 s in total the splash is past its ten seconds of lying and partway through the
        // fade. At 15.5 s it must be back in the pool.
        arena.RunSeconds(12f);
        Assert.InRange(splash.spriteRenderer!.Alpha, 0.01f, 0.99f);
        arena.RunSeconds(3f);
        Assert.False(splash.SceneObject.ActiveSelf);

        var again = arena.Engine.Pools.Spawn(template, Vector3.Zero).GetComponent<Splash>()!;
        Assert.Same(splash, again);
        Assert.Equal(splash.defaultScale, again.Transform.LocalScale);
    }

    [Fact]
    public void AReusedSplashTakesTheJuiceColourOfTheFruitThatSplashedItAtFullStrength()
    {
        using var arena = new EnemyArena();
        var template = arena.Engine.Resources.LoadTemplate(EffectTemplates.SplashPath)!;
        var splash = arena.Engine.Pools.Spawn(template, Vector3.Zero).GetComponent<Splash>()!;
        splash.SpawnSplash(Vector2.UnitX, EnemyType.Banana);
        Assert.Equal(JuiceColors.Of(EnemyType.Banana), splash.spriteRenderer!.Color);
        // Sixteen seconds outlast the whole life of the splash, so the next spawn reuses it with
        // its alpha faded out and the banana colour still from last time.
        arena.RunSeconds(16f);

        var again = arena.Engine.Pools.Spawn(template, Vector3.Zero).GetComponent<Splash>()!;
        Assert.Same(splash, again);
        again.SpawnSplash(Vector2.UnitX, EnemyType.DragonFruit);
        Assert.Equal(JuiceColors.Of(EnemyType.DragonFruit), again.spriteRenderer!.Color);
        Assert.Equal(1f, again.spriteRenderer.Alpha);
        // Guards the test itself: if both fruits had the same colour, the check for a changed
        // colour would prove nothing.
        Assert.NotEqual(JuiceColors.Of(EnemyType.Banana), JuiceColors.Of(EnemyType.DragonFruit));
    }

    /// <summary>
    /// The first strike comes after one full interval, not at once. In 1.05 s an interval of 0.5
    /// gives strikes at 0.5 and 1.0, and 0.25 gives four, so health goes from 8 to 6 or 4.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2)]
    [InlineData(0.25f, 4)]
    public void AFlickingAreaStrikesAnEnemyInsideItOncePerInterval(float interval, int hits)
    {
        using var arena = new EnemyArena();
        var enemy = arena.Spawn(1, new Vector2(6f, 0f)); // health 8
        var area = new SceneObject(arena.Engine, "Flick") { Tag = BaseCharacter.TAG_PLAYER_ATTACK };
        // The object stays inactive until its collider, damage and interval are set and it is in
        // place, so the area does not start running half configured.
        area.SetActive(false);
        var hitbox = area.AddComponent(new CircleCollider2D { IsTrigger = true, Radius = 3f, Enabled = false });
        area.AddComponent(new ShootDamageController { typePlayer = TypeCharacter.Player }).SetDamage(1f, false, 0f, false, 0f, 0f);
        area.AddComponent(new FlickHitbox { hitbox = hitbox, timeInterval = interval });
        // The enemy walks about 1.5 units towards the player during the run, which keeps it within
        // the radius of 3.
        area.Transform.Position = enemy.Transform.Position;
        area.SetActive(true);

        arena.RunSeconds(1.05f);

        Assert.Equal(8f - hits, enemy.StatController.GetCurrentHealth());
        // The hitbox is on only for the strikes, so between them it must be disabled again.
        Assert.False(hitbox.Enabled);
    }

    [Fact]
    public void ATimedEffectGoesAfterItsTimeCountedAgainFromEachSetting()
    {
        using var arena = new EnemyArena();
        var template = arena.Engine.Resources.LoadTemplate(EffectTemplates.SoulPath)!;
        var soul = arena.Engine.Pools.Spawn(template, Vector3.Zero).GetComponent<DestroyInTime>()!;
        arena.RunSeconds(0.5f);
        // The second starts again at this call: the soul is still there 0.9 s later, 1.4 s after
        // its spawn, and gone at 1.1 s.
        soul.SetTimeDestroy(1f);
        arena.RunSeconds(0.9f);
        Assert.True(soul.SceneObject.ActiveSelf);
        arena.RunSeconds(0.2f);
        Assert.False(soul.SceneObject.ActiveSelf);
    }

    [Fact]
    public void AWaveDriftsDownItsOwnFrameForThreeSeconds()
    {
        using var arena = new EnemyArena();
        // A wave goes back to its pool at the end, so it comes from one.
        var template = arena.Engine.Resources.RegisterTemplate("Prefabs/Effects/Wave", e =>
        {
            var made = new SceneObject(e, "Wave");
            made.AddComponent(new Wave { speed = 0.01f });
            return made;
        });
        var obj = arena.Engine.Pools.Spawn(template, Vector3.Zero);
        var wave = obj.GetComponent<Wave>()!;
        arena.RunSeconds(1f);
        Assert.Equal(45f, obj.Transform.LocalRotation, 3);
        var moved = obj.Transform.Position2D;
        Assert.True(moved.Length() > 0.3f);
        // Down in a frame turned by 45 degrees has a Y of -cos 45, about -0.71. Normalizing leaves
        // only the direction, compared to one decimal place.
        Assert.Equal(-MathF.Cos(MathF.PI / 4f), Vector2.Normalize(moved).Y, 1);
        arena.RunSeconds(2.1f);
        Assert.False(wave.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ARotatingObjectTurnsAHundredDegreesASecondAboutItsVerticalAxis()
    {
        using var arena = new EnemyArena();
        var obj = new SceneObject(arena.Engine, "Spinner");
        // Three different start angles show that only Y changes. Half a second at 100 degrees a
        // second adds 50, and the range allows 5 either way for frame steps.
        obj.Transform.LocalEulerAngles = new Vector3(10f, 20f, 30f);
        obj.AddComponent<Rotate>();
        arena.RunSeconds(0.5f);
        var angles = obj.Transform.LocalEulerAngles;
        Assert.Equal(10f, angles.X, 3);
        Assert.InRange(angles.Y, 20f + 45f, 20f + 55f);
        Assert.Equal(30f, angles.Z, 3);
    }
}
