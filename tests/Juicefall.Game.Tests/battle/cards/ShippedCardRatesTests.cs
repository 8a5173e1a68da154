/*
 * Loads the shipped content in a headless engine and checks its card rates against its level
 * table, so a gap in the data fails here.
 */
using Juicefall.Engine;
using Juicefall.Engine.Hosting;
using Juicefall.Game.Data;
using Juicefall.Game.Data.Templates;

namespace Juicefall.Game.Tests.Battle.Cards;

public class ShippedCardRatesTests
{
    [Fact]
    public void TheRateTableHasAGroupForEveryLevelThePlayerCanReachWithSomeWeight()
    {
        var shipped = EngineOptions.DefaultResourceRoot()
                      ?? throw new DirectoryNotFoundException("The shipped content folder is not beside the tests.");
        using var host = new HeadlessHost(new EngineOptions { ResourceRoot = shipped });
        host.Engine.SceneManager.Register("A", _ => { });
        host.Engine.SceneManager.LoadScene("A");
        DataTemplates.Register(host.Engine);
        var registry = ObjectDataManager.Instance!;
        // Levels count from 0, so a table of 30 rows gives 29 as the highest level.
        var topLevel = registry.LevelData!.dataLevels.Count - 1;
        var groups = registry.CardRatePerLevel!.listRatePerLevel;

        for (var level = 0; level <= topLevel; level++)
        {
            // Single throws on a missing level and on a duplicated one, so each level needs
            // exactly one group.
            var group = groups.Single(g => g.level == level);
            Assert.Contains(group.rateTierInfos, row => row.rateTier > 0);
        }
    }
}
