/*
 * Runs GameDataCheck against a nearly empty folder, the shipped content and no folder at all. Run
 * returns its findings as a list of strings, while Require throws a GameDataException for them.
 */
using Juicefall.Engine;
using Juicefall.Game.Data;

namespace Juicefall.Game.Tests.Data.Check;

public class GameDataCheckTests
{
    [Fact]
    public void NamesEveryMissingTableAndEveryBadCellByFileLineAndColumn()
    {
        var root = Directory.CreateTempSubdirectory("juicefall-data-");
        try
        {
            Directory.CreateDirectory(Path.Combine(root.FullName, "Configuration", "WorldMap"));
            File.WriteAllText(Path.Combine(root.FullName, "Configuration", "WorldMap", "MapCollection.csv"),
                "map_id,map_name,max_stage_id\n1,Grove,many");

            var problems = GameDataCheck.Run(root.FullName);

            Assert.Contains(problems, p => p.StartsWith("Configuration/WorldMap/MapCollection, line 2, column 3 \"max_stage_id\""));
            Assert.Contains("the table Configuration/ZoneData is missing", problems);
            Assert.Contains("the table Configuration/Quest/AchievementData is missing", problems);
            // The exact count covers the bad cell and the missing tables together, so it changes
            // when the check starts to ask for another table.
            Assert.Equal(15, problems.Count);
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    [Fact]
    public void TheShippedDataPassesAndTheCallersEngineStaysCurrent()
    {
        // The new engine is expected to be Engine.Current, and Run must leave it so even though it
        // reads the tables from its own root.
        using var engine = new Juicefall.Engine.Engine();
        Assert.Empty(GameDataCheck.Run(EngineOptions.DefaultResourceRoot()));
        Assert.Same(engine, Juicefall.Engine.Engine.Current);
    }

    [Fact]
    public void WithoutAContentFolderTheCheckSaysSoAndRequireThrowsOneLine()
    {
        // A missing folder gives one problem, not one for each table inside it.
        Assert.Single(GameDataCheck.Run(null), p => p.StartsWith("the game data folder content/Resources is not beside the program"));
        var error = Assert.Throws<GameDataException>(() => GameDataCheck.Require(null));
        Assert.StartsWith("the game data cannot be read: the game data folder", error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }
}
