using Juicefall.Engine.Scenes;
using Juicefall.Game.Services.Ads;

namespace Juicefall.Game.Services.Templates;

/// <summary>
/// The ads facade and the ad service. Without settings, or with the stand-in off, the service is the plain one
/// that shows nothing; with it on, the stand-in network and its overlay screen serve every ad.
/// </summary>
public static class AdsTemplates
{
    public static void Register(Juicefall.Engine.Engine engine) => Register(engine, new AdsSettings());

    public static void Register(Juicefall.Engine.Engine engine, AdsSettings settings)
    {
        var resources = engine.Resources;
        resources.RegisterTemplate(AdsManager.TemplatePath, e =>
        {
            var obj = new SceneObject(e, nameof(AdsManager));
            obj.AddComponent(new AdsManager { testMode = settings.TestMode });
            return obj;
        });
        resources.RegisterTemplate(AdvertisementManager.TemplatePath, e =>
        {
            var obj = new SceneObject(e, nameof(AdvertisementManager));
            obj.AddComponent(settings.UseStandIn
                ? new AdvertisementService(
                    new AdvertisementStandInNetwork(settings.VideoSeconds, settings.InterstitialSeconds), settings.AppKey)
                : new AdvertisementManager());
            return obj;
        });
        if (settings.UseStandIn)
            resources.RegisterTemplate(AdvertisementOverlayPanel.ScreenPath, AdvertisementOverlayScreen.Build);
    }
}
