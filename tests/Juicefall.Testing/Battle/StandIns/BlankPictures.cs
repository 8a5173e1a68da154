using System.Globalization;
using Juicefall.Engine.Rendering;
using Juicefall.Game.Battle.Art;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Data;
using Juicefall.Game.Home.Art;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Skills;
using Juicefall.Game.Skills.Area;
using Juicefall.Game.Skills.Aura;

namespace Juicefall.Testing.Battle.StandIns;

/// <summary>
/// Blank pictures where the desktop registers the ones it bakes: every name of the game's picture lists at its size,
/// the card icon of every skill, the currency icons and each world's landscape and badge, so a battle or the home on
/// the headless host misses no sprite.
/// </summary>
public static class BlankPictures
{
    const int IconSize = 128;
    const int Worlds = 10;

    public static void Register(Juicefall.Engine.Engine engine)
    {
        foreach (var list in new[] { BattleSprites.Sizes, AreaSkillSprites.Sizes, AuraSkillSprites.Sizes, CardWindowSprites.Sizes, UiSprites.Sizes, HomeSprites.Sizes })
            foreach (var (name, width, height) in list) engine.Resources.RegisterSprite(new Sprite(name, width, height));
        for (var world = 1; world <= Worlds; world++)
        {
            engine.Resources.RegisterSprite(new Sprite(HomeSprites.Landscape(world), HomeSprites.LandscapeWidth, HomeSprites.LandscapeHeight));
            engine.Resources.RegisterSprite(new Sprite(HomeSprites.WorldBadge(world), HomeSprites.WorldBadgeSize, HomeSprites.WorldBadgeSize));
        }
        foreach (var skill in SkillRegistry.Entries) RegisterCardIcon(engine, skill.Id);
        foreach (var currency in Enum.GetValues<TypeResourcesValue>())
            Register(engine, ResourcesFolderPath.FOLDER_ICON_CURRENCY + ((int)currency).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The card icon of a skill id, for skills a test makes up.</summary>
    public static void RegisterCardIcon(Juicefall.Engine.Engine engine, int skillId) =>
        Register(engine, ResourcesFolderPath.FOLDER_ICON_CARD + "IconSkill" + skillId.ToString(CultureInfo.InvariantCulture));

    static void Register(Juicefall.Engine.Engine engine, string name) => engine.Resources.RegisterSprite(new Sprite(name, IconSize, IconSize));
}
