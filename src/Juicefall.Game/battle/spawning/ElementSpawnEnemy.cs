using System.Collections;
using Juicefall.Engine.Content;
using Juicefall.Engine.Timing;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Data;
using Juicefall.Game.Stats;

namespace Juicefall.Game.Battle.Spawning;

/// <summary>
/// One enemy timeline row in one zone: a batch of <see cref="number"/> enemies at start S, then every interval I,
/// at the moments S, S + I, … that fall before the end E (−1: never ends). All in game time, on the zone.
/// </summary>
public sealed class ElementSpawnEnemy
{
    public ScheduleHandle subscribeSpawnEnemy;
    public readonly int enemyId;
    public readonly int number;
    public readonly float interval;
    public readonly float bonusHp;
    public readonly float bonusMoveSpeed;
    public readonly float bonusATK;
    public readonly float bonusExp;
    public readonly float timeStart;
    public readonly float timeEnd;
    public readonly ZoneSpawn zoneSpawn;

    Template? template;
    bool templateMissing;
    // An end that comes before the first batch stops the schedule for good.
    bool stopped;

    public ElementSpawnEnemy(ZoneSpawn zone, int enemyId, int number, float interval, float bonusHp,
        float bonusMoveSpeed, float bonusATK, float timeStart, float timeEnd, float bonusExp = 0f)
    {
        zoneSpawn = zone;
        this.enemyId = enemyId;
        this.number = number;
        this.interval = interval;
        this.bonusHp = bonusHp;
        this.bonusMoveSpeed = bonusMoveSpeed;
        this.bonusATK = bonusATK;
        this.bonusExp = bonusExp;
        this.timeStart = timeStart;
        this.timeEnd = timeEnd;
    }

    public void StartSpawn()
    {
        var scheduler = zoneSpawn.Engine.Scheduler;
        if (timeEnd != -1f) scheduler.After(timeEnd, StopSpawn, zoneSpawn.SceneObject);
        scheduler.StartRoutine(Run(), zoneSpawn.SceneObject);
    }

    IEnumerator Run()
    {
        yield return new WaitForSeconds(timeStart);
        if (stopped) yield break;
        Spawn();
        subscribeSpawnEnemy.Cancel();
        // A row without a positive interval spawns its one batch only.
        if (interval > 0f) subscribeSpawnEnemy = zoneSpawn.Engine.Scheduler.Every(interval, Spawn, zoneSpawn.SceneObject);
    }

    public void Spawn()
    {
        var enemyTemplate = Template;
        if (enemyTemplate == null) return;
        var pools = zoneSpawn.Engine.Pools;
        var mode = zoneSpawn.Mode;
        for (var i = 0; i < number; i++)
        {
            var enemy = pools.Spawn(enemyTemplate, zoneSpawn.GetPositionSpawn()).GetComponent<BaseCharacter>();
            if (enemy == null) continue;
            var stats = enemy.StatController;
            (stats as StatEnemy)?.SetBonusStatsOnSpawn(bonusHp, bonusMoveSpeed, bonusATK);
            stats.SetMaxHealth();
            if (enemy is EnemyController fruit) fruit.bonusExp = bonusExp;
            mode.AddEnemy(enemy);
        }
    }

    public void StopSpawn()
    {
        stopped = true;
        subscribeSpawnEnemy.Cancel();
    }

    Template? Template
    {
        get
        {
            if (template != null || templateMissing) return template;
            template = LoadResourcesController.Instance.LoadEnemy(enemyId);
            if (template == null)
            {
                templateMissing = true;
                zoneSpawn.Engine.Log.Error($"Zone {zoneSpawn.zoneId}: no template for enemy {enemyId}; its spawns are skipped.");
            }
            return template;
        }
    }
}
