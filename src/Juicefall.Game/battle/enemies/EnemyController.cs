using System.Numerics;
using Juicefall.Engine.Animation;
using Juicefall.Engine.Content;
using Juicefall.Engine.Physics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Timing;
using Juicefall.Game.Battle.Art;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Effects;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Battle.Shooting;
using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Data.Enemies;
using Juicefall.Game.Stats;

namespace Juicefall.Game.Battle.Enemies;

/// <summary>
/// A fruit enemy. Every spawn from the pool resets it (OnEnable): state, working record, full health, colliders,
/// target, tint, run animation, movement. The battle mode drives it per frame (leaves when 15 units from the
/// player) and per physics step (moves unless dead, attacking or frozen). Death plays out on its animation: the
/// "die" event spawns its soul and returns it to the pool with the EnemyDead pair (enemy, died).
/// </summary>
public sealed class EnemyController : BaseCharacter, IEnemyHitReaction, IImpactSource
{
    public const int ID_ARTIFACT_AFFECT = 10;
    public const float SlowSeconds = 5f;
    const int ImpactSounds = 3;

    public EnemyType enemyType;
    public Template? splashPrefab;
    public Template? lineRandomPath;
    public Template? indicatorRandomPath;
    public Collider2D? margin;
    public SceneObject? goBoxMargin;
    public JuiceWord juiceWord = new();
    public Template? juiceWordPrefab;
    public Transform? transformJuice;
    public Template? impact;
    public Template? soul;
    public Sprite? srpiteCrit;
    public Color tintFreezeColor = new(0.6f, 0.85f, 1f, 1f);
    public Color darkFreezeColor = new(0.1f, 0.3f, 0.5f, 0.35f);
    public Template? fxFreeze;
    public Template? fxBrokenFreeze;
    /// <summary>Body pictures while walking and while attacking.</summary>
    public Sprite? faceCalm;
    public Sprite? faceAngry;
    /// <summary>Working copy of the record, refilled at every spawn (one per enemy object).</summary>
    public readonly DataInGameEnemy dataInGameEnemy = new();
    public StatModBasePercent? modMoveSpeed;
    public bool isAffectReduceSpeed;
    /// <summary>The spawn row's experience bonus; 0 for a fruit that no row spawned.</summary>
    public float bonusExp;

    readonly EnemyDeadPair pair = new();
    EnemyData? enemyData;
    EnemySkeletonController? skeleton;
    // Set at spawn, cleared by the one ReturnPool of this life.
    bool inBattle;
    bool speedWatched;
    readonly Action refreshSpeed;
    SceneObject? iceShell;
    int iceGeneration;
    ScheduleHandle unfreeze;
    float damageFreezeLeft;
    ScheduleHandle slowEnd;
    // Made with the fruit, like the hurt flash's: first freezes and slows allocate nothing.
    readonly Action endFreeze;
    readonly Action endSlow;

    // What a physics step reads of the fruit, declared last of their kinds so that they lie side by side in the
    // object instead of spread over its length.
    public BaseCharacter? target;
    public IMove? move;
    // The chaser this enemy made for itself, stepped without reading it; null for any other move.
    MoveTargetCharacter? chase;
    // A copy of the move speed stat, refreshed at its every recompute: the step reads no stat object.
    float moveSpeed;
    // The record's size, and the side the skeleton was last turned to: the step reads neither object.
    float bodySize = 1f;
    bool moveReady;
    bool facedLeft;
    bool facingKnown;

    public EnemyController()
    {
        endFreeze = EndFreeze;
        endSlow = EndSlow;
        refreshSpeed = RefreshSpeed;
    }

    public EnemyData EnemyData => enemyData ??= ObjectDataManager.Instance?.LoadDataEnemyById(id)
                                                ?? throw new InvalidOperationException($"Enemy {id} has no enemy record.");

    public EnemySkeletonController Skeleton => skeleton ??= new EnemySkeletonController(this,
        skeletonAnimation ??= GetComponent<SkeletonAnimation>()
                              ?? throw new InvalidOperationException($"Enemy {id} has no skeleton."));

    /// <summary>Inactive, or at least 15 units from the player (unless it <see cref="StaysWhenFar"/>).</summary>
    public bool IsFarPlayer => !SceneObject.ActiveInHierarchy
                               || (!StaysWhenFar && target != null
                                   && Vector3.Distance(target.Transform.Position, Transform.Position) >= UtilityGame.MAX_DISTANCE_HIDDEN);

    /// <summary>Track 0 plays the run loop; written by the skeleton alone.</summary>
    internal bool RunPlaying { get; set; }

    /// <summary>Kept however far it walks from the player, for a measured crowd spread wider than the leave distance; cleared at every spawn.</summary>
    public bool StaysWhenFar { get; set; }

