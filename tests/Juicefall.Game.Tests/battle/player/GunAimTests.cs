using Juicefall.Game.Battle.Player;

namespace Juicefall.Game.Tests.Battle.Player;

public class GunAimTests
{
    [Theory]
    [InlineData(30f, false, 30f)]
    [InlineData(-45f, false, -45f)]
    // Walking left the hero is mirrored: a shot up and to the left is the same tilt as up and to the right.
    [InlineData(150f, true, 30f)]
    [InlineData(-135f, true, -45f)]
    [InlineData(180f, true, 0f)]
    // A target behind the hero: the gun tips as far as it may, never upside down.
    [InlineData(170f, false, GunAim.MaxTilt)]
    [InlineData(-170f, false, -GunAim.MaxTilt)]
    [InlineData(10f, true, GunAim.MaxTilt)]
    public void TurnsTowardsTheShotInsideTheHoldersMirror(float world, bool mirrored, float local) =>
        Assert.Equal(local, GunAim.LocalAngleFor(world, mirrored), 3);
}
