using System.Numerics;
using Juicefall.Engine.Content;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Core;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Home;

/// <summary>
/// The rewards received, one view per item in a grid that reuses the views it made before; a thanks note when
/// they came with an interstitial. One row of rewards is centred, more are anchored at the top. The callback
/// runs after the popup has closed.
/// </summary>
public sealed class PopupRewardController : WindowController
{
    public const string ScreenPath = "Prefabs/Screens/PopupReward";

    public Template itemView = null!;
    public RectTransform panelRewards = null!;
    public Label textThanks = null!;
    public GridLayoutAlignment gridAlignment = null!;
    public Button buttonClose = null!;

    List<Item> items = new();
    Action? callback;

    public PopupRewardController() => IsPopup = true;

    /// <summary>The items shown by the latest opening.</summary>
    public IReadOnlyList<Item> Items => items;

    protected override void Awake()
    {
        buttonClose.Clicked += Close;
        DefaultFocus = buttonClose;
    }

    /// <summary>Esc claims, as the button does.</summary>
    protected override bool OnBack()
    {
        Close();
        return true;
    }

    protected override void OnPropertiesSet()
    {
        var container = panelRewards.SceneObject;
        var children = container.Children;
        for (var i = 0; i < children.Count; i++) children[i].SetActive(false);

        var properties = Properties as PopupRewardProperties ?? new PopupRewardProperties();
        items = properties.items;
        callback = properties.callback;
        textThanks.SceneObject.SetActive(properties.isShowInterstitialAds);
        panelRewards.AnchoredPosition = Vector2.Zero;

        for (var i = 0; i < items.Count; i++)
        {
            var view = i < children.Count ? children[i] : itemView.Instantiate(Engine, Vector3.Zero, 0f, container);
            view.GetComponent<UIItemView>()!.SetData(items[i]);
            view.SetActive(true);
        }
        // Enabling the alignment again aligns the container for the views now shown.
        gridAlignment.Enabled = false;
        gridAlignment.Enabled = true;
        container.GetComponent<GridLayout>()?.LayoutNow();
    }

    protected override void OnHidden()
    {
        var run = callback;
        callback = null;
        run?.Invoke();
    }
}