    protected override void Start()
    {
        base.Start();
        EventDispatcher.Instance.Register(this, EventID.Revive, (_, _) => Dead());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        state.SetDefaultState();
        inBattle = true;
        LoadStats();
        WatchSpeed();
        StatController.SetMaxHealth();
        if (myCollider != null) myCollider.Enabled = true;
        if (margin != null) margin.Enabled = true;
        isAffectReduceSpeed = false;
        bonusExp = 0f;
        StaysWhenFar = false;
        facingKnown = false;
        var mode = ModeManager.Instance;
        target = mode.listPlayers.Count > 0 ? mode.listPlayers[0] : null;
        ClearColorObject();
        Skeleton.ClearTracks();
        Skeleton.Run();
        move ??= EnemyMovement.GetInstance(this);
        chase ??= move as MoveTargetCharacter;
        // A new copy is enabled at the origin before the pool places it: aim from the first step instead.
        moveReady = false;
    }

    void WatchSpeed()
    {
        if (!speedWatched)
        {
            StatController.MoveSpeed.Recomputed += refreshSpeed;
            speedWatched = true;
        }
        RefreshSpeed();
    }

    void RefreshSpeed() => moveSpeed = StatController.GetMoveSpeed();

    void ReadyMove()
    {
        if (moveReady) return;
        moveReady = true;
        move?.InitMove();
    }

    public void LoadStats()
    {
        dataInGameEnemy.CopyFrom(EnemyData);
        bodySize = dataInGameEnemy.size;
        goBoxMargin?.SetActive(dataInGameEnemy.moveType != MoveType.LineFollow);
    }

    public override void UpdateCharacter()
    {
        if (IsFarPlayer) ReturnPool();
        else ReadyMove();
    }

    public override void FixedUpdateCharacter()
    {
        ReadyMove();
        Movement();
    }

    public override void Movement()
    {
        if (state.isDead || target == null || target.state.isDead || state.isAttack || state.isFreeze) return;
        if (chase != null && ReferenceEquals(move, chase)) MoveTargetCharacter.Step(this);
        else move?.Execute();
        Transform.LocalScale = new Vector3(bodySize);
        // The skeleton is only touched when the fruit turns: most steps it walks on the same way.
        var facingLeft = directionMove.X < 0f;
        if (skeletonAnimation != null && (facingLeft != facedLeft || !facingKnown))
        {
            skeletonAnimation.ScaleX = facingLeft ? -1f : 1f;
            facedLeft = facingLeft;
            facingKnown = true;
        }
    }

    /// <summary>One physics step along the move direction at the current move speed.</summary>
    public void MoveForward()
    {
        if (directionMove == Vector2.Zero) return;
        var step = Vector2.Normalize(directionMove) * (GameClock.FixedDeltaTime * moveSpeed);
        Transform.Position += new Vector3(step, 0f);
    }

    /// <summary>Starts the run loop unless it plays already.</summary>
    public void KeepRunning()
    {
        if (!RunPlaying) Skeleton.Run();
    }

    public void Attack()
    {
        state.isAttack = true;
        Skeleton.Attack();
    }

    public override void Dead()
    {
        // Every hit at 0 health lands here again, and pooled enemies hear Revive too: one death per life.
        if (state.isDead || !SceneObject.ActiveInHierarchy) return;
        Skeleton.Dead();
        ShowJuiceWord();
        state.isDead = true;
        Stats.RunStatistics.Of(Engine).Killed(enemyType);
        if (myCollider != null) myCollider.Enabled = false;
        if (margin != null) margin.Enabled = false;
        AudioManager.Instance?.PlaySound(Engine.Random.Next(0, ImpactSounds) switch
        {
            0 => GameSounds.FruitImpact0,
            1 => GameSounds.FruitImpact1,
            _ => GameSounds.FruitImpact2,
        });
    }

    public override void Revive() { }

    public void ShowJuiceWord()
    {
        var word = juiceWord.GetRateJuiceWord(RandNumber.Random01());
        if (word == null || !SceneObject.ActiveInHierarchy || transformJuice == null) return;
        SpawnWord(word.textSprite);
    }

    public void ShowJuiceWordCrit()
    {
        if (transformJuice != null) SpawnWord(srpiteCrit);
    }

    void SpawnWord(Sprite? picture)
    {
        if (juiceWordPrefab == null) return;
        var word = CappedEffect.Spawn(Engine, juiceWordPrefab, CappedEffect.MaxShort, transformJuice!.Position);
        word?.GetComponent<JuiceWordPopup>()?.Show(picture);
    }

    public void GetHurtEvent()
    {
        if (splashPrefab == null) return;
        var splash = CappedEffect.Spawn(Engine, splashPrefab, Splash.MaxOnGround, Transform.Position);
        splash?.GetComponent<Splash>()?.SpawnSplash(-directionMove, enemyType);
    }

    /// <summary>Pushes the body away from the player.</summary>
    public void KnockBack(float force)
    {
        if (myRigidbody == null || target == null) return;
        var away = target.Transform.Position2D - Transform.Position2D;
        if (away == Vector2.Zero) return;
        myRigidbody.AddForce(-Vector2.Normalize(away) * force);
    }

