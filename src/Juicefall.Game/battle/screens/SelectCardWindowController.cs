using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Core;
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Services.Ads;
using Juicefall.Game.Services.Analytics;

namespace Juicefall.Game.Battle.Screens;

/// <summary>
/// The level-up window: up to three cards, an elite card when one was drawn, and one reroll per level-up paid
/// with a rewarded advertisement. The battle waits while it is open. Keys 1, 2 and 3 take a card, E the elite
/// card, R rerolls (bound where the window is built).
/// </summary>
public sealed class SelectCardWindowController : WindowController
{
    public const string RerollButton = "reroll_card_level_up";

    public UICardElement[] uICardElements = [];
    public Button buttonAdsRevive = null!;
    public UICardElement uiCardElite = null!;

    Action<UICardElement>? cardClicked;
    Action? rerollWatched;

    protected override void Awake()
    {
        cardClicked = OnCardClicked;
        rerollWatched = RerollWatched;
        buttonAdsRevive.Clicked += Reroll;
    }

    protected override void OnPropertiesSet()
    {
        UtilityGame.PauseGame();
        Engine.Input.Joystick.Visible = false;
        HideSlots();
        buttonAdsRevive.SceneObject.SetActive(false);
        var properties = Properties as SelectCardProperties ?? new SelectCardProperties();
        var hand = properties.cardInfos;
        for (var i = 0; i < hand.Count && i < uICardElements.Length; i++) Offer(uICardElements[i], hand[i]);
        if (properties.cardElite != null) Offer(uiCardElite, properties.cardElite);
        buttonAdsRevive.SceneObject.SetActive(properties.isActiveReroll);
        // Shown again from the history, this hand is the one a reroll replaces.
        if (!UIManager.IsNull) UIManager.Instance.RememberHand(hand);
    }

    void Offer(UICardElement slot, CardInfo card)
    {
        slot.SceneObject.SetActive(true);
        slot.SetData(card);
        slot.OnClick = cardClicked;
    }

    void HideSlots()
    {
        foreach (var slot in uICardElements) Withdraw(slot);
        Withdraw(uiCardElite);
    }

    static void Withdraw(UICardElement slot)
    {
        slot.SceneObject.SetActive(false);
        slot.OnClick = null;
    }

    void OnCardClicked(UICardElement slot)
    {
        if (IsVisible) UI_Close();
    }

    /// <summary>Shows the joystick, resumes the battle and closes.</summary>
    public void UI_Close()
    {
        Engine.Input.Joystick.Visible = true;
        UtilityGame.UnPauseGame();
        Close();
    }

    public void Reroll()
    {
        var ads = AdsManager.Instance;
        if (ads != null)
        {
            if (!ads.HaveAds()) ads.RequestVideo(AdsSource.NoAds);
            else
                ads.ShowAds(AdsPlacement.ADS_ENDGAME, AdsSource.RerollCardLevelUp, rerollWatched,
                    () => ads.RequestVideo("show_ads_failed"), () => ads.RequestVideo("ads_skipped"));
        }
        BaseTracking.Instance?.Analytics?.ButtonClick("Battle", RerollButton);
    }

    void RerollWatched()
    {
        HideSlots();
        if (!UIManager.IsNull) UIManager.Instance.RerollCardSkill_LevelUpReroll();
    }
}
