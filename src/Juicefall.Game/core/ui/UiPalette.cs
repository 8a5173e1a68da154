/*
 * Fixes each colour once from its red, green and blue bytes, so the views that share one change
 * together.
 */
using Juicefall.Engine.Rendering;

namespace Juicefall.Game.Core.Ui;

/// <summary>The menu screens' colours.</summary>
public static class UiPalette
{
    public static readonly Color MenuField = Color.FromBytes(0xC8, 0xF0, 0xDA);
    public static readonly Color LoadingField = Color.FromBytes(0xFF, 0xE2, 0xA8);
    public static readonly Color BattleField = Color.FromBytes(0xBF, 0xE4, 0xF7);
    public static readonly Color Outline = Color.FromBytes(0x3A, 0x24, 0x33);
    public static readonly Color Ink = Color.FromBytes(0x5A, 0x3A, 0x4A);
    /// <summary>
    /// ProfileBannerView takes only red, green and blue from here and sets its own alpha of 0.94.
    /// </summary>
    public static readonly Color Warning = Color.FromBytes(0xE8, 0x3B, 0x3B);
    public static readonly Color BarBack = Color.FromBytes(0x7A, 0x5A, 0x6A);
    public static readonly Color BarFill = Color.FromBytes(0x6C, 0xD8, 0x5A);
}
