namespace Juicefall.Game.Services.Analytics;

/// <summary>
/// Set-up values of the outside services, read by the host. The attribution developer key is a secret of the
/// publisher's account: it is not built in, and nothing writes it to a log or a report file.
/// </summary>
public sealed class TrackingSettings
{
    /// <summary>The environment variable the desktop reads the attribution developer key from.</summary>
    public const string DevKeyVariable = "JUICEFALL_ATTRIBUTION_DEV_KEY";

    /// <summary>The attribution service's keys are tokens of this many letters and digits.</summary>
    public const int DevKeyLength = 22;

    public string AttributionDevKey { get; init; } = string.Empty;

    public bool HasWellFormedDevKey
    {
        get
        {
            if (AttributionDevKey.Length != DevKeyLength) return false;
            foreach (var c in AttributionDevKey)
                if (!char.IsAsciiLetterOrDigit(c)) return false;
            return true;
        }
    }

    /// <summary>Settings from environment variables (pass <see cref="Environment.GetEnvironmentVariable(string)"/>).</summary>
    public static TrackingSettings FromEnvironment(Func<string, string?> read) =>
        new() { AttributionDevKey = read(DevKeyVariable)?.Trim() ?? string.Empty };
}
