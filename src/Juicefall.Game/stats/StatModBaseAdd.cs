namespace Juicefall.Game.Stats;

/// <summary>Adds its amount. Applied after the base percentages.</summary>
public sealed class StatModBaseAdd : StatModifier
{
    public StatModBaseAdd(float value) : base(value)
    {
    }

    public StatModBaseAdd(float value, bool stacks) : base(value, stacks)
    {
    }

    public override int Order => 2;

    public override float ApplyModifier(float statValue, float modValue) => modValue;
}
