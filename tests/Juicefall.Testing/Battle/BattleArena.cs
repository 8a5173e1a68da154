using System.Globalization;
using Juicefall.Engine;
using Juicefall.Engine.Core;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Input;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Battle;
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Battle.Templates;
using Juicefall.Game.Core;
using Juicefall.Game.Core.Templates;
using Juicefall.Game.Data;
using Juicefall.Game.Data.Templates;
using Juicefall.Game.Home.Templates;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Profile.Templates;
using Juicefall.Game.Services.Ads;
using Juicefall.Game.Services.Analytics;
using Juicefall.Game.Services.Templates;
using Juicefall.Testing.Battle.StandIns;
using Juicefall.Testing.Battle.Tables;

namespace Juicefall.Testing.Battle;

/// <summary>
/// A headless battle over a temporary resource folder: world 1 with two stages, zone 1 left of the player
/// (x −8..−6) and zone 2 right of it (x 6..8), enemy 1 (attack 5, health 8), pickup 1, stage rewards (win 150
/// gold, lose 40 gold, revive 20 gems), a one-row level table, common cards only, an elite card that never
/// shows, plain artifacts 1 to 24 and a loaded new profile. Enemy and pickup templates, the hero (a stand-in) and
/// the windows are the tests' own until <see cref="UseRealScreens"/>; the end and revive windows pause the game as
/// they open, the others do not. Ads are the plain service, analytics stay in memory, every picture is a blank one.
/// The log is strict: a warning the game logs fails the test where it is logged, unless the test allows it
/// (<see cref="Juicefall.Engine.Core.Log.Allow"/>). Frames are 0.05 s.
/// </summary>
public class BattleArena : IDisposable
{
    public const string EnemyHeader = "zone_id,time_start,time_end,type_id,number,interval,bonus_hp,bonus_move_speed,bonus_atk";
    public const string ItemHeader = "zone_id,time_start,time_end,type_id,number,interval,rate_per_interval,duration";
    public const string LevelHeader = "exp_need_to_level_up,atk,hp,move_speed,attack_speed,crit_chance,crit_dmg";
    public const string ArtifactHeader = "id,name,description,tier,bonus_level_skill,stat_type,value,mod_type,level_up,description_special_0";
    public const string RateHeader = "level,tier,rate_tier,buff_rate_for_selected,buff_rate_for_non_select";
    public const string EliteHeader = "group,rate_group,skill_elite_id,rate,rate_show";
    public const int WinGold = 150;
    public const int LoseGold = 40;

    // A pickup row that never comes (it starts after it ends), for stages that spawn no pickups.
    const string NoPickups = "1,1000,60,1,1,5,1,3";

    readonly string root = Path.Combine(Path.GetTempPath(), "juicefall-battle-" + Guid.NewGuid().ToString("N"));

    /// <param name="enemyRows">Rows of stage 1's enemy timeline (after the header).</param>
    /// <param name="itemRows">Rows of stage 1's pickup timeline.</param>
    public BattleArena(string[] enemyRows, params string[] itemRows) : this(null, enemyRows, itemRows)
    {
    }

    /// <param name="log">Where the engine's log lines go besides the strict log; null: nowhere.</param>
    /// <param name="enemyRows">Rows of stage 1's enemy timeline (after the header).</param>
    /// <param name="itemRows">Rows of stage 1's pickup timeline.</param>
    public BattleArena(ILogSink? log, string[] enemyRows, params string[] itemRows)
    {
        Write("Configuration/WorldMap/GeneralConfig",
            "stamina_play,stamina_regen_per_second,reward_interstitial,newbie_gem,newbie_gold,newbie_stamina", "5,0,,50,500,20");
        Write("Configuration/WorldMap/MapCollection", "map_id,map_name,max_stage_id", "1,Orchard,2");
        Write("Configuration/WorldMap/DataRewardStage",
            "stage_id,ads_x_value,revive_price,revive_price_type,reward_win_1,reward_win_type_1,reward_lose_1,reward_lose_type_1",
            $"1,2,20,1,{WinGold},0,{LoseGold},0", $"2,2,20,1,{WinGold},0,{LoseGold},0");
        Write("Configuration/ZoneData", "zone_id,x_min,x_max,y_min,y_max,margin", "1,-8,-6,-2,2,0.5", "2,6,8,-2,2,0.5");
        Write("Configuration/LevelData", LevelHeader, "6,10,100,3,1,0,1.5");
        Write("Configuration/DataEnemy/Enemy1",
            "id,exp,move_type,attack,hp,move_speed,turn_rate,time_to_find_path,size,config_random_path",
            "1,1,CharacterTarget,5,8,1.4,180,0,1,1~0~0");
        Write("Configuration/DataItem/Item1", "id,effect,value", "1,1,0.2");
        Write("Configuration/CardRatePerLevel", [RateHeader, .. Enumerable.Range(0, 31).Select(level => $"{level},COMMON,100,0,0")]);
        Write("Configuration/WorldMap/World1/RateSkillEliteData", EliteHeader, "1,1,1,1,0");
        Write("Configuration/ArtifactData", [ArtifactHeader, .. Enumerable.Range(1, 24).Select(id => $"{id},Charm {id},A charm,COMMON,-1,Attack,0,TotalPercent,0,")]);
        // The stage pool's two skills, of their two tiers.
        new SkillTable(1, "Skill 1 gives :value:", SkillTable.Steps(1f)).Write(this);
        new SkillTable(9, "Skill 9 gives :value:", SkillTable.Steps(1f)) { Tier = "RARE" }.Write(this);
        WriteStage(1, enemyRows, itemRows.Length > 0 ? itemRows : [NoPickups]);
        WriteStage(2, ["1,0,60,1,1,5,,,"], [NoPickups]);

        Host = new HeadlessHost(new EngineOptions { ResourceRoot = root, StrictLog = true, LogSink = log ?? NullLogSink.Instance }, frameTime: 0.05f);
        BlankPictures.Register(Engine);
        CoreTemplates.Register(Engine);
        DataTemplates.Register(Engine);
        ProfileTemplates.Register(Engine);
        ServicesTemplates.Register(Engine, new MemoryAnalyticsSink(), new MemoryAttributionSink(), new TrackingSettings { AttributionDevKey = "abcdefghijk0123456789Z" });
        AdsTemplates.Register(Engine, new AdsSettings { UseStandIn = false });
        BattleTemplates.Register(Engine);
        Engine.Resources.RegisterTemplate(ResourcesFolderPath.FOLDER_PLAYER + "Player0", PlaceholderPlayer.Build);
        Engine.Resources.RegisterTemplate(TestEnemy.TemplatePath, TestEnemy.Build);
        Engine.Resources.RegisterTemplate(TestPickup.TemplatePath, e =>
        {
            var pickup = new SceneObject(e, "Item1");
            pickup.AddComponent<TestPickup>();
            return pickup;
        });
        RegisterWindow(BattleScreens.EndGameWindow, pausesGame: true);
        RegisterWindow(BattleScreens.ReviveWindow, pausesGame: true);
        foreach (var screenId in new[] { BattleScreens.PauseWindow, BattleScreens.SelectCardWindow, BattleScreens.EvolveWindow })
            RegisterWindow(screenId, pausesGame: false);
        GameplayScene.Register(Engine);
        Engine.SceneManager.Register(SceneLoader.SCENE_MAIN_MENU, _ => { });
        GameManager.Instance!.LoadPlayerCreated();
    }

