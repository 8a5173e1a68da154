using Juicefall.Engine.Scenes;
using Juicefall.Engine.Timing;

namespace Juicefall.Game.Battle.Player;

/// <summary>The player's glow, level-up, wheel-trail and shield visuals, each an object switched on or off.</summary>
public sealed class PlayerVisual : Behaviour
{
    const float LevelUpSeconds = 1f;

    public SceneObject? healing;
    public SceneObject? levelUp;
    public SceneObject? wheelTrail;
    public SceneObject? shield;
    public ScheduleHandle healingRoutine;

    ScheduleHandle levelUpEnd;
    Action? hideLevelUp;

    public void ShowHealing() => healing?.SetActive(true);

    public void HideHealing() => healing?.SetActive(false);

    /// <summary>The glow goes again after 1 second of game time.</summary>
    public void ShowLevelUp()
    {
        levelUp?.SetActive(true);
        levelUpEnd.Cancel();
        levelUpEnd = Engine.Scheduler.After(LevelUpSeconds, hideLevelUp ??= HideLevelUp, SceneObject);
    }

    public void HideLevelUp() => levelUp?.SetActive(false);

    public void ShowWheelTrail() => wheelTrail?.SetActive(true);

    public void HideWheelTrail() => wheelTrail?.SetActive(false);

    public void ShowShield() => shield?.SetActive(true);

    public void HideShield() => shield?.SetActive(false);
}
