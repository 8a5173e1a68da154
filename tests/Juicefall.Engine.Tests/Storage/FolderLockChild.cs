using System.Runtime.CompilerServices;
using Juicefall.Engine.Storage;

namespace Juicefall.Engine.Tests.Storage;

/// <summary>
/// The child program of the folder lock tests: this test assembly started as "dotnet &lt;assembly&gt; --hold-folder-lock
/// &lt;folder&gt;". It takes the folder, says "held" (or "busy") on standard output and waits until it is killed or
/// its standard input closes.
/// </summary>
internal static class FolderLockChild
{
    public const string Flag = "--hold-folder-lock";

#pragma warning disable CA2255 // the test assembly doubles as the child program; nothing else runs this early
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void RunWhenAsked()
    {
        var args = Environment.GetCommandLineArgs();
        if (args.Length < 3 || args[1] != Flag) return;
        using var held = FolderLock.TryAcquire(args[2]);
        Console.Out.WriteLine(held != null ? "held" : "busy");
        Console.Out.Flush();
        Console.In.ReadToEnd();
        Environment.Exit(0);
    }
}
