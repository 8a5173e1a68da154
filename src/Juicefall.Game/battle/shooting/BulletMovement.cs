using System.Numerics;
using Juicefall.Engine.Content;
using Juicefall.Engine.Physics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Timing;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Effects;
using Juicefall.Game.Core;

namespace Juicefall.Game.Battle.Shooting;

/// <summary>
/// One bubble of the gun: flies a straight line, hurts through its <see cref="ShootDamageController"/> and, with
/// ricochet, bounces from the enemy it hit to the next one near, spending a bounce as it leaves the one it bounced
/// off. Whatever it does, it is back in its pool when its first flight's time is up. Every enable resets it; every
/// disable stops its moves and lets the enemies it passed through collide with it again.
/// </summary>
public sealed class BulletMovement : Behaviour, ITriggerListener
{
    public const int RebounceQuerySize = 12;
    // The sound's variant range holds only 0.
    const string ImpactSound = "BubbleGunImpact0";
    static readonly Vector2 HitOffset = new(0f, 0.5f);

    public Collider2D? hitbox;
    public Rigidbody2D? rigid2d;
    public Sprite? bullet;
    public SpriteRenderer? spriteRenderer;
    public ShootDamageController? damageController;
    public float bulletMoveRange;
    public float bulletMoveSpeed;
    public Template? impact;
    public bool isRicochetOn;
    public bool isRebounceHit;
    public int rebounceCount;
    public float rebounceDamageReduction;
    public float rebounceRange;
    // Sized with the bullet for a full query of fruit passed through, so its first bounces allocate nothing.
    public readonly List<Collider2D> m_listIgnoreCollision = new(RebounceQuerySize);
    public Vector3 defaultScale = new(0.5f, 0.5f, 1f);
    public BaseCharacter? enemyController;
    /// <summary>Layers the next-target query looks at (bit n = layer n); only colliders tagged "Enemy" count.</summary>
    public int enemyLayerMask = ~0;

    readonly Collider2D[] queryBuffer = new Collider2D[RebounceQuerySize];
    Collider2D? nextTarget;
    ScheduleHandle lifetime;
    // Made with the bullet, so its first flight and first bounce allocate nothing.
    readonly Action returnPool;
    readonly Action bounceEnded;

    public BulletMovement()
    {
        returnPool = ReturnPool;
        bounceEnded = BounceEnded;
    }

    float FlightSeconds => bulletMoveRange / bulletMoveSpeed;

    protected override void OnEnable()
    {
        Transform.LocalScale = defaultScale;
        if (spriteRenderer != null)
        {
            spriteRenderer.Sprite = bullet;
            spriteRenderer.Enabled = true;
        }
        if (hitbox != null) hitbox.Enabled = true;
        isRebounceHit = false;
        enemyController = null;
        nextTarget = null;
    }

    protected override void OnDisable()
    {
        Engine.Tweens.Kill(SceneObject);
        lifetime.Cancel();
        if (hitbox != null)
            foreach (var other in m_listIgnoreCollision) Engine.Physics.IgnoreCollision(hitbox, other, false);
        m_listIgnoreCollision.Clear();
    }

    protected override void Update()
    {
        if (isRebounceHit && rebounceCount <= 0 && nextTarget != null && Gone(nextTarget)) ReturnPool();
    }

    /// <summary>The first flight, to <paramref name="endPoint"/>; the bullet's life ends with it.</summary>
    public void Fly(Vector3 endPoint)
    {
        var seconds = FlightSeconds;
        Engine.Tweens.Move(Transform, endPoint, seconds).OnComplete(returnPool);
        // Bounces replace the move but not the end of the bullet's life.
        lifetime = Engine.Scheduler.After(seconds, returnPool, SceneObject);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(BaseCharacter.TAG_ENEMY_ATTACK) || !SceneObject.ActiveInHierarchy) return;
        AudioManager.Instance?.PlaySound(ImpactSound);
        enemyController = other.GetComponentInParent<BaseCharacter>();
        var bounds = enemyController?.GetBounds() ?? other.Bounds;
        var hitPoint = new Vector3(bounds.Center + HitOffset, 0f);
        if (enemyController is IImpactSource { } source && source.GetImpact() is { } enemyImpact)
            CappedEffect.Spawn(Engine, enemyImpact, CappedEffect.MaxShort, hitPoint, enemyController.SceneObject);
        if (impact != null) CappedEffect.Spawn(Engine, impact, CappedEffect.MaxShort, hitPoint);

