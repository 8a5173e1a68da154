namespace Juicefall.Game.Data.Quests;

/// <summary>The kind of play a quest or an achievement counts.</summary>
public enum QuestType
{
    KillFruit = 0,
    TotalKillFruit = 1,
    Win = 2,
    PlayGame = 3,
    OpenChest = 4,
    PickRandomSkill = 5,
    WatchAds = 6,
    CollectArtifact = 7,
    TotalCollectArtifact = 8,
    UpgradeArtifact = 9,
    TotalUpgradeArtifact = 10,
    Survive = 11,
    CompleteAll = 12,
}
