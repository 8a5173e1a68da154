/*
 * Picks two of three skills and checks that the pause window shows a row for each owned one, in
 * the order they were picked.
 */
using Juicefall.Game.Battle.Screens;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Battle.Screens;

public class StatisticSkillRowTests
{
    [Fact]
    public void ThePauseWindowListsTheOwnedSkillsInPickOrderWithTheirLevels()
    {
        using var arena = new CardArena(["COMMON,31", "COMMON,32", "COMMON,33"], ["0,COMMON,10,0,0"]);
        arena.Pick(32);
        arena.Pick(31, 3);
        arena.Layer.CloseAllWindows();

        arena.Hud.ShowPopupPause();

        var window = (PauseWindowController)arena.Layer.GetScreen(BattleScreens.PauseWindow)!;
        var shown = window.panelSkill.SceneObject.Children.Where(entry => entry.ActiveSelf)
            .Select(entry => entry.GetComponent<UIElementSkill>()!.textLevel.Text);
        // Skill 32 was picked first and stays at level 1, then 31 reached level 3; sorting by id
        // would give the reverse order, and the unpicked 33 has no row.
        Assert.Equal(["Lv.1", "Lv.3"], shown);
    }
}
