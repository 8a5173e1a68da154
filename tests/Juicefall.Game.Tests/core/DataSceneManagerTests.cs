/*
 * Checks that saving a stage selection replaces the world or the stage only when the given number
 * is above zero. From the starting pair (1, 1), saving (3, 0) gives (3, 1).
 */
using Juicefall.Engine.Hosting;
using Juicefall.Game.Core;
using Juicefall.Game.Core.Templates;

namespace Juicefall.Game.Tests.Core;

public class DataSceneManagerTests
{
    [Theory]
    [InlineData(0, 5, 1, 5)]
    [InlineData(3, 0, 3, 1)]
    [InlineData(-2, -7, 1, 1)]
    [InlineData(2, 4, 2, 4)]
    public void SaveStageSelectedKeepsWhatIsZeroOrLess(int world, int stage, int mapId, int stageId)
    {
        using var host = new HeadlessHost();
        CoreTemplates.Register(host.Engine);
        var hand = DataSceneManager.Instance!;
        hand.SaveStageSelected(world, stage);
        Assert.Equal((mapId, stageId), (hand.MapId, hand.StageId));
    }
}
