using Juicefall.Engine.Physics;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Timing;
using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Data.Enemies;

namespace Juicefall.Game.Battle.Pickups;

/// <summary>
/// A health or experience pickup placed by a pickup schedule. It lies still until the player's collider touches
/// it or its lifetime (the placing row's duration, game time) runs out, then goes back to the pool.
/// </summary>
public sealed class BonusInGame : Behaviour, IBonusLifetime, ITriggerListener
{
    public const string TagPlayer = "Player";

    public int id;
    public float timeDestroy;
    ItemData? itemData;
    ScheduleHandle lifetime;
    Action? expire;

    /// <summary>Its record, fetched by <see cref="id"/> on first use; null when the pickup has none.</summary>
    public ItemData? ItemData => itemData ??= LoadResourcesController.Instance.LoadDataItemById(id);

    protected override void OnDisable() => lifetime.Cancel();

    public void SetLifetime(float seconds)
    {
        timeDestroy = seconds;
        lifetime.Cancel();
        lifetime = Engine.Scheduler.After(timeDestroy, expire ??= () => Engine.Pools.Despawn(SceneObject), SceneObject,
            binding: OwnerBinding.UntilDeactivated);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(TagPlayer) || !SceneObject.ActiveInHierarchy) return;
        var record = ItemData;
        if (record != null)
        {
            other.GetComponentInParent<IBonusReceiver>()?.AddBonusIngame(record.itemType, record.value);
            if (record.itemType == ItemType.EXP) EventDispatcher.Instance.Post(this, EventID.IngameGetExpItem);
        }
        Engine.Pools.Despawn(SceneObject);
    }
}
