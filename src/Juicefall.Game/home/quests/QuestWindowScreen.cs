/*
 * Puts the quest window together once and wires it, leaving the behaviour to the controller added
 * at the end. Build works down from the top edge, placing ribbon, tabs, countdown and lists by
 * offsets from it, while the helpers each make one piece and return the component or object the
 * controller has to reach. Positions count from the middle of a field that runs 640 units up and
 * down, with y growing upwards. The two pages start without rows; each is its own list source and
 * fills when its ReloadData runs.
 */
using System.Numerics;
using Juicefall.Engine.Content;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Text;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Home.Art;
using Juicefall.Game.Home.Navigation;
using Juicefall.Game.Home.TopBar;

namespace Juicefall.Game.Home.Quests;

/// <summary>
/// Builds the quest window between the home's bars: the ribbon title with the close button, the two tabs with the
/// arrow that switches them, the reset countdown on its chip, and the list of rows down to the navigation bar.
/// </summary>
public static class QuestWindowScreen
{
    public static SceneObject Build(Juicefall.Engine.Engine engine)
    {
        var ui = new UiBuilder(engine);
        var root = ui.Fill(null, "QuestWindow").SceneObject;
        ui.Backdrop(root, UiPalette.MenuField);
        // The lower edge of the top bar. Everything down to the start of the lists hangs from this
        // value, so a change of bar height moves it all together.
        var top = 640f - TopHomePanelScreen.BarHeight;
        ui.Picture(root, "Ribbon", UiSprites.Ribbon, new Vector2(-20f, top - 66f), new Vector2(500f, 112f), UiPalette.Warning);
        var title = ui.Text(root, "Title", QuestWindowController.TitleDaily, new Vector2(-20f, top - 60f), new Vector2(420f, 80f), 46f);
        var close = HomeUi.CloseButton(ui, root, new Vector2(296f, top - 62f));

        var tabsY = top - 164f;
        // Tabs are 270 wide, so these centres cover -295 to -25 and -11 to 259, and the 72 wide
        // arrow takes 274 to 346. A wider tab would run into its neighbour.
        var (daily, dailySelected) = Tab(ui, root, "TabDaily", "DAILY", new Vector2(-160f, tabsY));
        var (achievements, achievementsSelected) = Tab(ui, root, "TabAchievement", "ACHIEVEMENTS", new Vector2(124f, tabsY));
        var arrow = HomeUi.PictureButton(ui, root, "Arrow", HomeSprites.ArrowRight, new Vector2(310f, tabsY), new Vector2(72f, 72f),
            UiPalette.BarFill);

        var countdown = Countdown(ui, root, new Vector2(0f, top - 248f));

        var listTop = top - 286f;
        var listBottom = -640f + NavigationPanelScreen.BarHeight + 6f;
        // The daily list begins 8 below the countdown chip, whose lower edge is at top - 278.
        var dailyPage = Page(ui, root, "DailyList", listTop, listBottom);
        // This list begins 4 below the tabs, whose lower edge is at top - 210, so it covers the
        // band where the countdown chip sits.
        var achievementPage = Page(ui, root, "AchievementList", top - 214f, listBottom);

        // The nested AddComponent calls run before the controller itself is added, so both pages
        // and the transition already exist when it joins the root.
        root.AddComponent(new QuestWindowController
        {
            textResetTime = countdown,
            textTitle = title,
            dailyWindow = dailyPage.SceneObject.AddComponent(new UIDailyWindow
            {
                scroller = dailyPage,
                rowTemplate = new Template(UIGoalRowTemplate.QuestPath, UIGoalRowTemplate.BuildQuest),
            }),
            achievementWindow = achievementPage.SceneObject.AddComponent(new UIAchievementWindow
            {
                scroller = achievementPage,
                rowTemplate = new Template(UIGoalRowTemplate.AchievementPath, UIGoalRowTemplate.BuildAchievement),
            }),
            tabSelectQuest = dailySelected,
            tabSelectAchievement = achievementsSelected,
            buttonDaily = daily,
            buttonAchievement = achievements,
            buttonArrow = arrow,
            buttonClose = close,
            TransitionIn = root.AddComponent(new FadeScaleTransition { FromScale = 1f, FromAlpha = 0.2f }),
        });
        return root;
    }

    // A tab: its plain face, the raised face over it while it is chosen, and its name on top.
    static (Button Button, SceneObject Selected) Tab(UiBuilder ui, SceneObject root, string name, string caption, Vector2 at)
    {
        var face = ui.Picture(root, name, HomeSprites.QuestTab, at, new Vector2(270f, 92f), UiPalette.BarBack);
        face.RaycastTarget = true;
        // Made before the caption so that the name is drawn over the raised face too.
        var selected = ui.Picture(face.SceneObject, "Selected", HomeSprites.QuestTabActive, Vector2.Zero, new Vector2(270f, 92f),
            UiPalette.LoadingField);
        ui.Text(face.SceneObject, "Caption", caption, new Vector2(0f, 4f), new Vector2(236f, 56f), 32f);
        return (face.SceneObject.AddComponent<Button>(), selected.SceneObject);
    }

    // The prefix, then the clock's pairs of digits each in a label of its own, centred as one line on a chip.
    static UIResetCountdown Countdown(UiBuilder ui, SceneObject root, Vector2 at)
    {
        var chip = ui.Picture(root, "ResetTime", UiSprites.Chip, at, new Vector2(440f, 60f), UiPalette.Ink);
        var line = chip.SceneObject;
        const float size = 30f;
        const float digits = 40f;
        const float colon = 12f;
        var prefix = HomeUi.LeftText(ui, line, "Prefix", UIResetCountdown.Prefix, new Vector2(-76f, 2f), new Vector2(240f, 44f), size);
        prefix.HorizontalAlignment = TextHorizontalAlignment.Right;
        // The prefix box spans -196 to 44 and is aligned right, so its text ends where the digits
        // start. From 44 the pieces follow edge to edge: hours to 84, colon to 96, minutes to 136,
        // colon to 148, seconds to 188.
        var x = 44f;
        // Pair and Colon share x and move it on by their own width, so the order of the calls
        // below is the order on screen.
        Label Pair(string name)
        {
            var label = ui.Text(line, name, "00", new Vector2(x + digits * 0.5f, 2f), new Vector2(digits, 44f), size);
            x += digits;
            return label;
        }
        void Colon(string name)
        {
            ui.Text(line, name, ":", new Vector2(x + colon * 0.5f, 4f), new Vector2(colon, 44f), size);
            x += colon;
        }
        var hours = Pair("Hours");
        Colon("Colon1");
        var minutes = Pair("Minutes");
        Colon("Colon2");
        var seconds = Pair("Seconds");
        return line.AddComponent(new UIResetCountdown { hours = hours, minutes = minutes, seconds = seconds });
    }

    static ScrollList Page(UiBuilder ui, SceneObject root, string name, float top, float bottom)
    {
        // The list is placed by its centre, so the edges become a midpoint and a height; top has
        // to be the larger of the two.
        var list = ui.Rect(root, name, new Vector2(0f, (top + bottom) * 0.5f), new Vector2(720f, top - bottom));
        list.SceneObject.AddComponent<Image>().Color = Color.Clear; // a drag anywhere on the list scrolls it
        var scroller = list.SceneObject.AddComponent<ScrollList>();
        scroller.Focusable = true;
        scroller.PaddingTop = 6f;
        scroller.PaddingBottom = 6f;
        scroller.CellHeight = UIGoalRowTemplate.Height;
        return scroller;
    }
}
