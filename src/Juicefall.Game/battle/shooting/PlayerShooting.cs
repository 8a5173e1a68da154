/*
 * Runs the gun as one endless coroutine that Start launches and that checks multishot and split
 * shot before each volley. Shoot then calls SpawnBullet once per shot; SpawnBullet looks up the
 * target again, works out the direction and any fan, and hands each bullet to Fire. Fire takes a
 * bullet from the pool, writes damage and ricochet onto it and sends it off last. The skill checks
 * leave their results in fields that later steps read, so they must run before the shots that
 * depend on them.
 */
using System.Collections;
using System.Numerics;
using Juicefall.Engine.Content;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Timing;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Core;
using Juicefall.Game.Stats;

namespace Juicefall.Game.Battle.Shooting;

/// <summary>
/// The player's gun. From the player's start it fires volleys at the first enemy in the detection area, then
/// waits a pause that shrinks with attack speed; the loop never looks at the player's state and ends only with
/// the player object. Multishot, split shot, ricochet and freeze shot are read from the owned skills at each volley.
/// </summary>
public sealed class PlayerShooting : Behaviour
{
    // The sound's variant range holds only 0.
    const string ShootSound = "BubbleGun0";

    public Template? bullet;
    public Transform? cat;
    public int totalMultishotTimes;
    public float timeDelayShootFactor = 0.75f;
    public float timeDefaultMultishotInterval = 0.15f;
    public float bulletMoveRange = 8f;
    public float bulletMoveSpeed = 10f;
    public int defaultProjectiles = 1;
    public bool isMultishotOn;
    public int multishotAdditionalProjectile;
    public float multishotConsecutiveDamageReduction;
    public float multishotBonusAttackDamage;
    public bool isSplitshotOn;
    public int splitshotTotalProjectile;
    public float splitshotLimitMaxAngle;
    public ScheduleHandle shootRoutine;
    public BaseCharacter? playerController;
    public IEnemyDetection? collectionEnemy;
    public IProjectileSkills? _playerSkillCollection;
    public Player.GunAim? gunAim;

    // One wait each, refilled: the loop runs for the whole battle.
    readonly WaitForSeconds spacingWait = new(0f);
    readonly WaitForSeconds pauseWait = new(0f);

    /// <summary>
    /// The cast throws if the player carries any other kind of stat controller, and a missing
    /// playerController throws here too, so the loop needs both from its first pause on.
    /// </summary>
    StatPlayer Stats => (StatPlayer)playerController!.StatController;

    // Looked up at start: the player's own parts are all added by then.
    protected override void Start()
    {
        // Parts already assigned are kept; only empty fields are searched for.
        playerController ??= GetComponent<BaseCharacter>();
        collectionEnemy ??= GetComponentInChildren<IEnemyDetection>(includeInactive: true);
        _playerSkillCollection ??= GetComponentInChildren<IProjectileSkills>(includeInactive: true);
        totalMultishotTimes = defaultProjectiles;
        shootRoutine = Engine.Scheduler.StartRoutine(Shoot(), SceneObject);
    }

