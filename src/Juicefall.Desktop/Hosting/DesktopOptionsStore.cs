using System.Text.Json;
using Juicefall.Engine.Platform;

namespace Juicefall.Desktop.Hosting;

/// <summary>The player's options as the "options" member of settings.json, beside the key and the window's place.</summary>
internal sealed class DesktopOptionsStore : IOptionsStore
{
    readonly SettingsFile file;

    public DesktopOptionsStore(SettingsFile file, string folder)
    {
        this.file = file;
        Folder = folder;
    }

    public string Folder { get; }

    public string? Read() => file.Read()?.Options is { ValueKind: JsonValueKind.Object } options ? options.GetRawText() : null;

    public bool Write(string json)
    {
        // A file that cannot be read is left alone: writing over it would lose the key it may hold.
        if (file.Read() is not { } settings) return false;
        using var document = JsonDocument.Parse(json);
        settings.Options = document.RootElement.Clone();
        return file.Write(settings);
    }
}
