namespace Juicefall.Game.Battle.Combat;

/// <summary>The two kinds of fighter; stored as integers.</summary>
public enum TypeCharacter
{
    Player = 0,
    Enemy = 1,
}
