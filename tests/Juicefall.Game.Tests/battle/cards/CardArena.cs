using System.Globalization;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Battle;
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Battle.Templates;
using Juicefall.Game.Core;
using Juicefall.Game.Home.Templates;
using Juicefall.Game.Services.Ads;
using Juicefall.Game.Services.Templates;
using Juicefall.Game.Skills;
using Juicefall.Game.Tests.Battle.Player;
using Juicefall.Game.Tests.Skills;
namespace Juicefall.Game.Tests.Battle.Cards;

/// <summary>
/// The real hero in a battle that spawns nothing, with the real card and evolution windows and the plain ad
/// service (no video until a test says so). Stage 1's card pool is <paramref name="pool"/> (rows "TIER,id"); each
/// of its skills has a table of that tier and the test kind, whose text is "Skill {id} gives :value:". The rate
/// table is <paramref name="rates"/> (rows "level,TIER,rate,buff selected,buff not selected"); the level table has
/// twenty levels of 10 experience each.
/// </summary>
public sealed class CardArena : IDisposable
{
    public const string RateHeader = "level,tier,rate_tier,buff_rate_for_selected,buff_rate_for_non_select";
    public const string EliteHeader = "group,rate_group,skill_elite_id,rate,rate_show";
    public const int ExpPerLevel = 10;

    /// <param name="elite">Rows of world 1's elite table after the header; none: the world has no elite table.</param>
    public CardArena(string[] pool, string[] rates, params string[] elite)
        : this(pool, rates, new AdsSettings { UseStandIn = false }, elite)
    {
    }

    /// <param name="ads">How advertisements are served; with the stand-in, its network is set up and its videos are ready.</param>
    public CardArena(string[] pool, string[] rates, AdsSettings ads, params string[] elite)
    {
        Arena = new PlayerArena(battle =>
        {
            battle.Write("Configuration/WorldMap/World1/Stage1/PoolSkillStageData", ["tier,id", .. pool]);
            battle.Write("Configuration/CardRatePerLevel", [RateHeader, .. rates]);
            if (elite.Length > 0) battle.Write("Configuration/WorldMap/World1/RateSkillEliteData", [EliteHeader, .. elite]);
            battle.Write("Configuration/LevelData", [PlayerArena.LevelHeader, .. Enumerable.Repeat($"{ExpPerLevel},10,100,3,1,0,1.5", 20)]);
            foreach (var row in pool)
            {
                var cells = row.Split(',');
                var id = int.Parse(cells[1], CultureInfo.InvariantCulture);
                new SkillTable(id, $"Skill {id} gives :value:", SkillTable.Steps(1f)) { Tier = cells[0] }.Write(battle);
                SkillTemplates.Add(battle.Engine, id, () => new CardTestSkill());
            }
            ScreenTemplates.Register(battle.Engine);
            PopupTemplates.Register(battle.Engine);
            AdsTemplates.Register(battle.Engine, ads);
        });
        if (ads.UseStandIn) AdvertisementManager.Instance!.LoadAds();
    }

    public PlayerArena Arena { get; }
    public Juicefall.Engine.Engine Engine => Arena.Engine;
    public ModeManager Mode => Arena.Battle.Mode;
    public UIManager Hud => Arena.Battle.Hud;
    public PlayerController Player => Arena.Player;
    public PlayerSkillCollection Skills => Player.GetComponent<PlayerSkillCollection>()!;
    public WindowLayer Layer => Hud.uiFrame;

    public SelectCardWindowController CardWindow => (SelectCardWindowController)Layer.GetScreen(BattleScreens.SelectCardWindow)!;
    public UpgradeCardWindowController EvolveWindow => (UpgradeCardWindowController)Layer.GetScreen(BattleScreens.EvolveWindow)!;
    public bool IsOpen(string screenId) => Layer.IsVisible(screenId);

    /// <summary>The cards the open card window shows, in slot order.</summary>
    public List<int> ShownCards() =>
        CardWindow.uICardElements.Where(slot => slot.SceneObject.ActiveSelf).Select(slot => slot.cardInfo.cardId).ToList();

    /// <summary>Picks the skill <paramref name="times"/> times, as cards do.</summary>
    public void Own(int skillId, int times = 1)
    {
        for (var i = 0; i < times; i++) Skills.AddOrCreateLevelSkill(skillId);
    }

    /// <summary>Experience enough for <paramref name="levels"/> level-ups at once.</summary>
    public void LevelUp(int levels = 1) => Player.EarnExp(levels * ExpPerLevel);

    public void VideoReady(bool ready) => AdvertisementManager.Instance!.IsReadyVideo = ready;

    public bool Paused => UtilityGame.IsGamePause;

    public void Dispose() => Arena.Dispose();
}
