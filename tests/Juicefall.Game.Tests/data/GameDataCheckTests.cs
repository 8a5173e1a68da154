using Juicefall.Game.Data.Artifacts;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.Economy;
using Juicefall.Game.Data.Enemies;
using Juicefall.Game.Data.Quests;
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Data.World;
using Juicefall.Game.Tests.Data.Artifacts;
using Juicefall.Game.Tests.Data.Csv;
using Juicefall.Game.Tests.Data.Economy;
using Juicefall.Game.Tests.Data.Quests;
using Juicefall.Game.Tests.Data.Skills;
using Juicefall.Game.Tests.Data.World;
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
