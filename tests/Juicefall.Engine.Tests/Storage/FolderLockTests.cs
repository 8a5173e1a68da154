/*
 * Checks that FolderLock lets one holder at a time have a folder, within a process and between
 * processes. For the latter, this test assembly is started again with FolderLockChild.Flag; the
 * child takes the lock, reports "held" or "busy" on its output, and waits.
 */
using Juicefall.Engine.Storage;
using Juicefall.Testing.Processes;

namespace Juicefall.Engine.Tests.Storage;

public class FolderLockTests
{
    [Fact]
    public void OneHolderAtATimeAndTheFolderIsFreeAgainOnceLetGo()
    {
        using var folder = new TempFolder();
        var first = FolderLock.TryAcquire(folder.Path);
        Assert.NotNull(first);
        Assert.True(first.IsHeld);
        // A folder already taken gives null, not an exception, even within the same process.
        Assert.Null(FolderLock.TryAcquire(folder.Path));
        first.Dispose();
        using var second = FolderLock.TryAcquire(folder.Path);
        Assert.NotNull(second);
    }

    [Fact]
    public void AnotherProcessHoldingTheFolderKeepsThisOneOutUntilItIsKilled()
    {
        using var folder = new TempFolder();
        using var child = DotnetHost.Start(typeof(FolderLockChild).Assembly.Location, [FolderLockChild.Flag, folder.Path], input: true, error: false);
        // Waiting for this line makes sure the child has the lock before the test tries for it.
        Assert.Equal("held", child.StandardOutput.ReadLine());

        Assert.Null(FolderLock.TryAcquire(folder.Path));
        using (var mine = FolderLock.TryAcquire(folder.Path + "-other")) Assert.NotNull(mine); // other folders are free
        // This folder lies outside the TempFolder, so the test removes it itself, after its lock
        // is released.
        Directory.Delete(folder.Path + "-other", recursive: true);

        child.Kill(); // no clean-up runs: the system lets the lock go with the process
        child.WaitForExit();
        using var after = FolderLock.TryAcquire(folder.Path);
        Assert.NotNull(after);

        // And the other way round: while this process holds it, a new one is told it is busy.
        using var late = DotnetHost.Start(typeof(FolderLockChild).Assembly.Location, [FolderLockChild.Flag, folder.Path], input: true, error: false);
        Assert.Equal("busy", late.StandardOutput.ReadLine());
        // The child waits for its input to end, so closing it lets the process exit.
        late.StandardInput.Close();
        late.WaitForExit();
    }

    [Fact]
    public void AFileWhereTheFolderShouldBeIsRefusedWithItsPath()
    {
        using var folder = new TempFolder();
        var file = folder.File("not-a-folder");
        File.WriteAllText(file, "x");
        var error = Assert.Throws<IOException>(() => FolderLock.TryAcquire(file));
        Assert.Contains(file, error.Message);
    }


}
