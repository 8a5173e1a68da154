namespace Juicefall.Game.Battle.Combat;

/// <summary>An enemy hit: a freezing hit freezes it, a critical one shows its word, then health falls.</summary>
public sealed class EnemyTakeDamage(BaseCharacter control) : TakeDamage(control)
{
    protected override void DoAction()
    {
        var reactions = control as IEnemyHitReaction;
        if (value.isFreeze) reactions?.ApplyFreeze(value.freezeDamage, value.durationFreeze, value.reduceSpeedFreeze);
        if (value.isCrit) reactions?.ShowJuiceWordCrit();
        base.DoAction();
        Stats.RunStatistics.Of(control.Engine).Hit(control, value.Amount, value.isCrit, value.skillId);
    }
}
