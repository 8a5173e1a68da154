using System.Globalization;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Skills;
using Juicefall.Testing.Battle.StandIns;
using Juicefall.Testing.Battle.Tables;

namespace Juicefall.Testing.Battle;

/// <summary>
/// The real hero in a battle that spawns nothing, with the real card and evolution windows and the plain ad
/// service (no video until a test says so). Stage 1's card pool is the pool given (rows "TIER,id"); each
/// of its skills has a table of that tier and the test kind, whose text is "Skill {id} gives :value:". The rate
/// table is the rates given (rows "level,TIER,rate,buff selected,buff not selected"); the level table has
/// twenty levels of 10 experience each.
/// </summary>
public sealed class CardArena : PlayerArena
{
    public const int ExpPerLevel = 10;

    /// <param name="elite">Rows of world 1's elite table after the header; none: the elite card never shows.</param>
    public CardArena(string[] pool, string[] rates, params string[] elite)
        : this(pool, rates, null, elite)
    {
    }

    /// <param name="standInVideoSeconds">With a value, the desktop's stand-in serves the ads, its videos that long; null: the plain service.</param>
    public CardArena(string[] pool, string[] rates, float? standInVideoSeconds, params string[] elite)
        : base(battle =>
        {
            battle.Write("Configuration/WorldMap/World1/Stage1/PoolSkillStageData", ["tier,id", .. pool]);
            battle.Write("Configuration/CardRatePerLevel", [RateHeader, .. rates]);
            if (elite.Length > 0) battle.Write("Configuration/WorldMap/World1/RateSkillEliteData", [EliteHeader, .. elite]);
            battle.Write("Configuration/LevelData", [LevelHeader, .. Enumerable.Repeat($"{ExpPerLevel},10,100,3,1,0,1.5", 20)]);
            foreach (var row in pool)
            {
                var cells = row.Split(',');
                var id = int.Parse(cells[1], CultureInfo.InvariantCulture);
                new SkillTable(id, $"Skill {id} gives :value:", SkillTable.Steps(1f)) { Tier = cells[0] }.Write(battle);
                SkillTemplates.Add(battle.Engine, id, () => new CardTestSkill());
                BlankPictures.RegisterCardIcon(battle.Engine, id);
            }
            battle.UseRealScreens();
            if (standInVideoSeconds is { } seconds) battle.UseStandInAds(seconds);
        })
    {
    }

    public SelectCardWindowController CardWindow => (SelectCardWindowController)Layer.GetScreen(BattleScreens.SelectCardWindow)!;
    public UpgradeCardWindowController EvolveWindow => (UpgradeCardWindowController)Layer.GetScreen(BattleScreens.EvolveWindow)!;

    /// <summary>The cards the open card window shows, in slot order.</summary>
    public List<int> ShownCards() =>
        CardWindow.uICardElements.Where(slot => slot.SceneObject.ActiveSelf).Select(slot => slot.cardInfo.cardId).ToList();

    /// <summary>Experience enough for <paramref name="levels"/> level-ups at once.</summary>
    public void LevelUp(int levels = 1) => Player.EarnExp(levels * ExpPerLevel);
}
