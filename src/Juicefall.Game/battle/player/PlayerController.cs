using System.Numerics;
using Juicefall.Engine.Input;
using Juicefall.Engine.Physics;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Timing;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Battle.Pickups;
using Juicefall.Game.Battle.Shooting;
using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Data.Enemies;
using Juicefall.Game.Stats;

namespace Juicefall.Game.Battle.Player;

/// <summary>
/// The hero. Awake makes its level and registers its kill, shield events; Start (after the shared start) resets its level and adds
/// the equipped artifacts' bonuses. Each physics step it walks by the stick or keys, turns itself and the zone
/// container, and once the clock has run out points at the last enemies. It earns experience from kills and
/// pickups, dies into the battle's defeat and revives keeping everything it earned.
/// </summary>
public sealed class PlayerController : BaseCharacter, IPlayerCharacter, IBonusReceiver
{
    public const string TagPlayer = "Player";
    const float ImmortalSeconds = 1f;
    const int PointerEnemyLimit = 4;

    public PlayerLevel? playerLevel;
    public PlayerVisual? playerVisual;
    public Collider2D? boxMargin;
    public SceneObject? indicatorMove;
    public SceneObject? indicatorDetechEnemy;
    public Transform? cat;
    public string animationHappy = "happy";
    public string animationReborn = "reborn";
    public string animationRunToRolling = "run_to_rolling";
    public string animationRolling = "rolling";
    public string animationRollingToIdle = "rolling_to_idle";
    public Vector3 myPosition;
    public bool isShieldProtect;
    public PlayerShooting? playerShooting;

    InputHandler? inputHandler;
    PlayerSkeletonController? skeletonController;
    ScheduleHandle immortalEnd;
    Action? endImmortal;

    public bool IsShieldProtect => isShieldProtect;

    public InputHandler InputHandler => inputHandler ??= InputHandler.GetInstance(this);

    /// <summary>The hero's animations, made on first use; none for a body without a skeleton.</summary>
    public PlayerSkeletonController? SkeletonController =>
        skeletonController ??= skeletonAnimation != null ? new PlayerSkeletonController(this, skeletonAnimation) : null;

    StatPlayer Stats => (StatPlayer)StatController;

    protected override void Awake()
    {
        base.Awake();
        CreateLevel();
        playerShooting ??= GetComponent<PlayerShooting>();
        playerVisual ??= GetComponentInChildren<PlayerVisual>(includeInactive: true);
        var bus = EventDispatcher.Instance;
        bus.Register(this, EventID.EnemyDead, (_, param) =>
        {
            if (param is EnemyDeadPair { isDead: true, enemy: { } enemy }) EarnExp((1f + Stats.BonusExp.StatValue) * ExpOf(enemy));
        });
        bus.Register(this, EventID.HaveShield, (_, _) => isShieldProtect = true);
        bus.Register(this, EventID.BreakShield, (_, _) =>
        {
            playerVisual?.HideShield();
            isShieldProtect = false;
        });
    }

    protected override void Start()
    {
        base.Start();
        Initialized();
        LoadStatsArtifact();
    }

    public void Initialized()
    {
        CreateLevel();
        playerLevel!.Initialized();
    }

    // Made on waking, so the battle screen can follow it as soon as the hero is spawned, before its Start.
    void CreateLevel()
    {
        if (playerLevel != null) return;
        var rows = ObjectDataManager.Instance?.LevelData?.dataLevels
                   ?? throw new InvalidOperationException("The level table is missing.");
        playerLevel = new PlayerLevel(rows);
        playerLevel.OnEntityLevelUp += OnLevelUp;
    }

    /// <summary>Each equipped artifact's properties, in slot order, as modifiers of bonus per level × owned level.</summary>
    public void LoadStatsArtifact()
    {
        foreach (var (artifact, level) in EquippedArtifacts.InSlotOrder())
        {
            foreach (var property in artifact.artifactProperties)
            {
                var modifier = Modifier(property.modifierType, property.bonusLevelUp * level);
                if (modifier != null) StatController.AddStatModifier(property.statType, modifier);
            }
        }
        StatController.UpdateStatModifiers();
        StatController.SetMaxHealth();
    }

    static StatModifier? Modifier(ModdifierType type, float value) => type switch
    {
        ModdifierType.BasePercent => new StatModBasePercent(value),
        ModdifierType.BaseAdd => new StatModBaseAdd(value),
        ModdifierType.TotalPercent => new StatModTotalPercent(value),
        ModdifierType.TotalAdd => new StatModTotalAdd(value),
        _ => null,
    };

