namespace Juicefall.Engine.Platform;

/// <summary>A run without a window has no file manager to show a folder in: it says so.</summary>
public sealed class NoFolderOpener : IFolderOpener
{
    /// <summary>What it says.</summary>
    public const string Problem = "There is no file manager in a run without a window.";

    /// <inheritdoc/>
    public bool TryOpen(string folder, out string problem)
    {
        problem = Problem;
        return false;
    }
}
