/*
 * Supplies the achievement list: the base page keeps the counted states in shown, and BindCell
 * draws one into a recycled row.
 */
using Juicefall.Engine.Scenes;
using Juicefall.Game.Profile;

namespace Juicefall.Game.Home.Quests;

/// <summary>The achievement tab's page: every achievement's state.</summary>
public sealed class UIAchievementWindow : UIGoalPage<UserAchievementState>
{
    public override void BindCell(SceneObject cell, int index) => cell.GetComponent<UIAchievementView>()!.SetData(shown[index]);

    /// <summary>
    /// With no GameManager the list is empty.
    /// </summary>
    protected override IEnumerable<UserAchievementState> States() =>
        GameManager.Instance?.dataCreatePlayer.dataUserAchievement.allAchievementState ?? [];

    protected override bool IsShown(UserAchievementState state) => state.IsCounted;
}
