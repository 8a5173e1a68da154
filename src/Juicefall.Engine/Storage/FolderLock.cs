namespace Juicefall.Engine.Storage;

/// <summary>
/// Holds a data folder for one process: an exclusive handle on a lock file in it, which the operating system
/// gives up when the process ends however it ends (an advisory flock on Linux and macOS, a share-nothing handle
/// on Windows), so a crash never leaves the folder locked. The file's content means nothing.
/// </summary>
public sealed class FolderLock : IDisposable
{
    /// <summary>The lock file's name in the folder.</summary>
    public const string FileName = "instance.lock";

    // What an open refused because another handle holds the lock reports: EWOULDBLOCK on Unix, sharing or
    // lock violation on Windows. Any other failure is a problem of the folder itself.
    const int WouldBlock = 11;
    const int SharingViolation = unchecked((int)0x80070020);
    const int LockViolation = unchecked((int)0x80070021);

    readonly FileStream? handle;

    FolderLock(FileStream? handle, string folder)
    {
        this.handle = handle;
        Folder = folder;
    }

    /// <summary>Full path of the folder held.</summary>
    public string Folder { get; }

    /// <summary>
    /// False when the folder cannot be written and has no lock file to hold: then no copy can change anything
    /// there, and none needs keeping out.
    /// </summary>
    public bool IsHeld => handle != null;

    /// <summary>
    /// Takes the folder (made if missing), or answers null when another process holds it. Throws an
    /// <see cref="IOException"/> saying why when the folder cannot be used at all (it is a file, it cannot be made).
    /// </summary>
    public static FolderLock? TryAcquire(string folder)
    {
        var full = Path.GetFullPath(folder);
        var path = Path.Combine(full, FileName);
        try
        {
            Directory.CreateDirectory(full);
            return new FolderLock(Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite), full);
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!Directory.Exists(full)) throw new IOException($"the data folder {full} cannot be used: {e.Message}", e);
            return ReadOnly(path, full, e);
        }
    }

    // A folder that cannot be written (a read-only disk): an existing lock file is still held for reading.
    static FolderLock? ReadOnly(string path, string folder, Exception writeFailure)
    {
        if (!File.Exists(path)) return new FolderLock(null, folder);
        try
        {
            return new FolderLock(Open(path, FileMode.Open, FileAccess.Read), folder);
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"the data folder {folder} cannot be used: {writeFailure.Message}", e);
        }
    }

    static FileStream Open(string path, FileMode mode, FileAccess access) => new(path, mode, access, FileShare.None);

    static bool IsHeldElsewhere(IOException e) => e.HResult is WouldBlock or SharingViolation or LockViolation;

    /// <summary>Lets the folder go; another process may take it at once.</summary>
    public void Dispose() => handle?.Dispose();
}
