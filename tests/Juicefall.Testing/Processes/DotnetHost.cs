using System.Diagnostics;

namespace Juicefall.Testing.Processes;

/// <summary>Starts other .NET programs the way the test runner itself was started.</summary>
public static class DotnetHost
{
    /// <summary>The dotnet executable: the one the test command set, else the one running this process.</summary>
    public static string Path
    {
        get
        {
            var fromCli = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
            if (!string.IsNullOrEmpty(fromCli) && File.Exists(fromCli)) return fromCli;
            var self = Environment.ProcessPath;
            return self != null && System.IO.Path.GetFileNameWithoutExtension(self) == "dotnet" ? self : "dotnet";
        }
    }

    /// <summary>
    /// Starts <paramref name="assembly"/> with <paramref name="args"/>; standard output is always redirected,
    /// standard input and error when asked.
    /// </summary>
    public static Process Start(string assembly, IEnumerable<string> args, bool input = false, bool error = true)
    {
        var info = new ProcessStartInfo(Path)
        {
            RedirectStandardOutput = true,
            RedirectStandardInput = input,
            RedirectStandardError = error,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(assembly);
        foreach (var arg in args) info.ArgumentList.Add(arg);
        return Process.Start(info)!;
    }

    /// <summary>
    /// Runs <paramref name="assembly"/> to its end and returns what it wrote; a run that outlasts
    /// <paramref name="timeout"/> is killed and fails the test.
    /// </summary>
    public static ProgramRun Run(string assembly, IEnumerable<string> args, TimeSpan timeout)
    {
        var argList = args.ToList();
        using var process = Start(assembly, argList);
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"{System.IO.Path.GetFileName(assembly)} {string.Join(' ', argList)} did not finish in {timeout.TotalSeconds} s");
        }
        process.WaitForExit();
        return new ProgramRun(process.ExitCode, output.Result, error.Result);
    }
}
