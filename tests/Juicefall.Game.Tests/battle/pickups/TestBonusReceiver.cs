/*
 * Stands in for the player in pickup tests. Place builds a tagged object with a body and a trigger
 * circle for pickups to touch, and AddBonusIngame stores each bonus in order for the test to
 * compare.
 */
using System.Numerics;
using Juicefall.Engine.Physics;
using Juicefall.Engine.Scenes;
using Juicefall.Game.Battle.Pickups;
using Juicefall.Game.Data.Enemies;

namespace Juicefall.Game.Tests.Battle.Pickups;

/// <summary>A body tagged "Player" that records every bonus it is given.</summary>
public sealed class TestBonusReceiver : Behaviour, IBonusReceiver
{
    public readonly List<(ItemType effect, float value)> bonuses = new();

    public static TestBonusReceiver Place(Juicefall.Engine.Engine engine, Vector2 at)
    {
        var obj = new SceneObject(engine, "Receiver") { Tag = BonusInGame.TagPlayer };
        // Kinematic, so gravity and contacts do not move it from where the test puts it.
        obj.AddComponent(new Rigidbody2D { IsKinematic = true });
        obj.AddComponent(new CircleCollider2D { IsTrigger = true, Radius = 0.4f });
        obj.Transform.Position = new Vector3(at, 0f);
        return obj.AddComponent<TestBonusReceiver>();
    }

    public void AddBonusIngame(ItemType effect, float value) => bonuses.Add((effect, value));
}
