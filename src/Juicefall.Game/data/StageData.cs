/*
 * Holds one stage's id and spawn tables, which start as new instances until FillData takes them
 * from the stage's folder.
 */
namespace Juicefall.Game.Data;

/// <summary>One stage of a world: its enemy and pickup timelines.</summary>
public sealed class StageData
{
    public int stageId;
    public SpawnEnemyData spawnEnemyData = new();
    public SpawnItemData spawnItemData = new();

    #region Card pool of the stage (added with the skill and card tables)
    #endregion

    /// <summary>
    /// Replaces both tables instead of adding to the ones held before.
    /// </summary>
    public void FillData(StageFolder folder)
    {
        stageId = folder.StageId;
        spawnEnemyData = folder.Load<SpawnEnemyData>("SpawnEnemyData");
        spawnItemData = folder.Load<SpawnItemData>("SpawnItemData");
    }
}
