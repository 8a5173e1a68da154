using System.Globalization;
using Juicefall.Engine;
using Juicefall.Engine.Core;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI;
using Juicefall.Game.Battle;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Battle.Templates;
using Juicefall.Game.Core;
using Juicefall.Game.Core.Templates;
using Juicefall.Game.Data.Templates;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Templates;

namespace Juicefall.Game.Tests.Battle;

/// <summary>
/// A headless battle over a temporary resource folder: world 1 with two stages, zone 1 left of the player
/// (x −8..−6) and zone 2 right of it (x 6..8), enemy 1 (attack 5, health 8), pickup 1, stage rewards (win 150
/// gold, lose 40 gold, revive 20 gems), a one-row level table and a loaded new profile. Enemy and pickup
/// templates and the end and revive windows are the tests' own. Frames are 0.05 s.
/// </summary>
public sealed class BattleFixture : IDisposable
{
    public const string EnemyHeader = "zone_id,time_start,time_end,type_id,number,interval,bonus_hp,bonus_move_speed,bonus_atk";
    public const string ItemHeader = "zone_id,time_start,time_end,type_id,number,interval,rate_per_interval,duration";
    public const int WinGold = 150;
    public const int LoseGold = 40;

    readonly string root = Path.Combine(Path.GetTempPath(), "juicefall-battle-" + Guid.NewGuid().ToString("N"));

    /// <param name="enemyRows">Rows of stage 1's enemy timeline (after the header).</param>
    /// <param name="itemRows">Rows of stage 1's pickup timeline.</param>
    public BattleFixture(string[] enemyRows, params string[] itemRows) : this(null, enemyRows, itemRows)
    {
    }

    /// <param name="log">Where the engine's log lines go; null: nowhere.</param>
    public BattleFixture(ILogSink? log, string[] enemyRows, params string[] itemRows)
    {
        Write("Configuration/WorldMap/GeneralConfig",
            "stamina_play,stamina_regen_per_second,reward_interstitial,newbie_gem,newbie_gold,newbie_stamina", "5,0,,50,500,20");
        Write("Configuration/WorldMap/MapCollection", "map_id,map_name,max_stage_id", "1,Orchard,2");
        Write("Configuration/WorldMap/DataRewardStage",
            "stage_id,ads_x_value,revive_price,revive_price_type,reward_win_1,reward_win_type_1,reward_lose_1,reward_lose_type_1",
            $"1,2,20,1,{WinGold},0,{LoseGold},0", $"2,2,20,1,{WinGold},0,{LoseGold},0");
        Write("Configuration/ZoneData", "zone_id,x_min,x_max,y_min,y_max,margin", "1,-8,-6,-2,2,0.5", "2,6,8,-2,2,0.5");
        Write("Configuration/LevelData", "exp_need_to_level_up,atk,hp,move_speed,attack_speed,crit_chance,crit_dmg", "6,10,100,3,1,0,1.5");
        Write("Configuration/DataEnemy/Enemy1",
            "id,exp,move_type,attack,hp,move_speed,turn_rate,time_to_find_path,size,config_random_path",
            "1,1,CharacterTarget,5,8,1.4,180,0,1,1~0~0");
        Write("Configuration/DataItem/Item1", "id,effect,value", "1,1,0.2");
        WriteStage(1, enemyRows, itemRows);
        WriteStage(2, ["1,0,60,1,1,5,,,"], []);

        Host = new HeadlessHost(new EngineOptions { ResourceRoot = root, LogSink = log ?? NullLogSink.Instance }, frameTime: 0.05f);
        CoreTemplates.Register(Engine);
        DataTemplates.Register(Engine);
        ProfileTemplates.Register(Engine);
        BattleTemplates.Register(Engine);
        Engine.Resources.RegisterTemplate(TestEnemy.TemplatePath, TestEnemy.Build);
        Engine.Resources.RegisterTemplate(TestPickup.TemplatePath, e =>
        {
            var pickup = new SceneObject(e, "Item1");
            pickup.AddComponent<TestPickup>();
            return pickup;
        });
        RegisterWindow(BattleScreens.EndGameWindow);
        RegisterWindow(BattleScreens.ReviveWindow);
        GameplayScene.Register(Engine);
        Engine.SceneManager.Register(SceneLoader.SCENE_MAIN_MENU, _ => { });
        GameManager.Instance!.LoadPlayerCreated();
    }

    public HeadlessHost Host { get; }
    public Juicefall.Engine.Engine Engine => Host.Engine;
    public ModeManager Mode => ModeManager.Instance;
    public Juicefall.Game.Battle.Hud.UIManager Hud => (Juicefall.Game.Battle.Hud.UIManager)Mode.hud!;
    public ResourcesUtil Resources => ResourcesUtil.Instance!;
    public DataCreatePlayer Profile => GameManager.Instance!.dataCreatePlayer;

    /// <summary>Loads the battle for world 1 and the stage, and runs its first frame (the stage starts there).</summary>
    public void Enter(int stage = 1)
    {
        DataSceneManager.Instance!.SaveStageSelected(1, stage);
        Engine.SceneManager.LoadScene(SceneLoader.SCENE_BATTLE);
        Host.RunFrames(1);
    }

    /// <summary>Runs whole seconds of game time (at 0.05 s a frame).</summary>
    public void RunSeconds(float seconds) => Host.RunFrames((int)MathF.Round(seconds / Host.FrameTime));

    public RecordingWindow? Window(string screenId) =>
        Engine.SceneManager.ActiveScene.FindComponent<Juicefall.Engine.UI.Windows.WindowLayer>()!.GetScreen(screenId) as RecordingWindow;

    public bool IsOpen(string screenId) => Window(screenId) is { IsVisible: true };

    public void Write(string path, params string[] lines)
    {
        var file = Path.Combine(root, path + ".csv");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, string.Join("\n", lines));
    }

    public void Delete(string path) => File.Delete(Path.Combine(root, path + ".csv"));

    void WriteStage(int stage, string[] enemyRows, string[] itemRows)
    {
        var folder = "Configuration/WorldMap/World1/Stage" + stage.ToString(CultureInfo.InvariantCulture) + "/";
        Write(folder + "SpawnEnemyData", [EnemyHeader, .. enemyRows]);
        Write(folder + "SpawnItemData", [ItemHeader, .. itemRows]);
        Write(folder + "PoolSkillStageData", "tier,id", "COMMON,1", "RARE,9");
    }

    void RegisterWindow(string screenId) =>
        Engine.Resources.RegisterTemplate(screenId, e =>
        {
            var window = new SceneObject(e, screenId, new RectTransform());
            window.AddComponent<RecordingWindow>();
            return window;
        });

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(root, recursive: true);
    }
}
