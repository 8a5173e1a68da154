namespace Juicefall.Game.Core.Ui;

/// <summary>
/// The pictures the menu screens ask for by name, with the size in pixels each is drawn at, so the desktop can
/// bake them to fit without stretching rounded corners.
/// </summary>
public static class UiSprites
{
    public const string PanelLarge = "ui_panel_large";
    public const string Ribbon = "ui_ribbon";
    public const string Button = "ui_button";
    public const string Chip = "ui_chip";
    public const string BarBack = "ui_bar_back";
    public const string BarFill = "ui_bar_fill";
    public const string IconGold = "icon_gold";
    public const string IconGem = "icon_gem";
    public const string IconStamina = "icon_stamina";
    /// <summary>A key cap for the key a button answers to: square for one letter or digit, wide for a named key.</summary>
    public const string KeyCap = "ui_key_cap";
    public const string KeyCapWide = "ui_key_cap_wide";

    static readonly (string Name, int Width, int Height)[] sizes =
    [
        (PanelLarge, 640, 520),
        (Ribbon, 560, 120),
        (Button, 320, 130),
        (Chip, 210, 76),
        (BarBack, 560, 56),
        (BarFill, 548, 44),
        (IconGold, 64, 64),
        (IconGem, 64, 64),
        (IconStamina, 64, 64),
        (KeyCap, 52, 52),
        (KeyCapWide, 100, 52),
    ];

    /// <summary>Every picture name with its drawn width and height.</summary>
    public static IReadOnlyList<(string Name, int Width, int Height)> Sizes { get; } = Array.AsReadOnly(sizes);

    /// <summary>Currency icons by currency id (gold 0, gem 1, stamina 2), for inline sprite tags.</summary>
    public static IReadOnlyList<string> CurrencyIcons { get; } = Array.AsReadOnly([IconGold, IconGem, IconStamina]);
}
