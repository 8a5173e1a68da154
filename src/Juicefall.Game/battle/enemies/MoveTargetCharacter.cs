namespace Juicefall.Game.Battle.Enemies;

/// <summary>Walks straight at the player; within reach it attacks instead, one loop at a time.</summary>
public sealed class MoveTargetCharacter(EnemyController control) : IMove
{
    public const float AttackReach = 0.2f;

    public readonly EnemyController control = control;

    public void InitMove() { }

    public void Execute() => Step(control);

    /// <summary>The step itself, which the enemy calls straight away for its own chaser, without reading this object.</summary>
    internal static void Step(EnemyController control)
    {
        if (control.target == null) return;
        control.directionMove = control.target.Transform.Position2D - control.Transform.Position2D;
        if (control.directionMove.Length() <= AttackReach)
        {
            control.Attack();
            return;
        }
        control.KeepRunning();
        control.MoveForward();
    }
}
