using System.Diagnostics;
using Juicefall.Engine.Storage;
using Juicefall.Game.Core;
using Juicefall.Testing.Processes;
using Xunit.Abstractions;

namespace Juicefall.Game.Tests.Profile;

/// <summary>
/// Kills a process that saves the profile in a loop at random moments, many times over, and after every kill
/// checks that the store loads cleanly, holds one of the two saves that may have completed last, and keeps a
/// readable backup. Every fifth round starts from a damaged profile, so kills also land while a child recovers
/// the backup and saves after it. 1000 kills by default; the variable JUICEFALL_SAVE_KILLS asks for more.
/// </summary>
public class SaveKillTests(ITestOutputHelper output)
{
    const string KillsVariable = "JUICEFALL_SAVE_KILLS";
    const int DefaultKills = 1000;
    const int DamagedEvery = 5;
    static readonly int Lanes = Math.Clamp(Environment.ProcessorCount, 4, 12);

    [Fact]
    public void NoKillDuringASaveLosesTheProfile()
    {
        var wanted = int.TryParse(Environment.GetEnvironmentVariable(KillsVariable), out var asked) && asked > 0 ? asked : DefaultKills;
        var killsPerLane = (wanted + Lanes - 1) / Lanes;
        var kills = new int[Lanes];
        var midSave = new int[Lanes];
        var midWrite = new int[Lanes];
        var failures = new List<string>();
        Parallel.For(0, Lanes, new ParallelOptions { MaxDegreeOfParallelism = Lanes }, lane =>
        {
            var folder = Path.Combine(Path.GetTempPath(), $"juicefall-kill-{Guid.NewGuid():N}");
            var random = new Random(1000 + lane);
            try
            {
                for (var round = 0; round < killsPerLane; round++)
                {
                    if (round % DamagedEvery == DamagedEvery - 1) Damage(folder);
                    var (last, problem) = KillOnce(folder, random);
                    kills[lane]++;
                    if (File.Exists(Path.Combine(folder, FilePreferences.DefaultFileName + ".tmp"))) midWrite[lane]++;
                    var wasNext = false;
                    var stored = problem ?? Check(folder, last, out wasNext);
                    if (stored != null)
                    {
                        lock (failures) failures.Add($"lane {lane}, kill {round + 1}: {stored}");
                        return;
                    }
                    if (wasNext) midSave[lane]++;
                }
            }
            finally
            {
                if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
            }
        });
        output.WriteLine($"kills: {kills.Sum()}; {midWrite.Sum()} cut a file write short; "
                         + $"after {midSave.Sum()} the save running at the kill had completed");
        Assert.Empty(failures);
        Assert.Equal(Lanes * killsPerLane, kills.Sum());
    }

    /// <summary>Starts a child, lets it report some saves, kills it at a random moment; the last number it reported.</summary>
    static (int Last, string? Problem) KillOnce(string folder, Random random)
    {
        var target = random.Next(1, 6);
        var last = 0;
        using var reached = new ManualResetEventSlim();
        using var child = DotnetHost.Start(typeof(SaveTortureChild).Assembly.Location, [SaveTortureChild.Flag, folder]);
        child.OutputDataReceived += (_, line) =>
        {
            if (line.Data == null || !int.TryParse(line.Data, out var seq)) return;
            Volatile.Write(ref last, seq);
            if (Interlocked.Decrement(ref target) == 0) reached.Set();
        };
        child.BeginOutputReadLine();
        var stderr = child.StandardError.ReadToEndAsync();
        if (!reached.Wait(TimeSpan.FromSeconds(30)) && child.HasExited)
            return (0, "the child ended by itself: " + stderr.Result);
        SpinFor(random.Next(0, 3000)); // microseconds into the next save
        child.Kill();
        child.WaitForExit(); // also drains what it had written
        return (Volatile.Read(ref last), null);
    }



    static void SpinFor(int microseconds)
    {
        var until = Stopwatch.GetTimestamp() + microseconds * Stopwatch.Frequency / 1_000_000;
        while (Stopwatch.GetTimestamp() < until) Thread.SpinWait(20);
    }

    // The profile in the main file becomes one that does not read: the next child must restore the backup.
    static void Damage(string folder)
    {
        var preferences = new FilePreferences(folder);
        if (!preferences.HasKey(UtilityGame.DataCreatePlayerObscured)) return;
        preferences.SetString(UtilityGame.DataCreatePlayerObscured, "{}");
        preferences.Save();
    }

    static string? BackupProblem(string path)
    {
        try
        {
            var values = System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path));
            return values != null && values.TryGetValue(UtilityGame.DataCreatePlayerObscured, out var text)
                ? ReadProblem(text)
                : "it holds no profile";
        }
        catch (System.Text.Json.JsonException e)
        {
            return e.Message;
        }
    }

    static string? ReadProblem(string text) =>
        JsonRecords.TryDeserialize<Juicefall.Game.Profile.DataCreatePlayer>(text, out _, out var error) ? null : error;

    /// <summary>Null when the store loads cleanly, holds save last or last + 1 and a readable backup; otherwise what is wrong.</summary>
    static string? Check(string folder, int last, out bool wasNext)
    {
        wasNext = false;
        var preferences = new FilePreferences(folder);
        if (preferences.LoadProblem != null) return "the store did not load cleanly: " + preferences.LoadProblem;
        if (preferences.Require(UtilityGame.DataCreatePlayerObscured, ReadProblem) is { } unreadable)
            return "the stored profile does not read: " + unreadable;
        var backup = Path.Combine(folder, FilePreferences.DefaultFileName + ".bak");
        if (File.Exists(backup) && BackupProblem(backup) is { } broken) return "the backup is damaged: " + broken;
        var text = preferences.GetString(UtilityGame.DataCreatePlayerObscured, "");
        if (text == SaveTortureChild.Expected(last)) return null;
        wasNext = true;
        if (text == SaveTortureChild.Expected(last + 1)) return null;
        var read = JsonRecords.TryDeserialize<Juicefall.Game.Profile.DataCreatePlayer>(text, out var profile, out var error)
            ? $"save {profile.numberAds}" : "unreadable text (" + error + ")";
        return $"after save {last} was reported the store holds {read}";
    }
}
