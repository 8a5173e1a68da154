namespace Juicefall.Game.Stats;

/// <summary>A named number with a base value; the plain stat's value is its base.</summary>
public class Stat
{
    string statName = "";
    float statBaseValue;

    public string StatName
    {
        get => statName;
        set => statName = value;
    }

    public virtual float StatValue => StatBaseValue;

    public virtual float StatBaseValue
    {
        get => statBaseValue;
        set => statBaseValue = value;
    }
}
