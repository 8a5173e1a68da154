namespace Juicefall.Game.Battle;

/// <summary>
/// Physics layers of the battle. Fruit hit areas never need to hear each other or other fruit's margins, and
/// a swarm makes tens of thousands of such pairs, so those layer pairs are switched off.
/// </summary>
public static class BattleLayers
{
    public const int EnemyHitArea = 8;
    public const int EnemyMargin = 9;

    public static void Configure(Juicefall.Engine.Engine engine)
    {
        engine.Physics.IgnoreLayerCollision(EnemyHitArea, EnemyHitArea, true);
        engine.Physics.IgnoreLayerCollision(EnemyHitArea, EnemyMargin, true);
    }
}
