namespace Juicefall.Game.Stats;

/// <summary>How a modifier applies to a stat; percent modifiers hold fractions.</summary>
public enum ModdifierType
{
    None = 0,
    BasePercent = 1,
    BaseAdd = 2,
    TotalPercent = 3,
    TotalAdd = 4,
}
