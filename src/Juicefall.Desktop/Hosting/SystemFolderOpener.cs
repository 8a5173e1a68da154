using System.ComponentModel;
using System.Diagnostics;
using Juicefall.Engine.Platform;

namespace Juicefall.Desktop.Hosting;

/// <summary>
/// Shows a folder in the system's file manager: explorer on Windows, open on macOS, xdg-open elsewhere. The path
/// goes to the program as one argument, never through a shell, so no character in it can run anything. xdg-open and
/// open end soon with an exit code that says whether anything showed the folder; a moment is waited for it, so a
/// system without a file manager is told, not taken for success (explorer's exit code means nothing and is not read).
/// </summary>
internal sealed class SystemFolderOpener : IFolderOpener
{
    readonly Func<ProcessStartInfo, Process?> start;

    public SystemFolderOpener() : this(Process.Start) { }

    /// <param name="start">Starts the program (tests pass a recorder).</param>
    public SystemFolderOpener(Func<ProcessStartInfo, Process?> start) => this.start = start;

    public static string Program =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    // Long enough for xdg-open to hand the folder on; the click that asked waits this at most.
    const int ExitWaitMilliseconds = 1500;

    public bool TryOpen(string folder, out string problem)
    {
        if (string.IsNullOrEmpty(folder) || !Directory.Exists(folder))
        {
            problem = "The folder is not there.";
            return false;
        }
        var info = new ProcessStartInfo(Program) { UseShellExecute = false, CreateNoWindow = true };
        info.ArgumentList.Add(Path.GetFullPath(folder));
        try
        {
            using var process = start(info);
            problem = Outcome(process);
            return problem.Length == 0;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            problem = $"The file manager could not be started ({Program}: {e.Message}).";
            return false;
        }
    }

    static string Outcome(Process? process)
    {
        if (process == null || OperatingSystem.IsWindows() || !process.WaitForExit(ExitWaitMilliseconds) || process.ExitCode == 0) return "";
        return $"No file manager showed the folder ({Program} ended with code {process.ExitCode}).";
    }
}
