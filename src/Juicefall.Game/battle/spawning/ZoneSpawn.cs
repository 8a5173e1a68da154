using System.Numerics;
using Juicefall.Engine.Scenes;
using Juicefall.Game.Data.World;

namespace Juicefall.Game.Battle.Spawning;

/// <summary>
/// One spawn zone: a rectangle of offsets around the player, so it travels with the player. Runs the enemy and
/// pickup schedules started on it; they end with the zone, never with the player's death.
/// </summary>
public sealed class ZoneSpawn : Behaviour
{
    public int zoneId;
    public DataZone? dataZone;
    public readonly List<ElementSpawnEnemy> elementSpawns = new();
    public readonly List<ElementSpawnItem> elementSpawnItems = new();

    ModeManager? mode;

    internal ModeManager Mode => mode ??= ModeManager.Instance;

    public void SetZoneData(DataZone zone)
    {
        dataZone = zone;
        zoneId = zone.zoneId;
    }

    public void SetDataSpawnEnemy(int enemyId, int number, float interval, float bonusHp, float bonusMoveSpeed,
        float bonusATK, float timeStart, float timeEnd, float bonusExp = 0f)
    {
        var element = new ElementSpawnEnemy(this, enemyId, number, interval, bonusHp, bonusMoveSpeed, bonusATK,
            timeStart, timeEnd, bonusExp);
        element.StartSpawn();
        elementSpawns.Add(element);
    }

    public void SetDataSpawnItem(int itemId, int number, float interval, float timeStart, float timeEnd,
        float ratePerInterval, float duration)
    {
        var element = new ElementSpawnItem(this, itemId, number, interval, timeStart, timeEnd, ratePerInterval, duration);
        element.StartSpawn();
        elementSpawnItems.Add(element);
    }

    /// <summary>The player's position now plus an offset drawn from the zone's rectangle (ends included), at depth −1.</summary>
    public Vector3 GetPositionSpawn()
    {
        var players = Mode.listPlayers;
        var origin = players.Count > 0 ? players[0].Transform.Position2D : Vector2.Zero;
        var zone = dataZone;
        if (zone == null) return new Vector3(origin, -1f);
        var random = Engine.Random;
        return new Vector3(origin.X + random.Range(zone.xMin, zone.xMax), origin.Y + random.Range(zone.yMin, zone.yMax), -1f);
    }
}
