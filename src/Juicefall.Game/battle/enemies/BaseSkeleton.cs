namespace Juicefall.Game.Battle.Enemies;

/// <summary>Turns a character's actions into animations.</summary>
public abstract class BaseSkeleton
{
    public abstract void Attack();

    public abstract void Idle();

    public abstract void Run();

    public abstract void Dead();

    public abstract void GetHurt();
}
