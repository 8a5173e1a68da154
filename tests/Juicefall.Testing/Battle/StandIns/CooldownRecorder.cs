using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Testing.Battle.StandIns;

/// <summary>A battle screen that only notes each cooldown icon call with the game time it came at.</summary>
public sealed class CooldownRecorder : IBattleHud
{
    readonly Juicefall.Engine.Engine engine;

    public CooldownRecorder(Juicefall.Engine.Engine engine) => this.engine = engine;

    public readonly List<(int Id, float Cooldown, float Duration, double At)> calls = new();

    public void AddOrUpdateSkillCoolDown(int id, float cooldown, float duration) =>
        calls.Add((id, cooldown, duration, engine.Time.Time));

    public void UpdateTimePlay(float seconds) { }

    public void UpdateSkillCooldown() { }

    public void SetPlayer(BaseCharacter player) { }

    public void ShowPopupEndGame(List<Item> rewards) { }

    public void ShowPopupRevive(Item price) { }
}
