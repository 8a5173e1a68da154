namespace Juicefall.Game.Battle.Enemies;

/// <summary>A movement strategy: set up at every spawn, then executed once per physics step.</summary>
public interface IMove : IAction
{
    void InitMove();
}
