namespace Juicefall.Game.Profile.Time;

/// <summary>The time service's answer: a result code (never examined) and the UTC time as "yyyyMMddHHmmss".</summary>
public sealed class TimeData
{
    public int er;
    public string ti = "";
}
