namespace Juicefall.Game.Home.Map;

/// <summary>A stage node's state on the world map.</summary>
public enum StageActive
{
    Lock = 0,
    Complete = 1,
    Current = 2,
}
