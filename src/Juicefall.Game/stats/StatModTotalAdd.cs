/*
 * A flat bonus StatModifiable adds after the percentage kinds, so they do not scale it.
 */
namespace Juicefall.Game.Stats;

/// <summary>Adds its amount. Applied last.</summary>
public sealed class StatModTotalAdd : StatModifier
{
    public StatModTotalAdd(float value) : base(value)
    {
    }

    public StatModTotalAdd(float value, bool stacks) : base(value, stacks)
    {
    }

    public override int Order => 4;

    /// <summary>
    /// Ignores statValue: 120 with amount 5 becomes 125.
    /// </summary>
    public override float ApplyModifier(float statValue, float modValue) => modValue;
}
