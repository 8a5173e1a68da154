namespace Juicefall.Desktop.Pictures.Home;

/// <summary>What a world's landscape shows, chosen from its name.</summary>
public enum WorldTheme
{
    Orchard,
    Coast,
    Jungle,
}