    public HeadlessHost Host { get; }
    public Juicefall.Engine.Engine Engine => Host.Engine;
    public ModeManager Mode => ModeManager.Instance;
    public UIManager Hud => (UIManager)Mode.hud!;
    public ResourcesUtil Resources => ResourcesUtil.Instance!;
    public DataCreatePlayer Profile => GameManager.Instance!.dataCreatePlayer;

    /// <summary>
    /// Owns each artifact (at level 1 unless owned already) and puts it in the slot of its place in the list; the
    /// skills ask at the moment they need to know.
    /// </summary>
    public void Equip(params int[] artifactIds)
    {
        for (var i = 0; i < artifactIds.Length; i++)
        {
            if (GameManager.Instance!.GetOwnerArtifact(artifactIds[i]) == null)
                Profile.inventoryNew.artifacts.Add(new ItemStack { type = TypeResources.Artifact, idItem = artifactIds[i], level = 1 });
            Profile.slotEquipArtifact[i] = artifactIds[i];
        }
    }

    /// <summary>The battle scene's window layer.</summary>
    public WindowLayer Layer => Engine.SceneManager.ActiveScene.FindComponent<WindowLayer>()!;

    /// <summary>The real revive, end, pause, card and evolution windows and the popups (no video ready until <see cref="VideoReady"/>).</summary>
    public void UseRealScreens()
    {
        ScreenTemplates.Register(Engine);
        PopupTemplates.Register(Engine);
    }

    /// <summary>
    /// The desktop's stand-in advertisements instead of the plain service: every video is its overlay on the battle's
    /// window layer for <paramref name="videoSeconds"/> real seconds. Call it before the service is first used.
    /// </summary>
    public void UseStandInAds(float videoSeconds)
    {
        AdsTemplates.Register(Engine, new AdsSettings { UseStandIn = true, VideoSeconds = videoSeconds });
        AdvertisementManager.Instance!.LoadAds();
    }

    /// <summary>Holds the key down for one frame, then lets it go for one.</summary>
    public void Press(Key key)
    {
        Engine.Input.SetKey(key, true);
        Host.RunFrames(1);
        Engine.Input.SetKey(key, false);
        Host.RunFrames(1);
    }

    /// <summary>Loads the battle for world 1 and the stage, and runs its first frame (the stage starts there).</summary>
    public void Enter(int stage = 1)
    {
        DataSceneManager.Instance!.SaveStageSelected(1, stage);
        Engine.SceneManager.LoadScene(SceneLoader.SCENE_BATTLE);
        Host.RunFrames(1);
    }

    /// <summary>Runs whole seconds of game time (at 0.05 s a frame).</summary>
    public void RunSeconds(float seconds) => Host.RunFrames((int)MathF.Round(seconds / Host.FrameTime));

    public T Window<T>(string screenId) where T : WindowController => (T)Layer.GetScreen(screenId)!;

    public bool IsOpen(string screenId) => Layer.IsVisible(screenId);

    public bool Paused => UtilityGame.IsGamePause;

    public void VideoReady(bool ready) => AdvertisementManager.Instance!.IsReadyVideo = ready;

    public long Gold => Resources.GetResourceGold();
    public long Gems => Resources.GetResourceGem();
    public long Stamina => Resources.GetResourceStamina();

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

    void RegisterWindow(string screenId, bool pausesGame) =>
        Engine.Resources.RegisterTemplate(screenId, e =>
        {
            var window = new SceneObject(e, screenId, new RectTransform());
            window.AddComponent(new RecordingWindow { pausesGame = pausesGame });
            return window;
        });

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(root, recursive: true);
        GC.SuppressFinalize(this);
    }
}
