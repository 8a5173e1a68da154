using Juicefall.Engine.Input;

namespace Juicefall.Game.Core.Ui;

/// <summary>How a key is written on the cap of the button it clicks.</summary>
public static class KeyNames
{
    public static string OnCap(Key key) => key switch
    {
        Key.Escape => "Esc",
        >= Key.Digit1 and <= Key.Digit5 => ((int)(key - Key.Digit1) + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
        _ => key.ToString(),
    };
}
