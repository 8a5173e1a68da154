using Juicefall.Engine.Physics;
using Juicefall.Engine.Scenes;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Shooting;
using Juicefall.Game.Core;

namespace Juicefall.Game.Battle.Enemies;

/// <summary>
/// The player's detection area: the living enemies inside it, in order of entry. The gun aims at the first.
/// A dying or leaving enemy drops out through EnemyDead; Revive and disabling the area empty it.
/// A swarm can stand inside and stream in and out at its edge, so leaving costs the same however many are in:
/// a leaver's place is blanked, and the blanks are closed up once they outnumber the enemies listed.
/// </summary>
public sealed class CollectionEnemy : Behaviour, ITriggerListener, IEnemyDetection
{
    public BaseCharacter? playerController;
    // Entries in order of entry, blanks (null) where enemies left; each listed enemy's place in it.
    readonly List<EnemyController> entries = new();
    readonly Dictionary<EnemyController, int> places = new();
    int blanks;
    int head;
    // Entries are swept for destroyed enemies only after some object was destroyed: pooled fruit never are, and a
    // swarm streaming in would otherwise walk the list at every enter.
    long destroyedSeen;

    /// <summary>The listed enemies in order of entry.</summary>
    public IReadOnlyList<EnemyController> enemyOnTrigger
    {
        get
        {
            Close();
            return entries;
        }
    }

    protected override void Awake()
    {
        var bus = EventDispatcher.Instance;
        bus.Register(this, EventID.EnemyDead, (_, param) =>
        {
            if (param is EnemyDeadPair { enemy: EnemyController enemy }) Remove(enemy);
        });
        bus.Register(this, EventID.Revive, (_, _) => Clear());
    }

    protected override void OnDisable() => Clear();

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(BaseCharacter.TAG_ENEMY_ATTACK)) return;
        DropDestroyed();
        var enemy = other.GetComponentInParent<EnemyController>();
        if (enemy == null || enemy.state.isDead || !places.TryAdd(enemy, entries.Count)) return;
        entries.Add(enemy);
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (!other.CompareTag(BaseCharacter.TAG_ENEMY_ATTACK)) return;
        var enemy = other.GetComponentInParent<EnemyController>();
        if (enemy != null) Remove(enemy);
    }

    public EnemyController? GetFirstEnemy()
    {
        while (head < entries.Count && entries[head] == null) head++;
        return head < entries.Count ? entries[head] : null;
    }

    BaseCharacter? IEnemyDetection.GetFirstEnemy() => GetFirstEnemy();

    /// <summary>A listed enemy, uniformly; the list must not be empty.</summary>
    public EnemyController GetRandomEnemy()
    {
        Close();
        return entries[RandNumber.Random(0, entries.Count)];
    }

    void Remove(EnemyController enemy)
    {
        if (!Blank(enemy)) return;
        if (blanks > places.Count) Close();
    }

    bool Blank(EnemyController enemy)
    {
        if (!places.Remove(enemy, out var place)) return false;
        entries[place] = null!;
        blanks++;
        return true;
    }

    /// <summary>Closes up the blanks, keeping the order.</summary>
    void Close()
    {
        if (blanks == 0) return;
        var write = 0;
        for (var read = 0; read < entries.Count; read++)
        {
            var enemy = entries[read];
            if (enemy == null) continue;
            entries[write] = enemy;
            places[enemy] = write;
            write++;
        }
        entries.RemoveRange(write, entries.Count - write);
        blanks = 0;
        head = 0;
    }

    void Clear()
    {
        entries.Clear();
        places.Clear();
        blanks = 0;
        head = 0;
    }

    void DropDestroyed()
    {
        var destroyed = Engine.DestroyedObjects;
        if (destroyed == destroyedSeen) return;
        destroyedSeen = destroyed;
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var enemy = entries[i];
            if (enemy != null && enemy.SceneObject.IsDestroyed) Blank(enemy);
        }
        if (blanks > places.Count) Close();
    }
}
