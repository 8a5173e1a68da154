/*
 * Builds a small but complete store around one watch-an-ad offer. The constructor works in a fixed
 * order: it writes the config tables to a temporary folder, starts a host that reads from there,
 * registers the templates, sets the server clock, loads the profile, makes an ad ready and only
 * then builds the offer, which depends on all of these. Tests drive the offer through its button
 * and the host's frames, then read the profile, the resources and the window layer. Dispose stops
 * the host and removes the folder.
 */
using System.Numerics;
using Juicefall.Engine;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Net;
using Juicefall.Engine.Storage;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Core;
using Juicefall.Game.Core.Scenes;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Data.Templates;
using Juicefall.Game.Home.Templates;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Templates;
using Juicefall.Game.Services.Ads;
using Juicefall.Game.Services.Templates;

namespace Juicefall.Game.Tests.Services.Ads;

/// <summary>
/// A loaded new profile, a shop table whose three advertisement packs allow <see cref="Limit"/> claims a day
/// <see cref="Wait"/> seconds apart, the popups, the ads over the plain service (video ready) or the stand-in,
/// and one store offer on the window layer. Frames are a quarter second.
/// </summary>
sealed class AdsOfferFixture : IDisposable
{
    public const int Limit = 3;
    public const int Wait = 90;
    public const int GemReward = 20;
    public const int GoldReward = 500;
    public static readonly DateTime Now = new(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// A new name for each fixture keeps tests that run at the same time out of each other's
    /// tables, and lets Dispose delete the whole folder.
    /// </summary>
    readonly string root = Path.Combine(Path.GetTempPath(), "juicefall-offers-" + Guid.NewGuid().ToString("N"));

    public AdsOfferFixture(string kind, bool standIn = false)
    {
        // The new profile's 50 gems, 1200 gold and 60 stamina come from this row, and the expected
        // balances in the tests are built on them.
        Write("Configuration/WorldMap/GeneralConfig.csv",
            "stamina_play,stamina_regen_per_second,reward_interstitial,newbie_gem,newbie_gold,newbie_stamina\n5,0,,50,1200,60");
        // A reward is written as kind, id and amount, so Resources:1:20 is 20 gems. The stamina
        // pack's amount of 1 is not a number of points: its claim refills the player from 60 to
        // 200.
        Write("Configuration/ShopData/ShopData.csv",
            "id,is_pack_special,reward,name,price,price_origin,is_sale,is_good,is_watch_ads,number_limit,time_delay_ads,cost_resource\n"
            + $"1,false,Resources:1:{GemReward},Gems,0,0,false,false,true,{Limit},{Wait},\n"
            + $"2,false,Resources:0:{GoldReward},Gold,0,0,false,false,true,{Limit},{Wait},\n"
            + $"3,false,Resources:2:1,Stamina,0,0,false,false,true,{Limit},{Wait},");
        // Network can be passed here because property initialisers run before the constructor
        // body. Tests later change that same object to cut the connection.
        Host = new HeadlessHost(new EngineOptions
        {
            ResourceRoot = root,
            Network = Network,
            Preferences = new MemoryPreferences(),
        }, 0.25f);
        DataTemplates.Register(Engine);
        ProfileTemplates.Register(Engine);
        PopupTemplates.Register(Engine);
        AdsTemplates.Register(Engine, new AdsSettings { UseStandIn = standIn, VideoSeconds = 1f });
        Layer = ScreenRoot.Create(Engine, "Canvas");
        // The time and the engine moment it belongs to are set together, as the current time is
        // counted on from this pair. One frame later it is 12:00:00.25.
        UtilityGame.CurrentTimeServerTimeZoneZero = Now;
        UtilityGame.timeGetServerTimeSinceLevelLoad = (float)Engine.Time.RealTime;
        GameManager.Instance!.LoadPlayerCreated();
        GameManager.Instance.RecordFirstStart();
        if (standIn) AdvertisementManager.Instance!.LoadAds();
        else AdvertisementManager.Instance!.IsReadyVideo = true;
        Offer = Build(kind);
    }

    public HeadlessHost Host { get; }
    public Juicefall.Engine.Engine Engine => Host.Engine;
    public FixedNetworkStatus Network { get; } = new();
    public WindowLayer Layer { get; }
    public BaseUIWatchAds Offer { get; }
    public static DataCreatePlayer Profile => GameManager.Instance!.dataCreatePlayer;
    public static ResourcesUtil Resources => ResourcesUtil.Instance!;

    BaseUIWatchAds Build(string kind)
    {
        var ui = new UiBuilder(Engine);
        var obj = ui.Rect(Layer.SceneObject, "Offer" + kind, Vector2.Zero, new Vector2(300f, 400f)).SceneObject;
        // Any kind other than Gem or Gold gives the stamina offer, so a misspelt name does not
        // fail here.
        BaseUIWatchAds offer = kind switch
        {
            "Gem" => new UIElementWatchAdsGem(),
            "Gold" => new UIElementWatchAdsGold(),
            _ => new UIElementWatchAdsStamina(),
        };
        // The texts and the button are assigned before the component is added to the object, so
        // they are in place whenever it first uses them.
        offer.textReward = ui.Text(obj, "Reward", "", Vector2.Zero, new Vector2(200f, 50f), 30f);
        offer.textRemain = ui.Text(obj, "Remain", "", Vector2.Zero, new Vector2(200f, 50f), 30f);
        offer.buttonWatch = ui.PillButton(obj, "Watch", "WATCH", Vector2.Zero);
        obj.AddComponent(offer);
        offer.SetDataAdsClaim();
        // Takes up a wait already recorded in the profile; a new profile has none, so the offer
        // starts out ready to claim.
        offer.CheckRemainTimeDelayClaim();
        return offer;
    }

    void Write(string path, string text)
    {
        var file = Path.Combine(root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    public void Dispose()
    {
        // The host goes first, so that nothing is still using the folder when it is deleted.
        Host.Dispose();
        Directory.Delete(root, recursive: true);
    }
}