    /// <summary>
    /// Each turn is a volley, if there is a target, followed by a pause. With no enemy the volley
    /// length stays 0 and the pause still runs, so a newcomer can wait up to one pause before it is
    /// shot at.
    /// </summary>
    public IEnumerator Shoot()
    {
        while (true)
        {
            var volley = 0f;
            if (collectionEnemy?.GetFirstEnemy() != null)
            {
                var skeleton = playerController?.skeletonAnimation;
                // The skeleton can only be non-null when playerController is, which is why the
                // null-forgiving use in the argument holds.
                skeleton?.SetAnimation(1, playerController!.animationAttack, false);
                AudioManager.Instance?.PlaySound(ShootSound);
                CheckMultishotOn();
                totalMultishotTimes = defaultProjectiles + multishotAdditionalProjectile;
                volley = isMultishotOn ? timeDefaultMultishotInterval : 0f;
                // The shots share the volley time evenly: 3 shots in 0.15 s wait 0.05 s each, the
                // last one included, so the whole volley takes 0.15 s. Without multishot the
                // spacing is 0.
                var spacing = totalMultishotTimes > 0 ? volley / totalMultishotTimes : 0f;
                // Split shot is read once, so all shots of a volley share one fan, while freeze
                // and ricochet are read again for each bullet.
                CheckSplitShot();
                for (var k = 0; k < totalMultishotTimes; k++)
                {
                    SpawnBullet(k);
                    spacingWait.Seconds = spacing;
                    yield return spacingWait;
                }
            }
            var factor = timeDelayShootFactor;
            // The volley's own time is taken off the pause. With factor 0.75, attack speed 1.5 and
            // a 0.15 s volley the pause is 0.5 - 0.15 = 0.35 s; at speed 3 it would be 0.10 s and
            // is raised to 0.15 s. Attack speed below 1 can't stretch it past the factor. The
            // Math.Max keeps the upper bound from falling under the lower one, which would make
            // Math.Clamp throw.
            pauseWait.Seconds = Math.Clamp(factor / Stats.AttackSpeed.StatValue - volley, volley, Math.Max(volley, factor));
            yield return pauseWait;
        }
    }

    public void CheckMultishotOn()
    {
        if (_playerSkillCollection != null && _playerSkillCollection.TryGetMultishot(out var extra, out var reduction, out var bonus))
        {
            multishotAdditionalProjectile = extra;
            multishotConsecutiveDamageReduction = reduction;
            multishotBonusAttackDamage = bonus;
            isMultishotOn = true;
        }
        else isMultishotOn = false;
    }

    public void CheckSplitShot()
    {
        if (_playerSkillCollection != null && _playerSkillCollection.TryGetSplitShot(out var total, out var angle))
        {
            isSplitshotOn = true;
            splitshotTotalProjectile = total;
            splitshotLimitMaxAngle = angle;
        }
        else isSplitshotOn = false;
    }

    /// <summary>Fires shot <paramref name="multiShotIndex"/> of the volley at the first enemy, one bullet or a fan.</summary>
    public void SpawnBullet(int multiShotIndex)
    {
        // Looked up for each shot, because the enemy that started the volley may be gone after a
        // spacing wait; the shot is then dropped and the loop goes on.
        var target = collectionEnemy?.GetFirstEnemy();
        if (target == null || bullet == null) return;
        // Aims at the object that holds the enemy's collider, which may be a child set apart from
        // the enemy's root.
        var aimObject = target.GetComponentInChildren<Juicefall.Engine.Physics.Collider2D>(includeInactive: true)?.Transform
                        ?? target.Transform;
        var aim = aimObject.Position2D;
        var start = cat?.Position ?? Transform.Position;

        if (!isSplitshotOn)
        {
            var d = Direction(aim - new Vector2(start.X, start.Y));
            Fire(start, Degrees(d), new Vector2(start.X, start.Y) + d * bulletMoveRange, multiShotIndex);
            return;
        }
        var n = splitshotTotalProjectile;
        var limit = splitshotLimitMaxAngle;
        // With 3 bullets and a limit of 30 degrees the fan is -15, 0 and 15, so the limit is the
        // full spread from first to last. A total of 0 fires nothing.
        for (var i = 0; i < n; i++)
        {
            var d = Direction(aim - new Vector2(start.X, start.Y));
            // A fan of one would divide by zero: it flies straight.
            var fan = n > 1 ? -limit / 2f + limit / (n - 1) * i : 0f;
            var end = GetEndPoint(d * bulletMoveRange, fan, Transform.Position2D);
            // GetEndPoint turns the path clockwise by the fan angle, so the same angle is
            // subtracted from the counterclockwise heading to keep the picture in line with the
            // flight.
            Fire(start, Degrees(d) - fan, end, multiShotIndex);
        }
    }

