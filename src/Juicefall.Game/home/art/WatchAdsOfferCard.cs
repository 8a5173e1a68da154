using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Game.Battle.Art;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Services.Ads;

namespace Juicefall.Game.Home.Art;

/// <summary>
/// Builds an offer paid by watching an advertisement: a green card with the reward's icon, what it gives over the
/// claims left or the wait, and the FREE button with the advertisement badge.
/// </summary>
public static class WatchAdsOfferCard
{
    public static readonly Vector2 Size = new(620f, 170f);

    public static T Build<T>(UiBuilder ui, SceneObject parent, string name, Vector2 position, string icon, Color iconColor)
        where T : BaseUIWatchAds, new()
    {
        var offer = ui.Picture(parent, name, HomeSprites.OfferCard, position, Size, UiPalette.BarFill).SceneObject;
        ui.Picture(offer, "Icon", icon, new Vector2(-240f, 8f), new Vector2(104f, 104f), iconColor);
        var reward = HomeUi.LeftText(ui, offer, "Reward", "", new Vector2(-36f, 24f), new Vector2(270f, 76f), 30f);
        reward.Wrap = true;
        var remain = HomeUi.LeftText(ui, offer, "Remain", "", new Vector2(-36f, -40f), new Vector2(270f, 40f), 30f);
        remain.Sprites = ui.CurrencyIcons();
        var watch = HomeUi.PictureButton(ui, offer, "WatchAds", HomeSprites.ButtonWatch, new Vector2(196f, 0f), new Vector2(200f, 88f), UiPalette.Warning);
        ui.Picture(watch.SceneObject, "AdBadge", CardWindowSprites.AdBadge, new Vector2(-54f, 4f), new Vector2(58f, 44f), UiPalette.Warning);
        ui.Text(watch.SceneObject, "Caption", "FREE", new Vector2(24f, 6f), new Vector2(110f, 50f), 36f);
        return offer.AddComponent(new T { textReward = reward, textRemain = remain, buttonWatch = watch });
    }
}
