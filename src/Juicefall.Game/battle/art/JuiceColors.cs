using Juicefall.Engine.Rendering;
using Juicefall.Game.Data.Enemies;

namespace Juicefall.Game.Battle.Art;

/// <summary>The colour of each fruit's juice: its splashes and its soul are white pictures tinted with it.</summary>
public static class JuiceColors
{
    static readonly Color[] ByKind =
    [
        Color.FromBytes(0xFF, 0xD8, 0x3A), // Banana
        Color.FromBytes(0xE0, 0x1E, 0x4A), // RashBerry
        Color.FromBytes(0xFF, 0x93, 0x1E), // Orange
        Color.FromBytes(0xFF, 0x5C, 0x74), // WaterMelon: its red flesh
        Color.FromBytes(0xE4, 0x3A, 0xD8), // DragonFruit
        Color.FromBytes(0xE6, 0xEE, 0x4C), // StarFruit
    ];

    public static Color Of(EnemyType kind)
    {
        var i = (int)kind;
        return i >= 0 && i < ByKind.Length ? ByKind[i] : Color.White;
    }
}
