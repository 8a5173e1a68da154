namespace Juicefall.Game.Core;

/// <summary>
/// Shared settings, one per engine, made on first use: where the time service lives. The host is set by
/// whoever starts the game (command line, environment); by default there is none, and the device's UTC clock
/// stands in for the server's.
/// </summary>
public sealed class Config
{
    Config() { }

    public static Config Instance => Juicefall.Engine.Engine.Current.GetOrAddService(static () => new Config());

    /// <summary>Route of the time request on the host.</summary>
    public string RouterTime { get; set; } = "/pvp/time";

    /// <summary>Base address of the time service, with scheme and port ("http://127.0.0.1:8085"); empty: none.</summary>
    public string PvpHost { get; set; } = "";

    /// <summary>Whether a time service is configured at all.</summary>
    public bool HasTimeHost => !string.IsNullOrWhiteSpace(PvpHost);

    /// <summary>The time request's address: the host (without a trailing slash) followed by the route.</summary>
    public string TimeAddress => PvpHost.TrimEnd('/') + RouterTime;
}
