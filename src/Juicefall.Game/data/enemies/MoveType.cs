namespace Juicefall.Game.Data.Enemies;

/// <summary>How an enemy moves.</summary>
public enum MoveType
{
    /// <summary>Walks straight at the player and attacks when close.</summary>
    CharacterTarget = 0,
    /// <summary>Charges in a straight line aimed where the player was when it appeared.</summary>
    LineFollow = 1,
    /// <summary>Wanders in randomly chosen directions.</summary>
    RandomPath = 2,
}
