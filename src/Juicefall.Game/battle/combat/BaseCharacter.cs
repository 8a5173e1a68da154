using System.Numerics;
using Juicefall.Engine.Animation;
using Juicefall.Engine.Physics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Timing;
using Juicefall.Game.Stats;

namespace Juicefall.Game.Battle.Combat;

/// <summary>
/// Every fighter of a battle, the player and each enemy. Lifecycle: Awake finds the body's renderer and applies
/// its tint set; Start resets the state flags and takes the skeleton; every enable (also from the pool) stops the
/// rigid body. The battle mode drives <see cref="UpdateCharacter"/> and <see cref="FixedUpdateCharacter"/>.
/// Hits arrive through a <see cref="CharacterHitArea"/> on the object of <see cref="myCollider"/>; the stat set is
/// made on first use, the damage taker at Awake, and both are kept across pool reuse.
/// </summary>
public abstract class BaseCharacter : Behaviour, IStatOwner
{
    public const string TAG_PLAYER_ATTACK = "PlayerAttack";
    public const string TAG_ENEMY_ATTACK = "Enemy";
    const float HurtFlashSeconds = 0.1f;

    public TypeCharacter typeCharacter;
    /// <summary>Player template id or enemy id (selects the enemy record).</summary>
    public int id;
    public string animationAttack = "attack";
    public string animationIdle = "idle";
    public string animationRun = "run";
    public string animationDie = "die";
    public string animationGetHurt = "get_hurt";
    public Rigidbody2D? myRigidbody;
    /// <summary>The hit area.</summary>
    public Collider2D? myCollider;
    public Color getHurtColor = Color.White;
    /// <summary>Which of the two tint set-ups the body uses.</summary>
    public bool isTintBlack;
    public Vector2 directionMove;
    /// <summary>The character faces left.</summary>
    public bool isFlipCharacter;
    public MaterialPropertySet blockMaterial = new();
    public SpriteRenderer? meshRenderer;
    public Color defaultColor = Color.White;
    public string colorProperty = "_Color";
    public string blackTintProperty = "_Black";

    StatController? statController;
    TakeDamage? damageTaker;
    ScheduleHandle hurtFlash;
    // Made with the character: a crowd's first flashes would otherwise allocate one each in the frame loop.
    readonly Action clearColor;
    // What a physics step reads, declared after the other references so that it lies beside the direction.
    public readonly State state = new();
    public SkeletonAnimation? skeletonAnimation;

    protected BaseCharacter() => clearColor = ClearColorObject;

    /// <summary>This character's outgoing attack record, one per character, refilled by <see cref="GetDamage"/>.</summary>
    public DamageAttack damageAttack { get; } = new();

    public StatController StatController =>
        statController ??= StatController.GetInstance(this)
                           ?? throw new InvalidOperationException($"{typeCharacter} {id} has no stat set.");

    public TakeDamage DamageTaker => damageTaker ??= TakeDamage.GetInstance(this);

    int IStatOwner.CharacterType => (int)typeCharacter;

    int IStatOwner.Id => id;

    bool IStatOwner.Exists => SceneObject != null && !SceneObject.IsDestroyed;

    protected override void Awake()
    {
        // Made before the first hit: a swarm's first hits would otherwise allocate in the frame loop.
        damageTaker ??= TakeDamage.GetInstance(this);
        meshRenderer ??= SceneObject.GetComponentInChildren<SpriteRenderer>(includeInactive: true);
        blockMaterial.ApplyTo(meshRenderer, blackTintProperty);
        if (myCollider != null)
        {
            var area = myCollider.GetComponent<CharacterHitArea>() ?? myCollider.SceneObject.AddComponent<CharacterHitArea>();
            area.character = this;
        }
    }

    protected override void Start()
    {
        state.SetDefaultState();
        skeletonAnimation ??= GetComponent<SkeletonAnimation>();
    }

    protected override void OnEnable()
    {
        if (myRigidbody != null) myRigidbody.Velocity = Vector2.Zero;
    }

    /// <summary>Per frame, from the battle mode.</summary>
    public virtual void UpdateCharacter() { }

    /// <summary>Per physics step, from the battle mode.</summary>
    public virtual void FixedUpdateCharacter() { }

    public virtual void Movement() { }

