using Juicefall.Engine.Scenes;
using Juicefall.Game.Services.Analytics;

namespace Juicefall.Game.Services.Templates;

/// <summary>
/// The tracking hub's template. The host chooses the services: the JSON-lines file sinks on the desktop,
/// the memory sinks headless.
/// </summary>
public static class ServicesTemplates
{
    public static void Register(Juicefall.Engine.Engine engine, IAnalyticsSink analytics, IAttributionSink attribution,
        TrackingSettings settings)
    {
        engine.Resources.RegisterTemplate(BaseTracking.TemplatePath, e =>
        {
            var obj = new SceneObject(e, nameof(BaseTracking));
            obj.AddComponent(new BaseTracking(analytics, attribution, settings));
            return obj;
        });
    }
}
