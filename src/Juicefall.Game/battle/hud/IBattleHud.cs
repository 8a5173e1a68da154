using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Battle.Hud;

/// <summary>What the battle mode asks of the battle screen.</summary>
public interface IBattleHud
{
    /// <summary>Shows the clock (seconds left); at 0 or below the clock gives way to the end-phase prompt.</summary>
    void UpdateTimePlay(float seconds);

    /// <summary>Once per frame.</summary>
    void UpdateSkillCooldown();

    /// <summary>
    /// The cooldown icon of a skill: made at its first cast; <paramref name="duration"/> above 0 shows an active
    /// phase before each cooldown.
    /// </summary>
    void AddOrUpdateSkillCoolDown(int id, float cooldown, float duration);

    /// <summary>The player exists now: follow its experience, level-ups and bars.</summary>
    void SetPlayer(BaseCharacter player);

    /// <summary>Pays the battle's end rewards, then opens the end-of-stage window with them.</summary>
    void ShowPopupEndGame(List<Item> rewards);

    /// <summary>Opens the revive window with its price.</summary>
    void ShowPopupRevive(Item price);
}
