namespace Juicefall.Engine.Physics;

public sealed class PhysicsWorld
{
    internal PhysicsWorld(Engine engine) { }

    internal void Step(float dt) { }
}
