/*
 * Starts the built program in processes of its own and judges it by its exit code, its output and
 * what it leaves in temporary data folders. Simulate builds the arguments of one seeded battle and
 * Run starts the program with a limit of 60 seconds. Amount and Newbie give the two sides of the
 * reward sums: what a saved profile holds, and what a new player starts with according to the
 * shipped table. The tests share no folder, as each makes a TempFolder that is deleted when the
 * test leaves.
 */
using System.Text.Json;
using Juicefall.Engine.Storage;
using Juicefall.Testing.Processes;

namespace Juicefall.Desktop.Tests.Hosting;

/// <summary>
/// The program as a player or a script starts it: one game per data folder, and inputs it cannot take are refused
/// with a message and an exit code, never with a crash or a silent success.
/// </summary>
public class DataFolderTests
{
    /// <summary>
    /// The profile sits under this key as a string that is itself JSON, so Amount parses twice.
    /// </summary>
    const string ProfileKey = "dataCreatePlayerObscured";

    [Fact]
    public async Task SimulateRunsStartedTogetherOnOneFolderTakeTurnsAndKeepEveryReward()
    {
        using var folder = new TempFolder();
        var single = folder.Sub("single");
        var shared = folder.Sub("shared");
        // One run alone in its own folder is the yardstick: what it gains is taken as the reward
        // of one win.
        Assert.Equal(0, Run(Simulate(1, single)).ExitCode);

        // Run blocks until its process ends, so each goes to a pool thread. WhenAll enumerates the
        // whole sequence before anything is awaited, which starts the three without waiting for
        // one another.
        var runs = await Task.WhenAll(Enumerable.Range(1, 3).Select(seed => Task.Run(() => Run(Simulate(seed, shared)))));

        foreach (var run in runs)
        {
            Assert.True(run.ExitCode == 0, run.Error);
            Assert.Contains("\"result\":\"win\"", run.Output);
        }
        // Only the stage's real rewards: no gems or stamina granted for the run itself.
        foreach (var (id, column) in new[] { (0, "newbie_gold"), (1, "newbie_gem"), (2, "newbie_stamina") })
        {
            // The start amount is counted once and the reward three times. If a player starts with
            // 100 and the single run ends at 150, the shared folder must hold 100 + 3 × 50 = 250;
            // one overwritten save would leave 200.
            var start = Newbie(column);
            var reward = Amount(single, id) - start;
            Assert.Equal(start + 3 * reward, Amount(shared, id));
        }
        // A reward of zero would satisfy the sums above, so the gold must really have grown.
        Assert.True(Amount(single, 0) > Newbie("newbie_gold"));
    }

    [Fact]
    public void ASecondWindowOnAFolderInUseSaysSoAndLeavesTheProfileAlone()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "DISPLAY is not set: run under Xvfb (see .ci/run).");
        using var folder = new TempFolder();
        var data = folder.Sub("data");
        Directory.CreateDirectory(data);
        var prefs = Path.Combine(data, FilePreferences.DefaultFileName);
        File.WriteAllText(prefs, "{\"dataCreatePlayerObscured\":\"whatever the other copy keeps\"}");
        // The test itself plays the first window by holding the lock. Declared after the folder,
        // it is released before the folder is deleted.
        using var held = FolderLock.TryAcquire(data);
        Assert.NotNull(held);

        var run = Run(["--data-dir", data, "--frames", "2"]);

        Assert.Equal(1, run.ExitCode);
        Assert.Contains("already using the data folder " + data, run.Error);
        Assert.Equal("{\"dataCreatePlayerObscured\":\"whatever the other copy keeps\"}", File.ReadAllText(prefs));
        // A refused start may leave nothing of its own behind, such as a settings or temporary
        // file. GetFiles promises no order, hence the sorting.
        Assert.Equal([FolderLock.FileName, FilePreferences.DefaultFileName], Directory.GetFiles(data).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void ASimulateWhoseSaveFailsSaysSoAndExitsWithAFailure()
    {
        using var folder = new TempFolder();
        var data = folder.Sub("data");
        Directory.CreateDirectory(Path.Combine(data, FilePreferences.DefaultFileName + ".tmp")); // the save's temporary file cannot be made

        var run = Run(Simulate(1, data));

        Assert.Equal(1, run.ExitCode);
        Assert.Contains("\"result\":", run.Output); // the battle itself was played and reported
        Assert.Contains("juicefall: Your progress could not be saved: ", run.Error);
    }

    /// <summary>
    /// The huge count is the largest int, so it is the range that must refuse it. Counts out of
    /// range end with code 2, files and folders that cannot be used with code 1.
    /// </summary>
    [Theory]
    [InlineData("--script /dev/zero --frames 2", 1, "larger than 1 MiB")]
    [InlineData("simulate --world 1 --stage 1 --seed 1 --bot idle --data-dir {file}", 1, "cannot be used")]
    [InlineData("--data-dir {file} --frames 2", 1, "cannot be used")]
    [InlineData("bench battle --enemies 2147483647", 2, "from 1 to 20000")]
    [InlineData("bench physics --bodies 2147483647", 2, "from 1 to 200000")]
    [InlineData("--bench-enemies 2147483647 --world 1 --stage 1", 2, "from 1 to 20000")]
    public void AnInputTheProgramCannotTakeIsRefusedWithAMessage(string line, int code, string message)
    {
        using var folder = new TempFolder();
        var file = folder.Sub("a-file");
        File.WriteAllText(file, "not a folder");

        // The path is put in before the line is split at spaces, so neither it nor any argument
        // may contain one.
        var run = Run(line.Replace("{file}", file).Split(' '));

        Assert.Equal(code, run.ExitCode);
        Assert.Contains(message, run.Error);
        Assert.Equal("not a folder", File.ReadAllText(file));
    }

    static string[] Simulate(int seed, string folder) =>
        ["simulate", "--world", "1", "--stage", "1", "--seed", seed.ToString(), "--bot", "kite", "--data-dir", folder];

    /// <summary>
    /// Single throws when the currency is missing or listed twice, so a broken inventory fails the
    /// test instead of counting as zero.
    /// </summary>
    static long Amount(string folder, int currency)
    {
        var stored = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(folder, FilePreferences.DefaultFileName)))!;
        using var profile = JsonDocument.Parse(stored[ProfileKey]);
        return profile.RootElement.GetProperty("inventoryNew").GetProperty("resources").EnumerateArray()
            .Single(entry => entry.GetProperty("idItem").GetInt32() == currency).GetProperty("value").GetInt64();
    }

    /// <summary>
    /// The first line names the columns and the second holds the values. An unknown column gives
    /// index -1, which throws.
    /// </summary>
    static long Newbie(string column)
    {
        var lines = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "content", "Resources", "Configuration", "WorldMap", "GeneralConfig.csv"));
        return long.Parse(lines[1].Split(',')[Array.IndexOf(lines[0].Split(','), column)]);
    }


    static ProgramRun Run(string[] args) =>
        DotnetHost.Run(Path.Combine(AppContext.BaseDirectory, "juicefall.dll"), args, TimeSpan.FromSeconds(60));

    sealed class TempFolder : IDisposable
    {
        readonly DirectoryInfo root = Directory.CreateTempSubdirectory("juicefall-folder-");

        /// <summary>
        /// Only builds the path; a test that needs the folder to exist beforehand creates it.
        /// </summary>
        public string Sub(string name) => Path.Combine(root.FullName, name);

        public void Dispose() => root.Delete(recursive: true);
    }
}
