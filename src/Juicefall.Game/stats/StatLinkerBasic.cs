namespace Juicefall.Game.Stats;

/// <summary>A share of the linked stat's value, cut toward zero to a whole number.</summary>
public sealed class StatLinkerBasic : StatLinker
{
    public StatLinkerBasic(Stat linkedStat, float ratio) : base(linkedStat) => Ratio = ratio;

    public float Ratio { get; }

    public override int Value => (int)(LinkedStat.StatValue * Ratio);
}
