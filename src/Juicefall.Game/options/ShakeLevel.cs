namespace Juicefall.Game.Options;

/// <summary>How much the view shakes.</summary>
public enum ShakeLevel
{
    Full,
    Reduced,
    Off,
}
