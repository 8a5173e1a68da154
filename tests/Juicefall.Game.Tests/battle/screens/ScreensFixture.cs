using Juicefall.Engine.Input;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Battle;
using Juicefall.Game.Battle.Templates;
using Juicefall.Game.Home.Templates;
using Juicefall.Game.Profile;
using Juicefall.Game.Services.Ads;
using Juicefall.Game.Services.Templates;

namespace Juicefall.Game.Tests.Battle.Screens;

/// <summary>
/// The battle fixture with the real revive, end and pause windows, the popups and the plain ad service (no
/// video ready until a test says so), or the desktop's stand-in with its one-second videos. The stage has one enemy
/// far off and a minute on the clock.
/// </summary>
public sealed class ScreensFixture : IDisposable
{
    public ScreensFixture(string rewardRow = "", bool standInAds = false)
    {
        Battle = new BattleFixture(["1,0,60,1,1,100,,,"]);
        if (rewardRow.Length > 0)
            Battle.Write("Configuration/WorldMap/DataRewardStage",
                "stage_id,ads_x_value,revive_price,revive_price_type,reward_win_1,reward_win_type_1,reward_win_2,reward_win_type_2,reward_lose_1,reward_lose_type_1",
                rewardRow, "2,2,20,1,150,0,0,0,40,0");
        ScreenTemplates.Register(Engine);
        PopupTemplates.Register(Engine);
        AdsTemplates.Register(Engine, new AdsSettings { UseStandIn = standInAds, VideoSeconds = 1f });
        if (standInAds) AdvertisementManager.Instance!.LoadAds();
    }

    public BattleFixture Battle { get; }
    public Juicefall.Engine.Engine Engine => Battle.Engine;
    public ModeManager Mode => Battle.Mode;
    public ResourcesUtil Resources => Battle.Resources;
    public WindowLayer Layer => Engine.SceneManager.ActiveScene.FindComponent<WindowLayer>()!;

    public void Enter(int stage = 1) => Battle.Enter(stage);

    public T Window<T>(string screenId) where T : WindowController => (T)Layer.GetScreen(screenId)!;

    public bool IsOpen(string screenId) => Layer.IsVisible(screenId);

    public void VideoReady(bool ready) => AdvertisementManager.Instance!.IsReadyVideo = ready;

    /// <summary>Holds the key down for one frame, then lets it go for one.</summary>
    public void Press(Key key)
    {
        Engine.Input.SetKey(key, true);
        Battle.Host.RunFrames(1);
        Engine.Input.SetKey(key, false);
        Battle.Host.RunFrames(1);
    }

    public long Gold => Resources.GetResourceGold();
    public long Gems => Resources.GetResourceGem();
    public long Stamina => Resources.GetResourceStamina();

    public void Dispose() => Battle.Dispose();
}
