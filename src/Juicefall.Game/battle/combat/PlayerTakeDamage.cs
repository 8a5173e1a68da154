using Juicefall.Game.Battle.Player;
using Juicefall.Game.Stats;

namespace Juicefall.Game.Battle.Combat;

/// <summary>A player hit: a shield takes max(1, damage) whole, without the critical multiplier; else health falls.</summary>
public sealed class PlayerTakeDamage(BaseCharacter control) : TakeDamage(control)
{
    protected override void DoAction()
    {
        value.damage = MathF.Max(1f, value.damage);
        if (control is IPlayerCharacter { IsShieldProtect: true } && control.StatController is StatPlayer stats)
        {
            stats.ReduceShield(value.damage);
            return;
        }
        base.DoAction();
        Battle.Stats.RunStatistics.Of(control.Engine).Hurt(value.Amount);
    }
}