    // A fruit keeps its record; looking it up by id would build the table path anew for every kill.
    static float ExpOf(BaseCharacter enemy) => enemy is Enemies.EnemyController fruit
        ? fruit.EnemyData.exp * (1f + fruit.bonusExp)
        : ObjectDataManager.Instance?.LoadDataEnemyById(enemy.id)?.exp ?? 0;

    public void SetJoystick(FloatingJoystick joystick) => InputHandler.joystick = joystick;

    public override void FixedUpdateCharacter()
    {
        if (state.isControl && !state.isDead) Movement();
        if (myRigidbody != null) myRigidbody.Velocity = Vector2.Zero;
    }

    public override void Movement()
    {
        directionMove = InputHandler.MoveInput;
        if (directionMove != Vector2.Zero)
        {
            SkeletonController?.Run();
            FlipPlayer();
            var step = Vector2.Normalize(directionMove) * StatController.GetMoveSpeed() * GameClock.FixedDeltaTime;
            Transform.Position += new Vector3(step, 0f);
        }
        else SkeletonController?.Idle();
        myPosition = Transform.Position;
        if (indicatorMove != null)
            indicatorMove.Transform.LocalPosition = new Vector3(MathF.Abs(directionMove.X), directionMove.Y, 0f);
        PointAtLastEnemies();
    }

    void PointAtLastEnemies()
    {
        var mode = ModeManager.Instance;
        if (indicatorDetechEnemy == null || mode.timePlay > 0f || mode.listEnemies.Count > PointerEnemyLimit) return;
        var enemies = mode.listEnemies;
        indicatorDetechEnemy.SetActive(enemies.Count > 0);
        if (enemies.Count == 0) return;
        var d = enemies[0].Transform.Position2D - Transform.Position2D;
        indicatorDetechEnemy.Transform.LocalRotation = MathF.Atan2(d.Y, d.X) * (180f / MathF.PI);
        indicatorDetechEnemy.Transform.LocalScale = isFlipCharacter ? new Vector3(-1f, 1f, 1f) : Vector3.One;
    }


    public override void FlipPlayer()
    {
        base.FlipPlayer();
        ModeManager.Instance.FlipZoneParents(directionMove);
    }

    public override void SetIsCrit(DamageAttack attackValue)
    {
        attackValue.isCrit = Stats.CritChance.StatValue > RandNumber.Random01();
        if (attackValue.isCrit) attackValue.critDamage = Stats.CritDamage.StatValue;
    }

    /// <summary>Below the level cap the experience is added; at the cap nothing is.</summary>
    public void EarnExp(float value)
    {
        if (playerLevel == null || playerLevel.Level >= playerLevel.LevelMax) return;
        // Rounded: (1 + 0.2) × 10 must give 12, not the 11 a float truncation can give.
        playerLevel.ModifyExp((int)MathF.Round(value));
    }

    public void OnLevelUp(object? sender, LevelChangeEventArgs args)
    {
        Stats.OnLevelUp(args.NewLevel);
        playerVisual?.ShowLevelUp();
    }

    public void AddBonusIngame(ItemType effect, float value)
    {
        SkeletonController?.Happy();
        switch (effect)
        {
            case ItemType.HP:
                StatController.AddHealth(value * StatController.Health.StatValue);
                break;
            case ItemType.EXP:
                EarnExp(value);
                break;
        }
    }

    /// <summary>The collider's attack value, or none.</summary>
    public DamageAttack? TakeDamageValue(Collider2D other) => other.GetComponent<DamageControllerBase>()?.GetDamage();

    public override void OnHitAreaEnter(Collider2D other)
    {
        if (!ReactsTo(other)) return;
        var attack = TakeDamageValue(other);
        if (attack != null) TakeDamageCharacter(attack);
    }

    /// <summary>Health reached 0. Later hits that find it at 0 change nothing: one death, one PlayerDead.</summary>
    public override void Dead()
    {
        if (state.isDead) return;
        SkeletonController?.Dead();
        state.isDead = true;
        state.isControl = false;
        EventDispatcher.Instance.Post(this, EventID.PlayerDead);
        ModeManager.Instance.EndGame();
    }

    public override void Revive()
    {
        StatController.SetMaxHealth();
        Stats.Bars?.UpdateBarHp();
        Stats.Bars?.UpdateShieldBar();
        state.isDead = false;
        state.isControl = true;
        skeletonAnimation?.SetAnimation(0, animationIdle, true);
    }

    public void ImmortalPlayer()
    {
        state.isImmortal = true;
        immortalEnd.Cancel();
        immortalEnd = Engine.Scheduler.After(ImmortalSeconds, endImmortal ??= () => state.isImmortal = false, SceneObject);
    }
}
