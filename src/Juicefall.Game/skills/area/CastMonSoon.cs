/*
 * Runs one pooled rain zone. OnEnable resets the pictures and starts the visual and push timers;
 * InitStats must follow, because it sets the size and the healing share and starts the timer that
 * ends the zone. From then on trigger events drive it: the player's entry starts the repeating
 * Heal and its exit cancels it, while fruit are only checked as they enter. End hands the object
 * back to the pool.
 */
using Juicefall.Engine.Physics;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Timing;
using Juicefall.Game.Battle;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Battle.Player;

namespace Juicefall.Game.Skills.Area;

/// <summary>
/// The monsoon's rain zone. Each spawn shows the start visual, then after 3 s the steady rain; for its first half
/// second it pushes entering fruit away. The player inside is healed a share of its maximum health every second,
/// the first heal a second after entering; leaving (also when the zone goes) stops the healing at once. With
/// artifact 11 the rain also strikes fruit.
/// </summary>
public sealed class CastMonSoon : Behaviour, ITriggerListener
{
    public const int ID_ARTIFACT_AFFECT = 11;
    public const float StartVisualSeconds = 3f;
    public const float PushSeconds = 0.5f;
    public const float PushForce = 300f;
    public const float HealSeconds = 1f;
    const float ArtifactDamageFactor = 2f;

    public SceneObject? healthStart;
    public SceneObject? healthLoop;
    public float percentRegen;
    public ShootDamageController? shootDamageController;
    public ScheduleHandle IRegenHP;
    public float duration;
    public PlayerController? playerController;
    /// <summary>
    /// Reads the other way round from its name: false while the zone still pushes, true once
    /// pushing is over. Fruit entering at 0.4 s are knocked back, those at 0.6 s are not.
    /// </summary>
    public bool isPush;

    ScheduleHandle startEnd;
    ScheduleHandle pushEnd;
    ScheduleHandle lifeEnd;
    Action? showLoop;
    Action? stopPushing;
    Action? end;
    Action? heal;

    protected override void OnEnable()
    {
        isPush = false;
        // A reused copy may still have its pictures as the last life left them, so both are set
        // here.
        healthStart?.SetActive(true);
        healthLoop?.SetActive(false);
        startEnd = Engine.Scheduler.After(StartVisualSeconds, showLoop ??= ShowLoop, SceneObject, binding: OwnerBinding.UntilDeactivated);
        pushEnd = Engine.Scheduler.After(PushSeconds, stopPushing ??= () => isPush = true, SceneObject, binding: OwnerBinding.UntilDeactivated);
    }

    protected override void OnDisable()
    {
        startEnd.Cancel();
        pushEnd.Cancel();
        lifeEnd.Cancel();
    }

    public void InitStats(float seconds, float regen, float radius)
    {
        duration = seconds;
        percentRegen = regen;
        Transform.LocalScale = new System.Numerics.Vector3(radius, radius, radius);
        var player = ModeManager.Instance?.Player;
        if (shootDamageController != null)
        {
            // Null when the artifact is not equipped or there is no player, and then the strike
            // area is switched off. Otherwise an attack of 10 gives strikes of 20.
            var strikes = EquippedArtifacts.IsEquipArtifact(ID_ARTIFACT_AFFECT) ? player : null;
            shootDamageController.SceneObject.SetActive(strikes != null);
            if (strikes != null)
            {
                shootDamageController.characterController = strikes;
                shootDamageController.SetDamage(ArtifactDamageFactor * strikes.GetDamge(), false, 1f, false, 1f, 0f);
            }
        }
        // A repeated call restarts the lifetime; without the cancel the earlier timer would end
        // the zone too soon.
        lifeEnd.Cancel();
        lifeEnd = Engine.Scheduler.After(duration, end ??= End, SceneObject, binding: OwnerBinding.UntilDeactivated);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag(PlayerController.TagPlayer))
        {
            var player = other.GetComponentInParent<PlayerController>();
            if (player == null) return;
            playerController = player;
            // A second entry without an exit must not leave two heal timers running. It also
            // starts the one-second wait afresh.
            IRegenHP.Cancel();
            IRegenHP = Engine.Scheduler.Every(HealSeconds, heal ??= Heal, SceneObject, binding: OwnerBinding.UntilDeactivated);
        }
        else if (!isPush && other.CompareTag(BaseCharacter.TAG_ENEMY_ATTACK))
        {
            other.GetComponentInParent<EnemyController>()?.KnockBack(PushForce);
        }
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        // The player reference is kept after the exit; cancelling the timer is what stops the
        // healing.
        if (!other.CompareTag(PlayerController.TagPlayer) || playerController == null) return;
        playerController.playerVisual?.HideHealing();
        IRegenHP.Cancel();
    }

    void Heal()
    {
        var player = playerController;
        // A dead player is skipped, but the timer runs on.
        if (player == null || player.state.isDead) return;
        player.StatController.AddPercentHealth(percentRegen);
        player.playerVisual?.ShowHealing();
    }

    void ShowLoop()
    {
        healthStart?.SetActive(false);
        healthLoop?.SetActive(true);
    }

    void End()
    {
        healthLoop?.SetActive(false);
        Engine.Pools.Despawn(SceneObject);
        isPush = false;
    }
}
