using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Data;
using Juicefall.Game.Profile.Store;
using Juicefall.Game.Services.Ads;

namespace Juicefall.Game.Home.Stamina;

/// <summary>
/// The stamina panel over the home: the free refill paid by an advertisement (a few a day, with a wait between)
/// and the stamina packs of the shop table, bought with gems. Each time it is shown it fills pack i into its i-th
/// card (cards without a pack hide) and refreshes the offer. It keeps the keyboard while shown; Esc closes it.
/// </summary>
public sealed class StaminaPanelController : PanelController
{
    public List<UIElementStorePack> packs = new();
    public UIElementWatchAdsStamina watchAds = null!;
    public Button buttonClose = null!;

    public StaminaPanelController()
    {
        OverWindows = true;
        TakesKeyboard = true;
    }

    protected override void Awake()
    {
        buttonClose.Clicked += Close;
        DefaultFocus = watchAds.buttonWatch;
    }

    protected override void OnPropertiesSet()
    {
        var shop = ObjectDataManager.Instance?.ShopData;
        var staminaPacks = shop?.dataStaminaPacks;
        for (var i = 0; i < packs.Count; i++)
        {
            var shown = staminaPacks != null && i < staminaPacks.Count;
            packs[i].SceneObject.SetActive(shown);
            if (shown) packs[i].SetDataPack(staminaPacks![i]);
        }
        if (staminaPacks != null && staminaPacks.Count > packs.Count)
            Engine.Log.Warning($"The stamina panel shows {packs.Count} packs; the shop table has {staminaPacks.Count}.");
        watchAds.SceneObject.SetActive(shop?.dataAdsPackStamina != null);
        watchAds.SetDataAdsClaim();
        watchAds.CheckRemainTimeDelayClaim();
    }

    protected override bool OnBack()
    {
        Close();
        return true;
    }
}
