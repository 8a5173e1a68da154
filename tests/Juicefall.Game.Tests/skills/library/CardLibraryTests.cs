/*
 * Checks the skill library of the menu: the text on its cards, the order of its list, and
 * scrolling and leaving it. The first test calls the static text helpers of UICardLibrary and
 * needs no game. The others go through Open, which loads a whole menu and switches to the library,
 * and then read the window or feed it pointer, wheel and key input frame by frame.
 */
using System.Numerics;
using Juicefall.Engine.Input;
using Juicefall.Engine.UI;
using Juicefall.Game.Home;
using Juicefall.Game.Home.Map;
using Juicefall.Game.Home.Navigation;
using Juicefall.Game.Skills;
using Juicefall.Game.Skills.Library;
using Juicefall.Game.Tests.Core;

namespace Juicefall.Game.Tests.Skills.Library;

public class CardLibraryTests
{
    /// <summary>
    /// The caller owns the returned fixture and must dispose of it; the tests do so with a using
    /// declaration right after the call.
    /// </summary>
    static (MenuFixture Game, LibraryWindowController Window) Open()
    {
        var game = new MenuFixture();
        game.OpenMenu();
        game.RunUntilLoaded();
        game.Home.Open(HomeView.Library);
        return (game, game.Screen<LibraryWindowController>(ScreenIds.LibraryWindow));
    }

    [Fact]
    public void LevelValuesAreJoinedInGreenAndPercentOptionsAreShownTimesAHundred()
    {
        Assert.Equal("\nLevel:  <color=green> 1/2/3 </color>", UICardLibrary.BonusLevel([1f, 2f, 3f]));
        Assert.Equal("10/10/20/20", UICardLibrary.ConvertListLevel([0.1f, 0.1f, 0.2f, 0.2f], isPercent: true));
        Assert.Equal("0.5/1.25", UICardLibrary.ConvertListLevel([0.5f, 1.25f], isPercent: false));
        Assert.Equal("", UICardLibrary.ConvertListLevel([], isPercent: false));
    }

    [Fact]
    public void EverySkillIsListedInIdOrderWithItsLevelZeroCardAndItsLevelAndEvolutionLines()
    {
        var (game, window) = Open();
        using var _ = game;
        var ids = window.listPrefabSkillIngame.Select(s => s.Id).ToList();
        Assert.Equal(ids.Order(), ids);
        Assert.Equal(game.Engine.Resources.LoadAllTemplates(SkillTemplates.PathPrefix).Count, ids.Count);
        // The list holds skills that have not been initialised, so the cards must get their text
        // without a running battle.
        Assert.All(window.listPrefabSkillIngame, skill => Assert.False(skill.isInit));

        var entry = window.scroller.GetCell(0)!.GetComponent<UICardLibrary>()!;
        var first = window.listPrefabSkillIngame[0];
        Assert.Equal(first.dataSkill.skillName, entry.textName.Text);
        // The description may itself span several lines, so the level and evolution lines are
        // counted from the end and what stands before them must be the description.
        var lines = entry.textDescription.Text.Split('\n');
        Assert.StartsWith("Level:  <color=green> ", lines[^3]);
        Assert.StartsWith("Evolve A:  <color=green> ", lines[^2]);
        Assert.StartsWith("Evolve B: <color=green> ", lines[^1]);
        Assert.Equal(first.GetDescription(null), string.Join("\n", lines[..^3]));
    }

    [Fact]
    public void AnOptionTextWithPercentShowsItsValuesTimesAHundredAndOneWithoutAPlaceholderShowsItself()
    {
        var (game, window) = Open();
        using var _ = game;
        var skill = window.listPrefabSkillIngame[0];
        var entry = window.scroller.GetCell(0)!.GetComponent<UICardLibrary>()!;
        // The card in cell 0 shows this same skill, so the new texts reach it without a rebuild of
        // the list.
        skill.dataSkill.descriptionEvolveA = "Damage +{0}%";
        skill.dataSkill.descriptionEvolveB = "A plain line";
        Assert.Equal("\nEvolve A:  <color=green> Damage +10/10/20/20% </color>", entry.BonusEvolveA([0.1f, 0.1f, 0.2f, 0.2f]));
        Assert.Equal("\nEvolve B: <color=green> A plain line </color>", entry.BonusEvolveB([1f, 2f]));
    }

    [Fact]
    public void TheWheelAndADragScrollTheListAndEscGoesBackToTheMap()
    {
        var (game, window) = Open();
        using var _ = game;
        var list = (RectTransform)window.scroller.Transform;
        var b = list.CanvasBounds();
        // X and Y are the corner of the bounds, Z and W their width and height. The pointer has to
        // be over the list for the input to reach it.
        var middle = new Vector2(b.X + b.Z * 0.5f, b.Y + b.W * 0.5f);
        game.Engine.Input.SetPointer(middle, false);
        // A negative wheel value moves the list forward, so -2 gives two steps.
        game.Engine.Input.SetWheel(-2f);
        game.Host.RunFrames(1);
        Assert.Equal(2 * window.scroller.WheelStep, window.scroller.ScrollPosition);

        // The press gets a frame of its own before the pointer moves, so the drag starts from the
        // middle.
        game.Engine.Input.SetPointer(middle, true);
        game.Host.RunFrames(1);
        // Ten moves of 20 add up to a drag of 200 downwards in y, which adds 200 to the scroll
        // position.
        for (var dy = 20f; dy <= 200f; dy += 20f)
        {
            game.Engine.Input.SetPointer(middle - new Vector2(0f, dy), true);
            game.Host.RunFrames(1);
        }
        // The pointer rests for two frames before it is released, so the expected position is the
        // drag alone, with no further movement.
        game.Engine.Input.SetPointer(middle - new Vector2(0f, 200f), true);
        game.Host.RunFrames(2);
        game.Engine.Input.SetPointer(middle - new Vector2(0f, 200f), false);
        game.Host.RunFrames(1);
        Assert.Equal(2 * window.scroller.WheelStep + 200f, window.scroller.ScrollPosition, 1);

        game.Press(Key.Escape);
        Assert.IsType<HomeWindowController>(game.Layer.CurrentWindow);
        Assert.Equal(NavigationButton.Battle, game.Home.NavigatePanel!.Selected!.position);
    }
}
