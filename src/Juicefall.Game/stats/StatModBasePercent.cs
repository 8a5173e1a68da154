namespace Juicefall.Game.Stats;

/// <summary>Adds a fraction of the value so far. Applied first, to the base.</summary>
public sealed class StatModBasePercent : StatModifier
{
    public StatModBasePercent(float value) : base(value)
    {
    }

    public StatModBasePercent(float value, bool stacks) : base(value, stacks)
    {
    }

    public override int Order => 1;

    public override float ApplyModifier(float statValue, float modValue) => statValue * modValue;
}
