namespace Juicefall.Game.Battle;

/// <summary>
/// Physics layers of the battle. Fruit hit areas never need to hear each other or the margins, and the margins
/// (the fruit's and the hero's, the only solid colliders) only hold each other apart: no trigger reacts to an
/// untagged margin, and a swarm makes tens of thousands of such pairs, so those layer pairs are switched off.
/// </summary>
public static class BattleLayers
{
    public const int EnemyHitArea = 8;
    public const int Margin = 9;

    public static void Configure(Juicefall.Engine.Engine engine)
    {
        var physics = engine.Physics;
        physics.IgnoreLayerCollision(EnemyHitArea, EnemyHitArea, true);
        for (var layer = 0; layer < 32; layer++)
            if (layer != Margin) physics.IgnoreLayerCollision(Margin, layer, true);
    }
}
