using Juicefall.Engine;
using Juicefall.Engine.Audio;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Battle;
using Juicefall.Game.Core;
using Juicefall.Game.Home;
using Juicefall.Game.Services;

namespace Juicefall.Game.Tests.Core;

/// <summary>
/// The whole game set up on a headless engine over a temporary resource folder holding the settings table
/// (a stage costs <see cref="StaminaPlay"/>, nothing regenerates) and a stored profile whose stamina clock
/// is set, so no first regeneration step adds stamina during a test.
/// </summary>
public sealed class MenuFixture : IDisposable
{
    public const int StaminaPlay = 5;
    public const int NewbieStamina = 20;

    readonly string root = Path.Combine(Path.GetTempPath(), "juicefall-menu-" + Guid.NewGuid().ToString("N"));

    /// <param name="profileMembers">More JSON members of the stored profile, each followed by a comma.</param>
    public MenuFixture(string profileMembers = "", IAudioBackend? audio = null)
    {
        var file = Path.Combine(root, "Configuration", "WorldMap", "GeneralConfig.csv");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, string.Join("\n",
            "stamina_play,stamina_regen_per_second,reward_interstitial,newbie_gem,newbie_gold,newbie_stamina",
            $"{StaminaPlay},0,,50,1200,{NewbieStamina}"));
        Host = new HeadlessHost(new EngineOptions { ResourceRoot = root, Audio = audio ?? new SilentAudioBackend() });
        GameSetup.Register(Engine, Analytics, Attribution, new TrackingSettings { AttributionDevKey = "abcdefghijk0123456789Z" });
        Engine.Preferences.SetString(UtilityGame.DataCreatePlayerObscured, "{" + profileMembers +
            "\"timeSaveStamina\":{\"Day\":1,\"Month\":1,\"Year\":2026,\"Minutes\":0,\"Hours\":12,\"Second\":0}}");
    }

    public HeadlessHost Host { get; }

    public MemoryAnalyticsSink Analytics { get; } = new();

    public MemoryAttributionSink Attribution { get; } = new();

    public Juicefall.Engine.Engine Engine => Host.Engine;

    public WindowLayer Layer => Engine.SceneManager.ActiveScene.FindComponent<WindowLayer>()!;

    public HomeSummaryWindow Home => (HomeSummaryWindow)Layer.GetScreen(HomeSummaryWindow.ScreenPath)!;

    public void OpenMenu() => Engine.SceneManager.LoadScene(SceneLoader.SCENE_MAIN_MENU);

    /// <summary>Clicks Play, waits for the battle scene, and returns its window.</summary>
    public GameplayStandInWindow Play()
    {
        Home.buttonPlay.Click();
        Assert.True(Host.RunUntil(() => Engine.SceneManager.ActiveScene.Name == SceneLoader.SCENE_BATTLE, 60));
        return (GameplayStandInWindow)Layer.GetScreen(GameplayStandInWindow.ScreenPath)!;
    }

    /// <summary>Runs frames until the start sequence has filled the bar; fails the test if it never does.</summary>
    public void RunUntilLoaded() => Assert.True(Host.RunUntil(() => Home.IsLoaded, 100), "the start sequence never finished");

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(root, recursive: true);
    }
}
