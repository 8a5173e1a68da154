namespace Juicefall.Game.Data.Enemies;

/// <summary>What a pickup does.</summary>
public enum ItemType
{
    None = 0,
    HP = 1,
    EXP = 2,
}