    /// <summary>
    /// Range, speed, damage and ricochet are all written before Fly, so the bullet starts with this
    /// shot's values.
    /// </summary>
    void Fire(Vector3 start, float degrees, Vector2 end, int multiShotIndex)
    {
        gunAim?.Aim(degrees);
        var obj = Engine.Pools.Spawn(bullet!, start, degrees);
        var movement = obj.GetComponent<BulletMovement>()
                       ?? throw new InvalidOperationException($"The bullet template {bullet!.Path} has no bullet.");
        var controller = movement.damageController!;
        controller.characterController = playerController;
        movement.bulletMoveRange = bulletMoveRange;
        movement.bulletMoveSpeed = bulletMoveSpeed;
        var baseDamage = playerController!.GetDamge();
        // Must come before CheckRicochetOn, which reads the damage back from the controller. With
        // multishot it is set again from the same base: for base 100, reduction 0.2 and bonus 0.1,
        // shot index 2 gets 100 * 0.64 * 1.1 = 70.4. Index 0 has no reduction, only the bonus.
        SetShootDamage(controller, baseDamage);
        if (isMultishotOn)
            SetShootDamage(controller, baseDamage * MathF.Pow(1f - multishotConsecutiveDamageReduction, multiShotIndex)
                                       * (1f + multishotBonusAttackDamage));
        CheckRicochetOn(movement);
        movement.Fly(new Vector3(end, 0f));
    }

    /// <summary>
    /// Every call rolls crit and freeze anew, so a bullet whose damage is set more than once is
    /// rolled more than once. The freeze amount is a share of this call's damage: percent 0.1 of 50
    /// passes 5.
    /// </summary>
    public void SetShootDamage(ShootDamageController controller, float damage)
    {
        var isCrit = IsCrit();
        var critDamage = CritDamage();
        if (_playerSkillCollection != null && _playerSkillCollection.TryGetFreezeShot(out var chance, out var percent, out var duration))
            controller.SetDamage(damage, isCrit, critDamage, IsFreeze(chance), percent * damage, duration);
        else controller.SetDamage(damage, isCrit, critDamage, false, 1f, 0f);
    }

    /// <summary>
    /// The ricochet bonus multiplies the damage already stored, so it stacks on the multishot
    /// factors. Without the skill the flag is cleared explicitly, since a pooled bullet may still
    /// carry it from an earlier flight.
    /// </summary>
    public void CheckRicochetOn(BulletMovement movement)
    {
        if (_playerSkillCollection != null &&
            _playerSkillCollection.TryGetRicochet(out var bounces, out var reduction, out var range, out var bonus))
        {
            movement.isRicochetOn = true;
            movement.rebounceCount = bounces;
            movement.rebounceDamageReduction = reduction;
            movement.rebounceRange = range;
            var current = movement.damageController!.damage.GetDamage()!.damage;
            SetShootDamage(movement.damageController, current * (1f + bonus));
        }
        else movement.isRicochetOn = false;
    }

    /// <summary>
    /// The comparison is strict, so a chance of 0 fails even on a roll of 0.
    /// </summary>
    public bool IsCrit() => Stats.CritChance.StatValue > RandNumber.Random01();

    public float CritDamage() => Stats.CritDamage.StatValue;

    public static bool IsFreeze(float freezeChance) => RandNumber.Random01() < freezeChance;

    /// <summary><paramref name="centre"/> plus <paramref name="vector"/> turned clockwise by <paramref name="angle"/> degrees.</summary>
    public static Vector2 GetEndPoint(Vector2 vector, float angle, Vector2 centre)
    {
        // The formula below turns counterclockwise for positive radians, hence the minus sign: (8,
        // 0) with angle 90 becomes (0, -8).
        var radians = -angle * (MathF.PI / 180f);
        var (sin, cos) = MathF.SinCos(radians);
        return centre + new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    /// <summary>
    /// Normalizing a zero vector gives NaN, so a target exactly on the muzzle is shot at along +X.
    /// </summary>
    static Vector2 Direction(Vector2 d) => d == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(d);

    /// <summary>
    /// Counterclockwise from +X, between -180 and 180: (0, 1) gives 90.
    /// </summary>
    static float Degrees(Vector2 d) => MathF.Atan2(d.Y, d.X) * (180f / MathF.PI);
}