        if (isRicochetOn && rebounceCount > 0)
        {
            ReduceStoredDamage();
            HandleRicochetMovement(other);
        }
        else ReturnPool();
    }

    /// <summary>
    /// Leaving a fruit it bounced off spends one bounce. That fruit stays out of reach until a bounce picks it again:
    /// let back in at once, it would be struck anew, the bullet starting its bounce from its very centre.
    /// </summary>
    public void OnTriggerExit2D(Collider2D other)
    {
        if (isRicochetOn && m_listIgnoreCollision.Contains(other)) rebounceCount--;
    }

    // The bounce loses a share of the damage but keeps the draws of the last setting.
    void ReduceStoredDamage()
    {
        var record = damageController?.damage.GetDamage();
        if (record != null) record.damage *= 1f - rebounceDamageReduction;
    }

    public void HandleRicochetMovement(Collider2D previous)
    {
        var count = Engine.Physics.OverlapCircle(Transform.Position2D, rebounceRange, enemyLayerMask, queryBuffer);
        var target = GetNextTarget(queryBuffer, count, previous);
        Array.Clear(queryBuffer, 0, count);
        if (target == null)
        {
            if (rebounceCount <= 0) ReturnPool();
            return;
        }

        isRebounceHit = true;
        nextTarget = target;
        if (hitbox != null) Engine.Physics.IgnoreCollision(previous, hitbox);
        if (!m_listIgnoreCollision.Contains(previous)) m_listIgnoreCollision.Add(previous);

        var from = (previous.GetComponentInParent<BaseCharacter>()?.Transform ?? previous.Transform).Position;
        Transform.Position = new Vector3(from.X, from.Y, 0f);
        var direction = target.Transform.Position2D - Transform.Position2D;
        if (direction == Vector2.Zero) direction = Vector2.UnitX;
        var end = Transform.Position2D + Vector2.Normalize(direction) * bulletMoveRange;
        Transform.Rotation = MathF.Atan2(direction.Y, direction.X) * (180f / MathF.PI);
        Engine.Tweens.Kill(SceneObject);
        Engine.Tweens.Move(Transform, new Vector3(end, 0f), FlightSeconds).OnComplete(bounceEnded);
    }

    /// <summary>
    /// The first enemy found that still exists and was not passed through; else the first found, which the bullet
    /// may hit again. The previous target is never chosen.
    /// </summary>
    public Collider2D? GetNextTarget(Collider2D[] candidates, int count, Collider2D? previous = null)
    {
        Collider2D? first = null;
        for (var i = 0; i < count; i++)
        {
            var candidate = candidates[i];
            if (candidate == previous || !candidate.CompareTag(BaseCharacter.TAG_ENEMY_ATTACK)) continue;
            first ??= candidate;
            if (!Gone(candidate) && !m_listIgnoreCollision.Contains(candidate)) return candidate;
        }
        if (first != null && hitbox != null)
        {
            Engine.Physics.IgnoreCollision(first, hitbox, false);
            m_listIgnoreCollision.Remove(first);
        }
        return first;
    }

    void BounceEnded()
    {
        if (rebounceCount <= 0) ReturnPool();
    }

    static bool Gone(Collider2D collider) => collider.SceneObject.IsDestroyed || !collider.SceneObject.ActiveInHierarchy;

    public void ReturnPool()
    {
        if (!SceneObject.ActiveSelf || Engine.Pools.IsInPool(SceneObject)) return;
        Engine.Pools.Despawn(SceneObject);
    }
}
