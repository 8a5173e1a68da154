using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Core;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Services.Ads;
using Juicefall.Game.Services.Analytics;

namespace Juicefall.Game.Battle.Screens;

/// <summary>
/// The one revive offer after the first death: pay the price (when the player can), watch an advertisement,
/// or decline and go to the end window with the defeat rewards.
/// </summary>
public sealed class ReviveWindowController : WindowController
{
    public const string Source = "Revive";

    public Button reviveGem = null!;
    public Button reviveAds = null!;
    public Button buttonNoRevive = null!;
    public Label textReviveGem = null!;
    public Item itemRevive = new();

    public bool CanReviveGem => itemRevive.value > 0 && ResourcesUtil.Instance?.CheckResource(itemRevive) == true;

    protected override void Awake()
    {
        reviveGem.Clicked += ReviveWithCurrency;
        reviveAds.Clicked += ReviveWithAds;
        buttonNoRevive.Clicked += NoRevive;
    }

    protected override void OnPropertiesSet()
    {
        UtilityGame.PauseGame();
        Engine.Input.Joystick.Visible = false;
        itemRevive = (Properties as ReviveProperties)?.item ?? new Item();
        reviveGem.SceneObject.SetActive(CanReviveGem);
        textReviveGem.Text = UtilityGame.Format("<sprite={0}> {1}", itemRevive.id, itemRevive.value);
    }

    public void ReviveWithCurrency()
    {
        if (!CanReviveGem) return;
        ResourcesUtil.Instance!.SubResource(itemRevive, Source, Source, true);
        Revive();
    }

    public void ReviveWithAds()
    {
        BaseTracking.Instance?.Analytics?.ButtonClick("Battle", "Revive");
        var ads = AdsManager.Instance;
        if (ads == null) return;
        if (!ads.HaveAds())
        {
            ads.RequestVideo(AdsSource.NoAds);
            return;
        }
        ads.ShowAds(AdsPlacement.ADS_ENDGAME, AdsSource.Revive, Revive,
            () => ads.RequestVideo("show_ads_failed"), () => ads.RequestVideo("ads_skipped"));
    }

    public void NoRevive()
    {
        Close();
        ModeManager.Instance.OpenEndGameWindow();
        BaseTracking.Instance?.Analytics?.ButtonClick("Battle", "NoRevive");
    }

    // Resumed here rather than when hidden: a closing transition would otherwise resume under the end window.
    void Revive()
    {
        var mode = ModeManager.Instance;
        mode.Revive();
        Engine.Input.Joystick.Visible = true;
        mode.IsRevive = true;
        UtilityGame.UnPauseGame();
        Close();
    }
}
