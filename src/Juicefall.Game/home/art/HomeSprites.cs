using System.Globalization;

namespace Juicefall.Game.Home.Art;

/// <summary>
/// Names and pixel sizes of the home's pictures: the bars and their tabs, the round buttons, the world map's
/// stage badges and path, the pack cards, the quest window's rows and the panels of the home's windows. Pictures tinted where they are
/// shown are painted in whites. Each world has its own landscape and badge, named by its id.
/// </summary>
public static class HomeSprites
{
    public const string TopBar = "home_top_bar";
    public const string NavigationBar = "home_navigation_bar";
    public const string Tab = "home_tab";
    public const string TabActive = "home_tab_active";
    public const string TabMark = "home_tab_mark";
    public const string IconStore = "home_icon_store";
    public const string IconBattle = "home_icon_battle";
    public const string IconLibrary = "home_icon_library";
    public const string IconArtifact = "home_icon_artifact";
    public const string IconStoreOff = "home_icon_store_off";
    public const string IconBattleOff = "home_icon_battle_off";
    public const string IconLibraryOff = "home_icon_library_off";
    public const string IconArtifactOff = "home_icon_artifact_off";
    public const string ButtonSettings = "home_button_settings";
    public const string ButtonPlus = "home_button_plus";
    public const string ButtonClose = "home_button_close";
    public const string ArrowLeft = "home_arrow_left";
    public const string ArrowRight = "home_arrow_right";
    public const string GaugeBack = "home_gauge_back";
    public const string GaugeFill = "home_gauge_fill";
    public const string NodeLock = "home_node_lock";
    public const string NodePass = "home_node_pass";
    public const string NodeCurrent = "home_node_current";
    public const string NodeIndicator = "home_node_indicator";
    public const string PathDot = "home_path_dot";
    public const string PackCard = "home_pack_card";
    public const string LibraryCard = "home_library_card";
    public const string LibraryPlate = "home_library_plate";
    public const string PackStamina = "home_pack_stamina";
    public const string TagSale = "home_tag_sale";
    public const string MarkLike = "home_mark_like";
    public const string MarkStar = "home_mark_star";
    public const string GlowSpecial = "home_glow_special";
    public const string GlowGood = "home_glow_good";
    public const string OfferCard = "home_offer_card";
    public const string ButtonWatch = "home_button_watch";
    public const string FocusRing = "ui_focus_ring";
    public const string ButtonQuest = "home_button_quest";
    public const string MarkClaim = "home_mark_claim";
    public const string QuestCard = "home_quest_card";
    public const string QuestTab = "home_quest_tab";
    public const string QuestTabActive = "home_quest_tab_active";
    public const string QuestBarBack = "home_quest_bar_back";
    public const string QuestBarFill = "home_quest_bar_fill";
    public const string ClaimButton = "home_claim_button";
    public const string ClaimGlow = "home_claim_glow";
    public const string Tick = "home_tick";

    /// <summary>Pixels of the focus ring's corners and edges, kept when it is stretched.</summary>
    public const float FocusRingBorder = 20f;

    public const int LandscapeWidth = 360;
    public const int LandscapeHeight = 640;
    public const int WorldBadgeSize = 120;

    /// <summary>The painted landscape behind world <paramref name="worldId"/>'s map.</summary>
    public static string Landscape(int worldId) => "home_world_landscape_" + worldId.ToString(CultureInfo.InvariantCulture);

    /// <summary>The round badge of world <paramref name="worldId"/> beside its name.</summary>
    public static string WorldBadge(int worldId) => "home_world_badge_" + worldId.ToString(CultureInfo.InvariantCulture);

    /// <summary>Every fixed picture with its size in pixels, for the painter and for tests.</summary>
    public static IReadOnlyList<(string Name, int Width, int Height)> Sizes { get; } = Array.AsReadOnly(new (string, int, int)[]
    {
        (TopBar, 720, 150), (NavigationBar, 720, 170), (Tab, 170, 150), (TabActive, 170, 150), (TabMark, 60, 16),
        (IconStore, 160, 160), (IconBattle, 160, 160), (IconLibrary, 160, 160), (IconArtifact, 160, 160),
        (IconStoreOff, 160, 160), (IconBattleOff, 160, 160), (IconLibraryOff, 160, 160), (IconArtifactOff, 160, 160),
        (ButtonSettings, 96, 96), (ButtonPlus, 48, 48), (ButtonClose, 88, 88), (ArrowLeft, 96, 96), (ArrowRight, 96, 96),
        (GaugeBack, 224, 64), (GaugeFill, 216, 56),
        (NodeLock, 150, 150), (NodePass, 150, 150), (NodeCurrent, 170, 170), (NodeIndicator, 72, 88), (PathDot, 24, 24),
        (PackCard, 204, 330), (LibraryCard, 680, 300), (LibraryPlate, 470, 220),
        (PackStamina, 150, 130), (TagSale, 180, 46), (MarkLike, 52, 52), (MarkStar, 52, 52),
        (GlowSpecial, 220, 220), (GlowGood, 220, 220), (OfferCard, 640, 170), (ButtonWatch, 220, 96), (FocusRing, 64, 64),
        (ButtonQuest, 112, 112), (MarkClaim, 48, 48), (QuestCard, 680, 190), (QuestTab, 270, 92), (QuestTabActive, 270, 92),
        (QuestBarBack, 300, 40), (QuestBarFill, 292, 32), (ClaimButton, 170, 76), (ClaimGlow, 230, 136), (Tick, 64, 64),
    });
}
