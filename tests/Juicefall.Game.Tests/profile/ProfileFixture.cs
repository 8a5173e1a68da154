/*
 * Sets up the profile code without the rest of the game: it writes a one-row settings table to a
 * folder of its own, starts a headless engine on it and registers the data and profile templates.
 * It does not load a profile; tests call LoadPlayerCreated themselves, so they can prepare storage
 * first. Disposing ends the engine, which can save, and then deletes the folder.
 */
using Juicefall.Engine;
using Juicefall.Engine.Core;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Storage;
using Juicefall.Game.Data.Templates;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Templates;

namespace Juicefall.Game.Tests.Profile;

/// <summary>
/// A headless engine with the profile managers, a settings table (regeneration rate, starting gems, gold and
/// stamina) in a temporary resource folder, a stepped device clock and a recording tracker.
/// </summary>
public sealed class ProfileFixture : IDisposable
{
    public static readonly DateTime Start = new(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The random part keeps fixtures from sharing or deleting each other's folder.
    /// </summary>
    readonly string root = Path.Combine(Path.GetTempPath(), "juicefall-profile-" + Guid.NewGuid().ToString("N"));

    public ProfileFixture(IPreferences? preferences = null, float regenPerSecond = 0.1f,
        int newbieGem = 50, int newbieGold = 500, int newbieStamina = 60, float frameTime = 0.25f)
    {
        var file = Path.Combine(root, "Configuration", "WorldMap", "GeneralConfig.csv");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // With the defaults the row reads 5,0.1,,50,500,60. The rate is formatted invariantly
        // because a decimal comma would write 0,1 and shift every later column by one.
        File.WriteAllText(file, "stamina_play,stamina_regen_per_second,reward_interstitial,newbie_gem,newbie_gold,newbie_stamina\n"
                                + $"5,{regenPerSecond.ToString(System.Globalization.CultureInfo.InvariantCulture)},,{newbieGem},{newbieGold},{newbieStamina}");
        Preferences = preferences ?? new MemoryPreferences();
        Host = new HeadlessHost(new EngineOptions { ResourceRoot = root, Clock = Clock, Preferences = Preferences }, frameTime);
        DataTemplates.Register(Engine);
        ProfileTemplates.Register(Engine);
        // Set before any load, so that the starting resources are reported to this tracker.
        Game.Tracking = Tracking;
    }

    public HeadlessHost Host { get; }
    public Juicefall.Engine.Engine Engine => Host.Engine;
    public ManualClock Clock { get; } = new(Start);
    public IPreferences Preferences { get; }
    public RecordingTracking Tracking { get; } = new();
    /// <summary>
    /// Looked up through the static instance on each use, so it follows the current manager and is
    /// not tied to this fixture.
    /// </summary>
    public GameManager Game => GameManager.Instance!;
    public ResourcesUtil Resources => ResourcesUtil.Instance!;
    public DataCreatePlayer Profile => Game.dataCreatePlayer;

    /// <summary>Writes a table, &lt;root&gt;/&lt;path&gt;.csv, lines joined with LF; before the first lookup of it.</summary>
    public void Write(string path, params string[] lines)
    {
        var file = Path.Combine(root, path + ".csv");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, string.Join("\n", lines));
    }

    /// <summary>
    /// Null means nothing was stored, which an empty string could not tell apart from an empty
    /// save.
    /// </summary>
    public string? StoredText => Preferences.HasKey(UtilityGameKey) ? Preferences.GetString(UtilityGameKey) : null;

    /// <summary>
    /// Must equal the key the game saves under, as tests seed and read the storage through it.
    /// </summary>
    public const string UtilityGameKey = "dataCreatePlayerObscured";

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(root, recursive: true);
    }
}
