using Juicefall.Testing.Processes;

namespace Juicefall.Desktop.Tests.Hosting;

/// <summary>
/// The real program beside a copy of its content with one table damaged: the window, <c>simulate</c> and
/// <c>bench battle</c> each refuse to start with the file, line and column, exit with 1, print no stack trace
/// and leave no profile behind. Two damages the program used to die on (code 134) or play wrongly with.
/// </summary>
public class DamagedDataProgramTests
{
    [Theory]
    [InlineData("Skill/Skill1_Data.csv", 2, "Multishot", "\"Multi, shot\"", "Configuration/Skill/Skill1_Data, line 2, column 1 \"skill_name\"")]
    [InlineData("LevelData.csv", 0, "", "", "Configuration/LevelData, line 2, column \"exp_need_to_level_up\"")]
    public void EveryWayInRefusesTheDataBeforeTouchingTheProfile(string table, int line, string find, string replace, string where)
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "DISPLAY is not set: this test opens a real window; run it under Xvfb (see .ci/run).");
        var folder = Directory.CreateTempSubdirectory("juicefall-damaged-");
        try
        {
            var program = CopyProgram(folder.FullName);
            Damage(Path.Combine(folder.FullName, "content", "Resources", "Configuration", table), line, find, replace);
            var data = Path.Combine(folder.FullName, "data");
            var screenshot = Path.Combine(folder.FullName, "problem.png");

            var window = Run(program, "--data-dir", data, "--frames", "3", "--screenshot", screenshot);
            var simulate = Run(program, "simulate", "--world", "1", "--stage", "1", "--seed", "1", "--bot", "idle", "--data-dir", data);
            var bench = Run(program, "bench", "battle", "--seconds", "1");

            Assert.Contains(window.Errors, text => text.StartsWith("  " + where, StringComparison.Ordinal));
            Assert.True(File.Exists(screenshot), "the window saved no picture of its problem screen");
            foreach (var run in new[] { simulate, bench })
                Assert.StartsWith("juicefall: the game data cannot be read: " + where, Assert.Single(run.Errors));
            foreach (var run in new[] { window, simulate, bench })
            {
                Assert.Equal(1, run.ExitCode);
                Assert.DoesNotContain(run.Errors, text => text.TrimStart().StartsWith("at ", StringComparison.Ordinal));
            }
            Assert.False(File.Exists(Path.Combine(data, "prefs.json")), "a profile was written");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    // The program as built beside the tests, with its content: copied so that one table can be damaged.
    static string CopyProgram(string into)
    {
        var from = AppContext.BaseDirectory;
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(from, file);
            if (!relative.StartsWith("content", StringComparison.Ordinal) && !relative.StartsWith("runtimes", StringComparison.Ordinal)
                && !Path.GetFileName(file).StartsWith("juicefall", StringComparison.OrdinalIgnoreCase)
                && !Path.GetFileName(file).StartsWith("Raylib", StringComparison.Ordinal))
                continue;
            var copy = Path.Combine(into, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        return Path.Combine(into, "juicefall.dll");
    }

    // Line 0: the table keeps its header only.
    static void Damage(string file, int line, string find, string replace)
    {
        var lines = File.ReadAllText(file).Split('\n');
        if (line == 0) lines = [lines[0], ""];
        else lines[line - 1] = lines[line - 1].Replace(find, replace, StringComparison.Ordinal);
        File.WriteAllText(file, string.Join('\n', lines));
    }

    // The lines of the error stream that are the program's own (the sound library may complain of a missing device).

    static (int ExitCode, List<string> Errors) Run(string program, params string[] args)
    {
        var run = DotnetHost.Run(program, args, TimeSpan.FromSeconds(30));
        return (run.ExitCode, run.OwnErrorLines());
    }
}
