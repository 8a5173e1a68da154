using System.Numerics;
using Juicefall.Engine.Content;
using Juicefall.Engine.Pooling;
using Juicefall.Game.Battle;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Effects;
using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Battle.Templates;
using Juicefall.Game.Data;
using Juicefall.Game.Skills.Area;
using Juicefall.Game.Skills.Aura;
using Juicefall.Game.Stats;

namespace Juicefall.Game.Simulation;

/// <summary>
/// Holds a battle at a fixed crowd for measuring: the stage's own spawning and clock are stopped, the player
/// cannot die nor level up, the pools of the effects a crowd and the skills hitting it keep busy are filled up
/// front, and each frame as many fruit come back from the enemy pool as have died or left: chasers on a ring
/// around the player, or, spread, wanderers anywhere on a square around it that holds <see cref="SpreadDensity"/>
/// fruit a square unit and that they never leave.
/// </summary>
public sealed class CrowdKeeper
{
    public const int EnemyId = 1;
    public const float RingInner = 6f;
    public const float RingOuter = 12f;
    /// <summary>Fruit per square unit of a spread crowd: about what a chasing crowd of 500 has around the player.</summary>
    public const float SpreadDensity = 1f;
    const float Unkillable = 1e9f;
    // Bullets made before measuring; the gun's steady volley grows the pool to its size in the warm-up. The effects
    // a crowd calls for by the hit or by the kill are capped, and filled to their cap so no burst grows them while
    // the figures are taken.
    const int BulletCopies = 12;
    // Tweens the capped effects run at once when all are out (three a juice word, two a beam spark, one a splash),
    // with room for the bullets' and the skills' own.
    const int TweenRecords = 2048;

    readonly Juicefall.Engine.Engine engine;
    readonly Template template;
    readonly int size;
    readonly CrowdLayout layout;
    readonly float halfSide;

    public CrowdKeeper(HeadlessBattle battle, int size, CrowdLayout layout = CrowdLayout.Chase) : this(battle.Engine, size, layout) { }

    /// <summary>For the battle running on <paramref name="engine"/>, once its player stands.</summary>
    public CrowdKeeper(Juicefall.Engine.Engine engine, int size, CrowdLayout layout = CrowdLayout.Chase)
    {
        this.engine = engine;
        this.size = size;
        this.layout = layout;
        halfSide = MathF.Sqrt(size / SpreadDensity) * 0.5f;
        template = LoadResourcesController.Instance.LoadEnemy(EnemyId)
                   ?? throw new BattleDataException($"Enemy {EnemyId} has no template.");
        var mode = ModeManager.Instance;
        foreach (var zone in mode.zoneSpawns) zone.SceneObject.Destroy();
        // No tick: the stage is never won, and the HUD clock shows no new second to format.
        mode.StopIntervalTime();
        var player = mode.Player ?? throw new BattleDataException("The battle has no player.");
        player.StatController.AddStatModifier(StatType.Health, new StatModTotalAdd(Unkillable));
        player.StatController.UpdateStatModifiers();
        player.StatController.SetMaxHealth();
        // No level-up: its card window would pause the battle being measured.
        if (player is PlayerController { playerLevel: { } level }) level.LevelMax = level.Level;
        Prewarm(engine, size);
    }

    static void Prewarm(Juicefall.Engine.Engine engine, int size)
    {
        var resources = engine.Resources;
        var pools = engine.Pools;
        Prewarm(pools, resources.LoadTemplate(EffectTemplates.SplashPath), Splash.MaxOnGround);
        Prewarm(pools, resources.LoadTemplate(EffectTemplates.JuiceWordPath), CappedEffect.MaxShort);
        Prewarm(pools, resources.LoadTemplate(EffectTemplates.SoulPath), CappedEffect.MaxShort);
        Prewarm(pools, resources.LoadTemplate(EffectTemplates.IceBrokenPath), CappedEffect.MaxShort);
        Prewarm(pools, resources.LoadTemplate(EffectTemplates.ImpactPath), CappedEffect.MaxShort);
        Prewarm(pools, resources.LoadTemplate(BulletTemplates.BulletPopPath), CappedEffect.MaxShort);
        Prewarm(pools, resources.LoadTemplate(AreaEffectTemplates.BeamImpactPath), CappedEffect.MaxShort);
        Prewarm(pools, resources.LoadTemplate(AuraEffectTemplates.SpiritImpactPath), CappedEffect.MaxShort);
        // At most one shell per fruit of the crowd.
        Prewarm(pools, resources.LoadTemplate(EffectTemplates.IceShellPath), size);
        Prewarm(pools, resources.LoadTemplate(BulletTemplates.BulletPath), BulletCopies);
        engine.Tweens.Prewarm(TweenRecords);
    }

    static void Prewarm(PoolManager pools, Template? template, int copies)
    {
        if (template != null) pools.Prewarm(template, copies);
    }

    static Vector3 OnRing(Vector3 centre, Juicefall.Engine.Core.RandomSource random)
    {
        var angle = random.Range(0f, MathF.Tau);
        var radius = random.Range(RingInner, RingOuter);
        return centre + new Vector3(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius, 0f);
    }

    /// <summary>Fruit brought back so far.</summary>
    public long Respawned { get; private set; }

    /// <summary>Tops the crowd up to its size; call once per frame.</summary>
    public void Refill()
    {
        var mode = ModeManager.Instance;
        var player = mode.Player!;
        player.StatController.SetMaxHealth();
        var centre = player.Transform.Position;
        var random = engine.Random;
        var pools = engine.Pools;
        for (var missing = size - mode.listEnemies.Count; missing > 0; missing--)
        {
            var at = layout == CrowdLayout.Spread
                ? centre + new Vector3(random.Range(-halfSide, halfSide), random.Range(-halfSide, halfSide), 0f)
                : OnRing(centre, random);
            var enemy = pools.Spawn(template, at).GetComponent<BaseCharacter>();
            if (enemy == null) return;
            if (layout == CrowdLayout.Spread && enemy is EnemyController fruit)
            {
                fruit.StaysWhenFar = true;
                // A pooled copy keeps its wander from its last life; only a new one needs one.
                if (fruit.move is not WanderMove) fruit.move = new WanderMove(fruit, new Vector2(centre.X, centre.Y), halfSide);
            }
            (enemy.StatController as StatEnemy)?.SetBonusStatsOnSpawn(0f, 0f, 0f);
            enemy.StatController.SetMaxHealth();
            mode.AddEnemy(enemy);
            Respawned++;
        }
    }
}
