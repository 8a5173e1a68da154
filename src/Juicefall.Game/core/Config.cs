namespace Juicefall.Game.Core;

/// <summary>
/// Shared settings, one per engine, made on first use: where the time service lives. The host is set by
/// whoever starts the game (command line, environment); the default suits the small server in tools/.
/// </summary>
public sealed class Config
{
    public const string DefaultPvpHost = "http://127.0.0.1:8085";

    Config() { }

    public static Config Instance => Juicefall.Engine.Engine.Current.GetOrAddService(static () => new Config());

    /// <summary>Route of the time request on the host.</summary>
    public string RouterTime { get; set; } = "/pvp/time";

    /// <summary>Base address of the time service, with scheme and port.</summary>
    public string PvpHost { get; set; } = DefaultPvpHost;

    /// <summary>The time request's address: the host followed by the route.</summary>
    public string TimeAddress => PvpHost + RouterTime;
}
