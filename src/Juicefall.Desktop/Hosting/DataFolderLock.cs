using Juicefall.Engine.Storage;

namespace Juicefall.Desktop.Hosting;

/// <summary>One game per data folder: the window refuses a folder another copy holds, headless runs wait for it.</summary>
internal static class DataFolderLock
{
    const int PollMilliseconds = 100;

    public static string Busy(string folder) =>
        $"Another copy of Juicefall is already using the data folder {folder}. Close it first, "
        + "or start this one with --data-dir and another folder.";

    /// <summary>Takes the folder, waiting (and saying so once on the terminal) while another copy holds it.</summary>
    public static FolderLock Wait(string folder)
    {
        var held = FolderLock.TryAcquire(folder);
        if (held != null) return held;
        Console.Error.WriteLine($"juicefall: another copy is using the data folder {Path.GetFullPath(folder)}; waiting until it is done.");
        while ((held = FolderLock.TryAcquire(folder)) == null)
        {
#pragma warning disable RS0030 // nothing runs yet: this waits for another process before the engine starts
            Thread.Sleep(PollMilliseconds);
#pragma warning restore RS0030
        }
        return held;
    }
}
