/*
 * Checks the reward popup: its pool of item views, the panel's placement, the thanks note and the
 * callback on closing. Tests open it through the Open helper, and a later call on the same
 * PopupFixture fills the same popup again, so several tests open it twice to see what carries
 * over. Item views stay as children of the panel and are switched on or off, which is why shown
 * and existing views are counted separately.
 */
using System.Numerics;
using Juicefall.Game.Home;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Tests.Home;

public class PopupRewardTests
{
    /// <summary>
    /// Amounts rise by 100 per item, so the texts of the views reveal both which items are shown
    /// and in what order.
    /// </summary>
    static List<Item> Gold(int count) =>
        Enumerable.Range(1, count).Select(i => new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, i * 100)).ToList();

    static PopupRewardController Open(PopupFixture popups, List<Item> items, bool thanks = false, Action? callback = null) =>
        popups.Open<PopupRewardController>(PopupRewardController.ScreenPath,
            new PopupRewardProperties { items = items, isShowInterstitialAds = thanks, callback = callback });

    static int Shown(PopupRewardController popup) => popup.panelRewards.SceneObject.Children.Count(c => c.ActiveSelf);

    [Fact]
    public void ReusesItsViewsHidingTheSpareOnesAndMakesMoreWhenNeeded()
    {
        using var popups = new PopupFixture();
        var popup = Open(popups, Gold(5));
        Assert.Equal((5, 5), (Shown(popup), popup.panelRewards.SceneObject.Children.Count));

        // Going from 5 to 3 items switches two views off but keeps all five; only 7 items, more
        // than the pool holds, makes it grow.
        Open(popups, Gold(3));
        Assert.Equal((3, 5), (Shown(popup), popup.panelRewards.SceneObject.Children.Count));
        var texts = popup.panelRewards.SceneObject.Children.Take(3).Select(c => c.GetComponent<UIItemView>()!.textNumber.Text);
        Assert.Equal(["100", "200", "300"], texts);

        Open(popups, Gold(7));
        Assert.Equal((7, 7), (Shown(popup), popup.panelRewards.SceneObject.Children.Count));
    }

    /// <summary>
    /// Four items still fit in one row, so the pivot stays at the middle; the fifth starts a second
    /// row and the pivot moves to the top edge, 1.
    /// </summary>
    [Theory]
    [InlineData(3, 0.5f)]
    [InlineData(4, 0.5f)]
    [InlineData(5, 1f)]
    public void OneRowIsCentredAndMoreRowsHangFromTheTop(int count, float pivotY)
    {
        using var popups = new PopupFixture();
        // Opening with 7 first leaves hidden spare views behind, so the row count has to come from
        // the items given and not from the children present.
        var popup = Open(popups, Gold(7));
        // Stands for a panel that was moved during the earlier showing; the next opening has to
        // bring it back to zero.
        popup.panelRewards.AnchoredPosition = new Vector2(0f, 300f);

        Open(popups, Gold(count));

        Assert.Equal(pivotY, popup.panelRewards.Pivot.Y);
        Assert.Equal(Vector2.Zero, popup.panelRewards.AnchoredPosition);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheThanksNoteShowsExactlyWithAnInterstitial(bool thanks)
    {
        using var popups = new PopupFixture();
        var popup = Open(popups, Gold(1), thanks);
        Assert.Equal(thanks, popup.textThanks.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TheCallbackRunsOnceAfterThePopupHasClosed()
    {
        using var popups = new PopupFixture();
        var runs = new List<bool>();
        // Declared ahead of the call because the callback captures the variable, which is assigned
        // only when Open returns.
        PopupRewardController popup = null!;
        popup = Open(popups, Gold(2), callback: () => runs.Add(popup.SceneObject.ActiveSelf));
        popups.Host.RunSeconds(0.3f);

        popup.buttonClose.Click();
        Assert.Empty(runs);
        popups.Host.RunSeconds(0.3f);
        // The second showing has no callback. If the first one were still held, closing again
        // would add a second entry to the list.
        Open(popups, Gold(1));
        popups.Layer.CloseWindow(popup);
        popups.Host.RunSeconds(0.3f);

        // The single false is the popup's active state seen from inside the callback: its object
        // was already switched off by then.
        Assert.Equal([false], runs);
    }

    [Fact]
    public void AViewShowsACurrencyOrAnArtifactAndNothingForOtherGroups()
    {
        using var popups = new PopupFixture();
        var popup = Open(popups,
        [
            new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 15000),
            new Item(TypeResources.Artifact, 3, 10),
            new Item(TypeResources.None, 0, 5),
        ]);
        var views = popup.panelRewards.SceneObject.Children.Select(c => c.GetComponent<UIItemView>()!).ToList();

        // Spells out the visible parts of a view as letters: c for the currency icon, b for its
        // background, a for the artifact icon, l for its level text, and n with the number's text.
        string Parts(UIItemView v) => string.Concat(
            v.iconCurrency.SceneObject.ActiveSelf ? "c" : "", v.backgroundResource.SceneObject.ActiveSelf ? "b" : "",
            v.iconArtifact.SceneObject.ActiveSelf ? "a" : "", v.textLevelArtifact.SceneObject.ActiveSelf ? "l" : "",
            v.textNumber.SceneObject.ActiveSelf ? "n:" + v.textNumber.Text : "");

        // Gold of 15000 is shortened to 15K, an artifact's amount gets an x in front, and the
        // group None leaves every one of these parts hidden.
        Assert.Equal(["cbn:15K", "aln:x10", ""], views.Select(Parts));
        Assert.Equal("Artifact:3:10", views[1].item.ToString());
    }
}
