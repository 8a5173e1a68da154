/*
 * Covers trigger listeners that disable, destroy, create or ignore colliders from inside
 * OnTriggerEnter2D, while the step is still sending its events. Each test places overlapping
 * shapes, hangs a TriggerProbe on one of them and gives it a reaction through OnEnter. It then
 * steps the scene and compares the recorded calls. Running past the first step brings out late
 * exits and repeated enters.
 */
using Juicefall.Engine.Physics;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Tests.Physics;

/// <summary>Listeners that change the world while it reports: changes apply from the next step.</summary>
public class TriggerCallbackChangeTests
{
    [Fact]
    public void BulletDespawnedOnItsFirstHitSkipsTheSecondAndHearsOneExit()
    {
        using var scene = new PhysicsScene();
        var bullet = scene.Shape("bullet", "circle", 0f, 0f);
        scene.Shape("enemy1", "circle", 0.3f, 0f, trigger: false);
        scene.Shape("enemy2", "circle", -0.3f, 0f, trigger: false);
        var probe = bullet.AddComponent<TriggerProbe>();
        // Both enemies overlap the bullet in the same step, so the second pair is already due when
        // the first enter switches the bullet off. It must be dropped, and no exit may follow for
        // it.
        probe.OnEnter = _ => bullet.SetActive(false);
        scene.Step(3);
        Assert.Equal(2, probe.Calls.Count);
        Assert.Equal(1, probe.Enters);
        // Which enemy is reported first is left open. The exit only has to name the same one as
        // the enter.
        Assert.Equal(probe.Calls[0].Replace("enter:", "exit:"), probe.Calls[1]);
    }

    [Fact]
    public void DestroyingTheOtherObjectInsideEnterIsSafe()
    {
        using var scene = new PhysicsScene();
        var player = scene.Shape("player", "circle", 0f, 0f);
        var pickups = new SceneObject[5];
        for (var i = 0; i < pickups.Length; i++) pickups[i] = scene.Shape("pickup" + i, "box", 0.1f * i, 0f, 0.5f);
        var probe = player.AddComponent<TriggerProbe>();
        probe.OnEnter = other => other.SceneObject.Destroy();
        scene.Step(3);
        Assert.Equal(5, probe.Enters);
        // The probe reads other.Name in the exit too, so the collider of a destroyed object must
        // still give its name at that point.
        Assert.Equal(5, probe.Exits);
        Assert.All(pickups, p => Assert.True(p.IsDestroyed));
        Assert.Equal(1, scene.World.ColliderCount);
    }

    [Fact]
    public void ColliderMadeInsideACallbackEntersAtTheNextStep()
    {
        using var scene = new PhysicsScene();
        var zone = scene.Shape("zone", "circle", 0f, 0f, 2f);
        scene.Shape("player", "circle", 0.5f, 0f);
        var probe = zone.AddComponent<TriggerProbe>();
        var spawned = 0;
        probe.OnEnter = other =>
        {
            // The new ring raises an enter of its own in the next step. Without this check, each
            // ring would spawn another.
            if (other.Name != "player") return;
            spawned++;
            scene.Shape("ring", "circle", 0f, 0f, 1f);
        };
        scene.Step();
        Assert.Equal(["enter:player"], probe.Calls);
        scene.Step();
        Assert.Equal(["enter:player", "enter:ring"], probe.Calls);
        Assert.Equal(1, spawned);
    }

    [Fact]
    public void SwitchingItsOwnColliderOffAndOnInsideACallbackIsNotAnExit()
    {
        using var scene = new PhysicsScene();
        var bullet = scene.Shape("bullet", "circle", 0f, 0f);
        var enemy = scene.Shape("enemy", "circle", 0.3f, 0f);
        var hits = new Collider2D[4];
        var found = -1;
        var probe = bullet.AddComponent<TriggerProbe>();
        probe.OnEnter = other =>
        {
            // Looking for the next target with the current one switched off for the query.
            other.Enabled = false;
            // The query must see the switch at once, although events wait for the step. By the
            // time the next step looks, the collider is on again and the pair counts as unbroken.
            found = scene.World.OverlapCircle(other.Transform.Position2D, 1f, -1, hits);
            other.Enabled = true;
        };
        scene.Step(3);
        Assert.Equal(1, found); // only the bullet itself
        Assert.Same(bullet.GetComponent<Collider2D>(), hits[0]);
        Assert.Equal(["enter:enemy"], probe.Calls);
        Assert.True(enemy.GetComponent<Collider2D>()!.IsActiveAndEnabled);
    }

    [Fact]
    public void IgnoringThePairInsideEnterSendsItsExitNextStep()
    {
        using var scene = new PhysicsScene();
        var bullet = scene.Shape("bullet", "circle", 0f, 0f);
        scene.Shape("enemy", "circle", 0.3f, 0f);
        var probe = bullet.AddComponent<TriggerProbe>();
        var self = bullet.GetComponent<Collider2D>()!;
        // The shapes stay in place and still overlap, so the exit comes from the ignore alone.
        probe.OnEnter = other => scene.World.IgnoreCollision(self, other);
        scene.Step(3);
        Assert.Equal(["enter:enemy", "exit:enemy"], probe.Calls);
    }
}
