using System.Text.Json;
using System.Text.Json.Serialization;

namespace Juicefall.Desktop.Hosting;

/// <summary>
/// What settings.json in the data folder holds: the install's attribution key, the window's placement and the
/// player's options (as the game writes them), each null until there is one. Fields this version does not know are kept as they were read, so what a newer
/// version writes there survives this one.
/// </summary>
public sealed class DesktopSettings
{
    public string? AttributionDevKey { get; set; }

    public WindowPlacement? Window { get; set; }

    public JsonElement? Options { get; set; }

    [JsonExtensionData]
    public Dictionary<string, JsonElement>? Unknown { get; set; }
}
