namespace Juicefall.Game.Core;

/// <summary>The game's two scenes; stored as integers.</summary>
public enum TypeScene
{
    MainMenu = 0,
    Gameplay = 1,
}
