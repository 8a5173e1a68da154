namespace Juicefall.Game.Options;

/// <summary>How bright the hit and hurt flashes are.</summary>
public enum FlashLevel
{
    Full,
    Reduced,
}
