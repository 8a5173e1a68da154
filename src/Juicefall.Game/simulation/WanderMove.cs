using System.Numerics;
using Juicefall.Game.Battle.Enemies;

namespace Juicefall.Game.Simulation;

/// <summary>
/// A spread crowd's walk: straight to a random point of the square, then to the next one. The same step as a
/// chase (run, then one move forward), so the two layouts measure the same per-fruit work.
/// </summary>
public sealed class WanderMove(EnemyController control, Vector2 centre, float halfSide) : IMove
{
    const float Arrived = 0.3f;

    Vector2 goal;

    public void InitMove() => goal = Pick();

    public void Execute()
    {
        control.directionMove = goal - control.Transform.Position2D;
        if (control.directionMove.Length() <= Arrived) goal = Pick();
        control.KeepRunning();
        control.MoveForward();
    }

    Vector2 Pick()
    {
        var random = control.Engine.Random;
        return centre + new Vector2(random.Range(-halfSide, halfSide), random.Range(-halfSide, halfSide));
    }
}
