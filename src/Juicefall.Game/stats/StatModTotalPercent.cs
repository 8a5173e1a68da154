namespace Juicefall.Game.Stats;

/// <summary>Adds a fraction of the value so far. Applied to the base plus the base bonuses.</summary>
public sealed class StatModTotalPercent : StatModifier
{
    public StatModTotalPercent(float value) : base(value)
    {
    }

    public StatModTotalPercent(float value, bool stacks) : base(value, stacks)
    {
    }

    public override int Order => 3;

    public override float ApplyModifier(float statValue, float modValue) => statValue * modValue;
}