    public void SpawnSoul()
    {
        if (soul == null) return;
        var picture = CappedEffect.Spawn(Engine, soul, CappedEffect.MaxShort, Transform.Position)?.GetComponent<SpriteRenderer>();
        if (picture != null) picture.Color = JuiceColors.Of(enemyType);
    }

    public Template? GetImpact() => impact;

    public void ShowFace(bool angry)
    {
        var face = angry ? faceAngry : faceCalm;
        if (meshRenderer != null && face != null) meshRenderer.Sprite = face;
    }

    public void ApplyFreeze(float damageFreeze, float durationFreeze, float reduceSpeed)
    {
        if (!state.isFreeze && !state.isDead) Freeze(damageFreeze, durationFreeze);
        if (!isAffectReduceSpeed && EquippedArtifacts.IsEquipArtifact(ID_ARTIFACT_AFFECT)) Slow(reduceSpeed);
    }

    void Freeze(float damageFreeze, float durationFreeze)
    {
        state.isFreeze = true;
        Skeleton.ClearTracks();
        ApplyMaterialColor(tintFreezeColor, darkFreezeColor);
        if (skeletonAnimation != null) skeletonAnimation.Color = tintFreezeColor;
        if (fxFreeze != null)
        {
            iceShell = Engine.Pools.Spawn(fxFreeze, Transform.Position);
            iceGeneration = iceShell.Generation;
        }
        goBoxMargin?.SetActive(false);
        if (!SceneObject.ActiveInHierarchy) return;
        unfreeze.Cancel();
        damageFreezeLeft = damageFreeze;
        unfreeze = Engine.Scheduler.After(durationFreeze, endFreeze, SceneObject,
            binding: OwnerBinding.UntilDeactivated);
    }

    void EndFreeze()
    {
        if (state.isDead) return;
        goBoxMargin?.SetActive(dataInGameEnemy.moveType != MoveType.LineFollow);
        state.isFreeze = false;
        ClearColorObject();
        DropIce();
        BreakIce();
        Skeleton.Run();
        // The thaw's damage counts for the freezing shot in the run's statistics.
        var thaw = damageFreezeLeft;
        GiveDamage(thaw);
        Stats.RunStatistics.Of(Engine).Hit(this, thaw, false, Skills.SkillRegistry.FreezeShot);
    }

    void Slow(float reduceSpeed)
    {
        modMoveSpeed ??= new StatModBasePercent(reduceSpeed);
        modMoveSpeed.Value = reduceSpeed;
        StatController.AddStatModifier(StatType.MoveSpeed, modMoveSpeed, update: true);
        isAffectReduceSpeed = true;
        if (!SceneObject.ActiveInHierarchy) return;
        slowEnd.Cancel();
        slowEnd = Engine.Scheduler.After(SlowSeconds, endSlow, SceneObject, binding: OwnerBinding.UntilDeactivated);
    }

    void EndSlow()
    {
        if (state.isDead) return;
        isAffectReduceSpeed = false;
        if (modMoveSpeed != null) StatController.RemoveStatModifier(StatType.MoveSpeed, modMoveSpeed, update: true);
    }

    /// <summary>Takes health without a hit: no flash, no word.</summary>
    public void GiveDamage(float damage) => StatController.ReduceHealth(damage);

    public void ClearAllBonusStats()
    {
        StatController.ClearStatModifiers();
        StatController.UpdateStatModifiers();
    }

    /// <summary>Leaves the battle now; nothing unless the enemy is active and enabled.</summary>
    public void Despawn()
    {
        if (!IsActiveAndEnabled) return;
        if (state.isFreeze) BreakIce();
        Skeleton.ClearTracks();
        ClearAllBonusStats();
        unfreeze.Cancel();
        slowEnd.Cancel();
        ReturnPool();
    }

    /// <summary>Posts EnemyDead (enemy, died) and KillEnemy, then goes back to the pool; once per life.</summary>
    public void ReturnPool()
    {
        if (!inBattle) return;
        inBattle = false;
        // The ice is no child of the enemy; without this it would stay on the field.
        DropIce();
        pair.enemy = this;
        pair.isDead = state.isDead;
        var bus = EventDispatcher.Instance;
        bus.Post(this, EventID.EnemyDead, pair);
        bus.Post(this, EventID.KillEnemy, this);
        Engine.Pools.Despawn(SceneObject);
    }

    public EnemyController Clone() => (EnemyController)MemberwiseClone();

    void BreakIce()
    {
        if (fxBrokenFreeze != null) CappedEffect.Spawn(Engine, fxBrokenFreeze, CappedEffect.MaxShort, Transform.Position);
    }

    void DropIce()
    {
        if (iceShell == null) return;
        if (iceShell.Generation == iceGeneration && !Engine.Pools.IsInPool(iceShell)) Engine.Pools.Despawn(iceShell);
        iceShell = null;
    }
}
