namespace Juicefall.Game.Data;

/// <summary>What a pickup does.</summary>
public enum ItemType
{
    None = 0,
    HP = 1,
    EXP = 2,
}