    /// <summary>Health reached 0 (the stats call this on every hit that leaves it there).</summary>
    public abstract void Dead();

    public abstract void Revive();

    /// <summary>The current attack value: the Attack stat.</summary>
    public virtual float GetDamge() => StatController.GetAttack();

    /// <summary>Decides whether an outgoing attack is critical; enemies never are.</summary>
    public virtual void SetIsCrit(DamageAttack attackValue) { }

    /// <summary>The outgoing attack record with damage = max(0, attack); <paramref name="bonusDamage"/> is not used.</summary>
    public virtual DamageAttack GetDamage(float bonusDamage)
    {
        var record = damageAttack;
        record.damage = MathF.Max(0f, GetDamge());
        SetIsCrit(record);
        return record;
    }

    /// <summary>Runs the damage taker; an enemy that is not frozen then flashes.</summary>
    public virtual void TakeDamageCharacter(DamageAttack attackValue)
    {
        DamageTaker.Execute(attackValue);
        if (typeCharacter == TypeCharacter.Enemy && !state.isFreeze) GetHurtColor();
    }

    /// <summary>Another collider started to overlap the hit area: a hit when it is an attack area this character reacts to.</summary>
    public virtual void OnHitAreaEnter(Collider2D other)
    {
        if (!ReactsTo(other)) return;
        var controller = other.GetComponent<DamageControllerBase>();
        var attack = controller?.GetDamage();
        if (attack != null) TakeDamageCharacter(attack);
    }

    /// <summary>Another collider stopped overlapping the hit area.</summary>
    public virtual void OnHitAreaExit(Collider2D other) { }

    /// <summary>Enemies alive react to player attacks; the player, alive and not in a skill move, to enemies.</summary>
    protected virtual bool ReactsTo(Collider2D other) => typeCharacter == TypeCharacter.Enemy
        ? !state.isDead && other.CompareTag(TAG_PLAYER_ATTACK)
        : !state.isDead && !state.isSkill && other.CompareTag(TAG_ENEMY_ATTACK);

    /// <summary>Starts the hurt flash, restarting one that runs; nothing once dead.</summary>
    public void GetHurtColor()
    {
        if (state.isDead) return;
        hurtFlash.Cancel();
        if (isTintBlack)
        {
            blockMaterial.SetColor(colorProperty, getHurtColor);
            blockMaterial.SetColor(blackTintProperty, getHurtColor);
        }
        else
        {
            blockMaterial.SetFloat(MaterialPropertySet.FillAlpha, 1f);
            blockMaterial.SetColor(MaterialPropertySet.FillColor, getHurtColor);
        }
        blockMaterial.ApplyTo(meshRenderer, blackTintProperty);
        hurtFlash = Engine.Scheduler.After(HurtFlashSeconds, clearColor, SceneObject);
    }

    public void ApplyMaterialColor(Color color, Color black)
    {
        blockMaterial.SetColor(colorProperty, color);
        blockMaterial.SetColor(blackTintProperty, black);
        blockMaterial.ApplyTo(meshRenderer, blackTintProperty);
    }

    /// <summary>Removes the tint, except while frozen: the ice tint stays.</summary>
    public void ClearColorObject()
    {
        if (state.isFreeze) return;
        if (isTintBlack)
        {
            blockMaterial.SetColor(colorProperty, Color.White);
            blockMaterial.SetColor(blackTintProperty, Color.Clear);
        }
        else
        {
            blockMaterial.SetFloat(MaterialPropertySet.FillAlpha, 0f);
        }
        blockMaterial.ApplyTo(meshRenderer, blackTintProperty);
        if (skeletonAnimation != null) skeletonAnimation.Color = defaultColor;
    }

    /// <summary>Faces the side of <see cref="directionMove"/>; straight up or down keeps the side it faced.</summary>
    public virtual void FlipPlayer()
    {
        if (directionMove.X > 0f)
        {
            isFlipCharacter = false;
            Transform.LocalScale = Vector3.One;
        }
        else if (directionMove.X < 0f)
        {
            isFlipCharacter = true;
            Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        }
    }

    /// <summary>The hit area's bounds, or an empty box at the character's place when it has none.</summary>
    public Bounds2D GetBounds() =>
        myCollider != null ? myCollider.Bounds : new Bounds2D(Transform.Position2D, Transform.Position2D);
}
