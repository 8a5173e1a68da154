using Juicefall.Engine.Physics;
using Juicefall.Engine.Scenes;
using Juicefall.Game.Battle.Shooting;
using Juicefall.Game.Core;

namespace Juicefall.Game.Battle.Enemies;

/// <summary>
/// The player's detection area: the living enemies inside it, in order of entry. The gun aims at the first.
/// A dying or leaving enemy drops out through EnemyDead; Revive and disabling the area empty it.
/// </summary>
public sealed class CollectionEnemy : Behaviour, ITriggerListener, IEnemyDetection
{
    public readonly List<EnemyController> enemyOnTrigger = new();
    public BaseCharacter? playerController;
    // Membership without a walk of the list: a swarm can stand inside.
    readonly HashSet<EnemyController> listed = new();
    // A step's enters share one sweep for destroyed entries: a swarm entering at once would walk the list each time.
    long sweptAtStep = -1;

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
        if (enemy == null || enemy.state.isDead || !listed.Add(enemy)) return;
        enemyOnTrigger.Add(enemy);
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (!other.CompareTag(BaseCharacter.TAG_ENEMY_ATTACK)) return;
        var enemy = other.GetComponentInParent<EnemyController>();
        if (enemy != null) Remove(enemy);
    }

    public EnemyController? GetFirstEnemy() => enemyOnTrigger.Count > 0 ? enemyOnTrigger[0] : null;

    BaseCharacter? IEnemyDetection.GetFirstEnemy() => GetFirstEnemy();

    /// <summary>A listed enemy, uniformly; the list must not be empty.</summary>
    public EnemyController GetRandomEnemy() => enemyOnTrigger[RandNumber.Random(0, enemyOnTrigger.Count)];

    void Remove(EnemyController enemy)
    {
        if (listed.Remove(enemy)) enemyOnTrigger.Remove(enemy);
    }

    void Clear()
    {
        enemyOnTrigger.Clear();
        listed.Clear();
    }

    void DropDestroyed()
    {
        var step = Engine.Time.FixedStepCount;
        if (step == sweptAtStep) return;
        sweptAtStep = step;
        for (var i = enemyOnTrigger.Count - 1; i >= 0; i--)
        {
            var enemy = enemyOnTrigger[i];
            if (!enemy.SceneObject.IsDestroyed) continue;
            enemyOnTrigger.RemoveAt(i);
            listed.Remove(enemy);
        }
    }
}
