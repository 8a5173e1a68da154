namespace Juicefall.Game.Data.Skills;

/// <summary>One limit_angle step of the split shot: the widest angle for a range of projectile counts.</summary>
public sealed class MinMaxProjectilesLimitAngle
{
    public int minProjectiles;
    public int maxProjectiles;
    /// <summary>Degrees.</summary>
    public int maxAngle;
}
