using Juicefall.Game.Data.Skills;

namespace Juicefall.Game.Data.World;

/// <summary>One stage of a world: its enemy and pickup timelines and its card pool.</summary>
public sealed class StageData
{
    public int stageId;
    public SpawnEnemyData spawnEnemyData = new();
    public SpawnItemData spawnItemData = new();

    public PoolSkillStageData poolSkillStageData = new();

    public void FillData(StageFolder folder)
    {
        stageId = folder.StageId;
        spawnEnemyData = folder.Load<SpawnEnemyData>("SpawnEnemyData");
        spawnItemData = folder.Load<SpawnItemData>("SpawnItemData");
        poolSkillStageData = folder.Load<PoolSkillStageData>("PoolSkillStageData");
    }
}
