using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Timing;
using Juicefall.Engine.Tweens;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Core;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Data;
using Juicefall.Game.Data.Economy;
using Juicefall.Game.Home;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Services.Analytics;

namespace Juicefall.Game.Profile.Store;

/// <summary>
/// A shop pack on a screen: its price (and the price before a discount), what it gives, its picture, and its
/// sale, like, highlight and star decorations. Buying asks first; confirmed, the reward popup shows the reward,
/// the cost is taken and the reward given. Without the cost it says what is missing.
/// </summary>
public sealed class UIElementStorePack : Behaviour
{
    public const string Source = "store";
    public const string AnalyticsScreen = "Store";
    public const string BuyPattern = "Do you want by <color=green> {0} </color>";
    public const string NotEnoughPattern = "Not enough <sprite={0}> {1}";

    public Label price = null!;
    public Label priceOrigin = null!;
    public Label value = null!;
    public Label textTagSale = null!;
    public Image icon = null!;
    public SceneObject tagSale = null!;
    public SceneObject like = null!;
    public Image glow = null!;
    public SceneObject star = null!;
    public Sprite? glow0;
    public Sprite? glow1;
    public Color colorGold;
    public Color colorGem;
    public Button button = null!;

    /// <summary>The pack shown, or null before the first.</summary>
    public DataPack? pack;

    // The OK of a message that only informs: it just closes.
    static readonly Action closeOnly = static () => { };

    protected override void Awake() => button.Clicked += Buy;

    public void SetDataPack(DataPack shown)
    {
        pack = shown;
        tagSale.SetActive(false);
        like.SetActive(false);
        glow.SceneObject.SetActive(false);
        star.SetActive(false);
        priceOrigin.SceneObject.SetActive(false);
        var cost = shown.costResource;
        price.Text = cost == null ? "" : UtilityGame.Format("<sprite={0}> {1}", cost.id, cost.value);
        if (shown.price - shown.priceOrigin != 0f)
        {
            priceOrigin.Text = UtilityGame.Format("{0}", shown.priceOrigin);
            priceOrigin.SceneObject.SetActive(true);
        }
        value.Text = UtilityGame.Format("{0}", shown.reward.value);
        var reward = (TypeResourcesValue)shown.reward.id;
        BakedPicture.Show(icon, PackPicture(reward, shown.id));
        if (shown.priceOrigin != 0f && shown.price != 0f)
            textTagSale.Text = UtilityGame.Format("{0:F1}x Value", shown.priceOrigin / shown.price);
        tagSale.SetActive(shown.isSale);
        like.SetActive(shown.isSale);
        glow.SceneObject.SetActive(shown.isGood);
        star.SetActive(shown.isGood);
        var highlight = shown.isPackSpecial ? glow0 : glow1;
        if (highlight != null) glow.Sprite = highlight;
        if (reward == TypeResourcesValue.Gold) glow.Color = colorGold;
        else if (reward == TypeResourcesValue.Gem) glow.Color = colorGem;
    }

    public void Buy()
    {
        if (pack == null) return;
        BaseTracking.Instance?.Analytics?.ButtonClick(AnalyticsScreen, pack.name);
        Engine.Tweens.Scale(Transform, 0.8f, 0.3f).SetLoops(2, LoopType.Yoyo).SetTime(TimeKind.Real);
        var home = UIHomeController.Instance;
        var cost = pack.costResource ?? new Item();
        if (ResourcesUtil.Instance?.CheckResource(cost) != true)
        {
            home.ShowPopupConfirm(new PopupConfirmProperties
            {
                message = UtilityGame.Format(NotEnoughPattern, cost.id, ((TypeResourcesValue)cost.id).ToString()),
                actionConfirm = closeOnly,
            });
            return;
        }
        var bought = pack;
        home.ShowPopupConfirm(new PopupConfirmProperties
        {
            message = UtilityGame.Format(BuyPattern, bought.name),
            actionConfirm = () => Pay(bought, cost),
            actionCancel = closeOnly,
        });
    }

    static void Pay(DataPack bought, Item cost)
    {
        // Asked again: what was there when the question opened must still be there to pay with.
        var resources = ResourcesUtil.Instance;
        if (resources == null || !resources.CheckResource(cost)) return;
        var reward = new Item(bought.reward);
        UIHomeController.Instance.ShowPopupReward(new PopupRewardProperties { items = [reward] });
        resources.SubResource(cost, Source, bought.name, true);
        resources.AddResource(reward, Source, false, true);
    }

    // Gold and gem packs have pictures of their own; the others keep the one they were made with.
    static Sprite? PackPicture(TypeResourcesValue reward, int packId) => reward switch
    {
        TypeResourcesValue.Gold => LoadResourcesController.Instance.GetSpritePack(UtilityGame.Format("gold_pack_{0}", packId)),
        TypeResourcesValue.Gem => LoadResourcesController.Instance.GetSpritePack(UtilityGame.Format("gem_pack_{0}", packId)),
        _ => null,
    };
}
