using System.Runtime.InteropServices;

namespace Juicefall.Engine.Storage;

/// <summary>
/// Flushes a folder's entries to disk, so a rename just made survives a power loss. Only Linux needs and gets
/// it here; elsewhere it does nothing.
/// </summary>
internal static partial class DirectorySync
{
    const int ReadOnly = 0;

    /// <summary>False with the reason when the folder could not be flushed.</summary>
    public static bool TryFlush(string folder, out string error)
    {
        error = "";
        if (!OperatingSystem.IsLinux()) return true;
        int fd;
        try
        {
            fd = Open(folder, ReadOnly);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            error = "the C library could not be called: " + e.Message;
            return false;
        }
        if (fd < 0)
        {
            error = $"open failed, errno {Marshal.GetLastPInvokeError()}";
            return false;
        }
        try
        {
            if (Fsync(fd) == 0) return true;
            error = $"fsync failed, errno {Marshal.GetLastPInvokeError()}";
            return false;
        }
        finally
        {
            // A failed close after a successful fsync loses nothing: the data are already on disk.
            _ = Close(fd);
        }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(int fd);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int fd);
}
