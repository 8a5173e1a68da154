using System.Globalization;

namespace Juicefall.Game.Profile.Store;

/// <summary>The names of a chest's two pictures on the store, closed and open, by chest id; the desktop paints one pair per chest.</summary>
public static class ChestPictures
{
    public const int Width = 180;
    public const int Height = 150;

    public static string Closed(int chestId) => "store_chest_" + chestId.ToString(CultureInfo.InvariantCulture) + "_closed";

    public static string Open(int chestId) => "store_chest_" + chestId.ToString(CultureInfo.InvariantCulture) + "_open";
}
