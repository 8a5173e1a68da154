namespace Juicefall.Game.Battle.Enemies;

/// <summary>Something an enemy does once per physics step.</summary>
public interface IAction
{
    void Execute();
}
