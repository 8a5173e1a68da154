namespace Juicefall.Game.Data.Enemies;

/// <summary>The fruit kind of an enemy's visual template; picks the colour of its juice.</summary>
public enum EnemyType
{
    Banana = 0,
    RashBerry = 1,
    Orange = 2,
    WaterMelon = 3,
    DragonFruit = 4,
    StarFruit = 5,
}
