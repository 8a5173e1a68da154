/*
 * Checks that ProgressStage.Resolve turns a saved world and stage into a pair that exists, or into
 * null when the tables hold no stage, using small map tables built in memory.
 */
using Juicefall.Game.Data.World;
using Juicefall.Game.Home.Map;

namespace Juicefall.Game.Tests.Home.Map;

public class ProgressStageTests
{
    // Worlds 1 (stages 1–5) and 3 (stages 1–4): world 2 has gone from the tables.
    static MapCollection Worlds() => new()
    {
        minMapId = 1,
        maxMapId = 3,
        mapDatas = [World(1, 5), World(3, 4)],
    };

    static MapData World(int id, int stages) => new()
    {
        mapId = id,
        maxStageId = stages,
        stageDatas = Enumerable.Range(1, stages).Select(s => new StageData { stageId = s }).ToList(),
    };

    /// <summary>
    /// In an existing world the stage is clamped, so (1, 9) gives 5 and (3, -4) gives 1. For a
    /// missing world the saved stage is ignored, so (2, 1) gives stage 5 of world 1. Nothing lies
    /// before world -1, so it gives the very first stage.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 1, 3)]
    [InlineData(1, 9, 1, 5)]
    [InlineData(2, 1, 1, 5)] // a world that no longer exists: the last stage before it
    [InlineData(2, 99, 1, 5)]
    [InlineData(3, 4, 3, 4)]
    [InlineData(3, 5, 3, 4)]
    [InlineData(7, 1, 3, 4)]
    [InlineData(-1, 2, 1, 1)]
    [InlineData(3, -4, 3, 1)]
    public void AProgressThatPointsNowhereLandsOnTheLastExistingStageBeforeIt(int world, int stage, int expectedWorld, int expectedStage) =>
        Assert.Equal((expectedWorld, expectedStage), ProgressStage.Resolve(Worlds(), world, stage));

    [Fact]
    public void NoStagesAtAllGiveNothingToShow() =>
        Assert.Null(ProgressStage.Resolve(new MapCollection { mapDatas = [World(1, 0)] }, 1, 1));
}
