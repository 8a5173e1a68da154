using System.Diagnostics;
using System.Reflection;

namespace Juicefall.Desktop.Bench;

/// <summary>
/// Benchmarks run in a child process whose runtime compiles every method fully optimised the first time, without
/// tiers or precompiled code. With tiers, a busy or single-core machine can keep hot methods in their first,
/// slow form for many seconds after compiling has gone quiet, and then swap them all at once mid-measurement;
/// without them the code measured is the code a long game settles on, from the first frame.
/// </summary>
public static class OptimisedProcess
{
    const string TieredCompilation = "DOTNET_TieredCompilation";
    // Without tiers, precompiled code would never be compiled again: it goes too.
    const string ReadyToRun = "DOTNET_ReadyToRun";

    /// <summary>Whether this process already compiles everything fully optimised.</summary>
    public static bool IsCurrent => Environment.GetEnvironmentVariable(TieredCompilation) == "0" && Environment.GetEnvironmentVariable(ReadyToRun) == "0";

    /// <summary>Runs this program again with <paramref name="args"/> in such a process, sharing the console, and gives its exit code.</summary>
    public static int Run(IEnumerable<string> args)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath ?? throw new IOException("This program's own file cannot be found."))
        {
            UseShellExecute = false,
        };
        // Started as `dotnet juicefall.dll`, the runtime needs the program's file first.
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet" && Assembly.GetEntryAssembly()?.Location is { Length: > 0 } program)
            start.ArgumentList.Add(program);
        foreach (var arg in args) start.ArgumentList.Add(arg);
        start.Environment[TieredCompilation] = "0";
        start.Environment[ReadyToRun] = "0";
        using var child = Process.Start(start) ?? throw new IOException("The benchmark's process did not start.");
        child.WaitForExit();
        return child.ExitCode;
    }
}
