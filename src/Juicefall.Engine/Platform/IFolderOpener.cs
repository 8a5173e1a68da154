namespace Juicefall.Engine.Platform;

/// <summary>Shows a folder in the system's file manager.</summary>
public interface IFolderOpener
{
    /// <summary>Opens the folder; false with the reason when it could not be shown.</summary>
    bool TryOpen(string folder, out string problem);
}
