/*
 * Schedules one pickup row on its zone. StartSpawn launches Run, which waits for the start time,
 * spawns a first batch and then hands Spawn to the scheduler as a repeating call. Spawn rolls each
 * attempt by itself and gets its template through a property that loads it on first need.
 */
using System.Collections;
using Juicefall.Engine.Content;
using Juicefall.Engine.Timing;
using Juicefall.Game.Battle.Pickups;
using Juicefall.Game.Core;
using Juicefall.Game.Data;

namespace Juicefall.Game.Battle.Spawning;

/// <summary>
/// One pickup timeline row in one zone: from its start, every interval, <see cref="number"/> attempts that each
/// place a pickup with chance <see cref="ratePerInterval"/>. It runs until the battle scene ends; its end time
/// stops nothing.
/// </summary>
public sealed class ElementSpawnItem
{
    public ScheduleHandle subscribeSpawnItem;
    public readonly int itemId;
    public readonly int number;
    public readonly float interval;
    public readonly float timeStart;
    public readonly float timeEnd;
    public readonly float ratePerInterval;
    public readonly float duration;
    public readonly ZoneSpawn zoneSpawn;

    Template? template;
    /// <summary>
    /// Remembers a failed load, so a bad id is looked up and logged once instead of at every batch.
    /// </summary>
    bool templateMissing;

    public ElementSpawnItem(ZoneSpawn zone, int itemId, int number, float interval, float timeStart, float timeEnd,
        float ratePerInterval, float duration)
    {
        zoneSpawn = zone;
        this.itemId = itemId;
        this.number = number;
        this.interval = interval;
        this.timeStart = timeStart;
        this.timeEnd = timeEnd;
        this.ratePerInterval = ratePerInterval;
        this.duration = duration;
    }

    public void StartSpawn() => zoneSpawn.Engine.Scheduler.StartRoutine(Run(), zoneSpawn.SceneObject);

    IEnumerator Run()
    {
        yield return new WaitForSeconds(timeStart);
        Spawn();
        // Drops the repeat left by an earlier StartSpawn before its handle is overwritten;
        // otherwise both would go on spawning.
        subscribeSpawnItem.Cancel();
        // An interval of 0 or less leaves just the first batch.
        if (interval > 0f) subscribeSpawnItem = zoneSpawn.Engine.Scheduler.Every(interval, Spawn, zoneSpawn.SceneObject);
    }

    public void Spawn()
    {
        for (var i = 0; i < number; i++)
        {
            // With 4 attempts at rate 0.25 a batch places one pickup on average, but anything from
            // none to 4 can appear. A NaN rate fails the comparison and places nothing.
            if (!(ratePerInterval > RandNumber.Random01())) continue;
            var itemTemplate = Template;
            // A missing template ends the batch, since the remaining attempts would need the same
            // one.
            if (itemTemplate == null) return;
            var pickup = zoneSpawn.Engine.Pools.Spawn(itemTemplate, zoneSpawn.GetPositionSpawn());
            pickup.GetComponent<IBonusLifetime>()?.SetLifetime(duration);
        }
    }

    Template? Template
    {
        get
        {
            if (template != null || templateMissing) return template;
            template = LoadResourcesController.Instance.LoadItem(itemId);
            if (template == null)
            {
                templateMissing = true;
                zoneSpawn.Engine.Log.Error($"Zone {zoneSpawn.zoneId}: no template for pickup {itemId}; its spawns are skipped.");
            }
            return template;
        }
    }
}
