using Juicefall.Game.Battle;

namespace Juicefall.Game.Skills.Area;

/// <summary>
/// A skill that casts at its first pick and then on a repeating timer of <see cref="Cooldown"/> seconds of game
/// time. A level or an evolution that may change the period sets <see cref="isChangeCoolDown"/>; the timer is
/// rebuilt with the new period at the next cast, so the cast already due still comes at the old period.
/// </summary>
public abstract class RepeatingCastSkill : SkillDataInGame
{
    public bool isChangeCoolDown;
    Action? cast;

    public abstract float Cooldown { get; }

    /// <summary>Casts now and starts the repeating timer.</summary>
    protected void CastAndRepeat()
    {
        SpawnPrefab();
        RestartCastTimer();
    }

    protected void RestartCastTimer()
    {
        ICastSkill.Cancel();
        ICastSkill = Engine.Scheduler.Every(Cooldown, cast ??= SpawnPrefab, SceneObject);
    }

    /// <summary>The end of a cast: a changed period takes effect from here.</summary>
    protected void RestartIfCooldownChanged()
    {
        if (!isChangeCoolDown) return;
        isChangeCoolDown = false;
        RestartCastTimer();
    }

    /// <summary>The cooldown icon of this skill.</summary>
    protected void ShowCooldown(float cooldown, float duration) =>
        ModeManager.Instance?.hud?.AddOrUpdateSkillCoolDown(Id, cooldown, duration);
}
