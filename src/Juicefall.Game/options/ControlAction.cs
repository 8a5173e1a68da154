namespace Juicefall.Game.Options;

/// <summary>What a rebindable key does.</summary>
public enum ControlAction
{
    MoveUp,
    MoveDown,
    MoveLeft,
    MoveRight,
    Pause,
    Confirm,
    Back,
    Card1,
    Card2,
    Card3,
    EliteCard,
    Reroll,
}
