/*
 * Supplies the daily quest list in the same way, from the profile's quest states.
 */
using Juicefall.Engine.Scenes;
using Juicefall.Game.Profile;

namespace Juicefall.Game.Home.Quests;

/// <summary>The daily tab's page: today's quest states.</summary>
public sealed class UIDailyWindow : UIGoalPage<UserQuestState>
{
    /// <summary>
    /// The index counts within shown, not within the profile's full list.
    /// </summary>
    public override void BindCell(SceneObject cell, int index) => cell.GetComponent<UIQuestView>()!.SetData(shown[index]);

    protected override IEnumerable<UserQuestState> States() => GameManager.Instance?.dataCreatePlayer.dataUserQuest.allQuestState ?? [];

    protected override bool IsShown(UserQuestState state) => state.IsCounted;
}
