/*
 * Checks how a folder is handed to the system's file manager and how failure is told.
 * SystemFolderOpener takes the function that starts the process, so the tests can capture the
 * start information, throw, or run a tiny shell command instead. TryOpen answers true, or false
 * with the reason in its out parameter.
 */
using System.ComponentModel;
using System.Diagnostics;
using Juicefall.Desktop.Hosting;

namespace Juicefall.Desktop.Tests.Hosting;

public sealed class SystemFolderOpenerTests : IDisposable
{
    // A folder name a shell would act on: a space, a quote, a semicolon, a substitution.
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("juicefall open 'me'; $(touch x) ");

    [Fact]
    public void TheFolderGoesToTheFileManagerAsOneArgumentWithoutAShell()
    {
        ProcessStartInfo? started = null;
        var opener = new SystemFolderOpener(info =>
        {
            started = info;
            // Process.Start may return null when it starts no new process; with no exit code to
            // judge, this counts as success.
            return null;
        });
        Assert.True(opener.TryOpen(folder.FullName, out var problem), problem);
        Assert.NotNull(started);
        Assert.Equal(SystemFolderOpener.Program, started.FileName);
        Assert.False(started.UseShellExecute);
        // Entries of ArgumentList reach the program as they are, without quoting by the caller.
        // Arguments must stay empty, because Process.Start refuses to take both.
        Assert.Equal([Path.GetFullPath(folder.FullName)], started.ArgumentList);
        Assert.Equal("", started.Arguments);
    }

    [Fact]
    public void AMissingFolderOrAFileManagerThatCannotStartIsToldNotHidden()
    {
        // This starter throws if it is called, so the missing folder must be noticed before
        // anything is started.
        var missing = new SystemFolderOpener(_ => throw new InvalidOperationException("should not start"));
        Assert.False(missing.TryOpen(Path.Combine(folder.FullName, "gone"), out var problem));
        Assert.Equal("The folder is not there.", problem);

        // Win32Exception is what Process.Start throws when the program cannot be run; TryOpen must
        // turn it into a message.
        var broken = new SystemFolderOpener(_ => throw new Win32Exception(2, "No such file or directory"));
        Assert.False(broken.TryOpen(folder.FullName, out problem));
        Assert.StartsWith("The file manager could not be started", problem);
    }

    [Fact]
    public void AFileManagerThatEndsInFailureIsToldNotTakenForSuccess()
    {
        if (OperatingSystem.IsWindows()) return;
        // A stand-in for xdg-open that finds no handler: it ends at once with code 3.
        var opener = new SystemFolderOpener(_ => Process.Start(new ProcessStartInfo("sh") { ArgumentList = { "-c", "exit 3" } }));
        // The start itself succeeds here, so the failure shows only in the exit code, and TryOpen
        // has to see the process end before it answers.
        Assert.False(opener.TryOpen(folder.FullName, out var problem));
        Assert.Equal($"No file manager showed the folder ({SystemFolderOpener.Program} ended with code 3).", problem);
        var working = new SystemFolderOpener(_ => Process.Start(new ProcessStartInfo("sh") { ArgumentList = { "-c", "exit 0" } }));
        Assert.True(working.TryOpen(folder.FullName, out problem), problem);
    }

    public void Dispose() => folder.Delete(recursive: true);
}
