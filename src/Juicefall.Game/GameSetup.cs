using Juicefall.Game.Battle;
using Juicefall.Game.Battle.Templates;
using Juicefall.Game.Core.Scenes;
using Juicefall.Game.Core.Templates;
using Juicefall.Game.Data.Templates;
using Juicefall.Game.Home.Templates;
using Juicefall.Game.Profile.Templates;
using Juicefall.Game.Services.Ads;
using Juicefall.Game.Services.Analytics;
using Juicefall.Game.Services.Templates;
using Juicefall.Game.Skills;

namespace Juicefall.Game;

/// <summary>
/// Everything the game registers on a new engine: every subsystem's templates and screens, and the two scenes.
/// The host chooses where analytics and attribution go (files on the desktop, memory headless).
/// </summary>
public static class GameSetup
{
    /// <param name="ads">How advertisements are served; null: the plain service, which shows none.</param>
    public static void Register(Juicefall.Engine.Engine engine, IAnalyticsSink analytics, IAttributionSink attribution,
        TrackingSettings tracking, AdsSettings? ads = null)
    {
        CoreTemplates.Register(engine);
        DataTemplates.Register(engine);
        ProfileTemplates.Register(engine);
        ServicesTemplates.Register(engine, analytics, attribution, tracking);
        AdsTemplates.Register(engine, ads ?? new AdsSettings());
        HomeTemplates.Register(engine);
        BattleTemplates.Register(engine);
        PlayerTemplates.Register(engine);
        SkillTemplates.Register(engine);
        EnemyTemplates.Register(engine);
        PickupTemplates.Register(engine);
        EffectTemplates.Register(engine);
        ScreenTemplates.Register(engine);
        PopupTemplates.Register(engine);
        MainMenuScene.Register(engine);
        GameplayScene.Register(engine);
    }
}
