namespace Juicefall.Game.Battle.Combat;

/// <summary>
/// A character's damage taker: applies one received attack to a working copy, so the attacker's record is
/// never changed. One per character, kept across pool reuse.
/// </summary>
public abstract class TakeDamage(BaseCharacter control)
{
    protected readonly BaseCharacter control = control;
    /// <summary>The attack as received.</summary>
    protected DamageAttack? valueOrigin;
    /// <summary>The working copy.</summary>
    protected readonly DamageAttack value = new();

    public static TakeDamage GetInstance(BaseCharacter character) =>
        character.typeCharacter == TypeCharacter.Enemy ? new EnemyTakeDamage(character) : new PlayerTakeDamage(character);

    public void Execute(DamageAttack attack)
    {
        valueOrigin = attack;
        value.CopyFrom(attack);
        DoAction();
        ResetDamageValue();
    }

    /// <summary>Health falls by max(1, damage), times the critical multiplier when critical.</summary>
    protected virtual void DoAction()
    {
        value.damage = MathF.Max(1f, value.damage);
        control.StatController.ReduceHealth(value.Amount);
    }

    public void ResetDamageValue()
    {
        if (valueOrigin != null) value.CopyFrom(valueOrigin);
    }
}
