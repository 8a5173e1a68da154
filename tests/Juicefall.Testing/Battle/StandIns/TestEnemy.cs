using Juicefall.Engine.Physics;
using Juicefall.Engine.Scenes;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Core;

namespace Juicefall.Testing.Battle.StandIns;

/// <summary>
/// The least an enemy must do for the battle: a hit area tagged "Enemy" with a contact attack, death into the
/// pool with its EnemyDead pair, death on Revive, and a count of freezing and critical hits.
/// </summary>
public sealed class TestEnemy : BaseCharacter, IEnemyHitReaction
{
    public const string TemplatePath = "Prefabs/Enemy/Enemy1";

    readonly EnemyDeadPair pair = new();

    public int freezes;
    public int crits;

    public static SceneObject Build(Juicefall.Engine.Engine engine)
    {
        var root = new SceneObject(engine, "Enemy1");
        var hitArea = new SceneObject(engine, "HitArea") { Tag = TAG_ENEMY_ATTACK };
        hitArea.SetParent(root);
        var collider = hitArea.AddComponent(new CircleCollider2D { IsTrigger = true, Radius = 0.3f });
        var attack = hitArea.AddComponent(new DamageController { typePlayer = TypeCharacter.Enemy });
        attack.characterController = root.AddComponent(new TestEnemy { typeCharacter = TypeCharacter.Enemy, id = 1, myCollider = collider });
        return root;
    }

    protected override void Awake()
    {
        base.Awake();
        EventDispatcher.Instance.Register(this, EventID.Revive, (_, _) => Dead());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        state.SetDefaultState();
    }

    public override void Dead()
    {
        if (state.isDead || !SceneObject.ActiveSelf) return;
        state.isDead = true;
        pair.enemy = this;
        pair.isDead = true;
        EventDispatcher.Instance.Post(this, EventID.EnemyDead, pair);
        Engine.Pools.Despawn(SceneObject);
    }

    public override void Revive() { }

    public void ApplyFreeze(float damageFreeze, float durationFreeze, float reduceSpeed)
    {
        freezes++;
        state.isFreeze = true;
    }

    public void ShowJuiceWordCrit() => crits++;
}
