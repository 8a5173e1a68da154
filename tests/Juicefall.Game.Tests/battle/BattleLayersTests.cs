using Juicefall.Engine.Hosting;
using Juicefall.Game.Battle;

namespace Juicefall.Game.Tests.Battle;

public class BattleLayersTests
{
    [Theory]
    [InlineData(BattleLayers.Margin, BattleLayers.Margin, true)] // fruit and hero keep apart
    [InlineData(BattleLayers.Margin, 0, false)] // bullets, the hero's hit and detection areas, skill areas
    [InlineData(BattleLayers.Margin, BattleLayers.EnemyHitArea, false)]
    [InlineData(BattleLayers.EnemyHitArea, 0, true)] // bullets and skills strike fruit, fruit strike the hero
    [InlineData(BattleLayers.EnemyHitArea, BattleLayers.EnemyHitArea, false)]
    [InlineData(0, 0, true)]
    public void OnlyTheLayerPairsTheBattleUsesMeet(int a, int b, bool meet)
    {
        using var host = new HeadlessHost();
        BattleLayers.Configure(host.Engine);
        Assert.Equal(!meet, host.Engine.Physics.GetIgnoreLayerCollision(a, b));
        Assert.Equal(!meet, host.Engine.Physics.GetIgnoreLayerCollision(b, a));
    }
}
