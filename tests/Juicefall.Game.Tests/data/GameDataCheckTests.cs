/*
 * Runs the data check over a folder holding one faulty table, and expects a problem for that cell
 * and for the absent tables.
 */
using Juicefall.Game.Data;

namespace Juicefall.Game.Tests.Data;

public class GameDataCheckTests
{
    [Fact]
    public void NamesEveryMissingTableAndEveryBadCellByFileLineAndColumn()
    {
        using var fixture = new DataFixture();
        fixture.Write("Configuration/WorldMap/MapCollection", "map_id,map_name,max_stage_id", "1,Grove,many");
        var problems = GameDataCheck.Run();
        Assert.Contains(problems, p => p.StartsWith("Configuration/WorldMap/MapCollection, line 2, column 3"));
        Assert.Contains("the table Configuration/ZoneData is missing", problems);
        Assert.Contains("the table Configuration/Quest/AchievementData is missing", problems);
        Assert.Equal(13, problems.Count);
    }
}
