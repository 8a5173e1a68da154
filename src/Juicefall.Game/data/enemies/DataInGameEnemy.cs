namespace Juicefall.Game.Data.Enemies;

/// <summary>
/// A live enemy's copy of the movement part of its record, refreshed each time the enemy is enabled. Attack,
/// health and move speed are not here: they become the enemy's stats.
/// </summary>
public sealed class DataInGameEnemy
{
    public int id;
    public int exp;
    public MoveType moveType;
    public float turnRate;
    public float timeToFindPath;
    public float size;
    public int numberRandomPath;
    public float angleBetweenLine;
    public float angleBetweenFace;

    // One copy per enemy, overwritten on reuse from the pool.
    public void CopyFrom(EnemyData data)
    {
        id = data.id;
        exp = data.exp;
        moveType = data.moveType;
        turnRate = data.turnRate;
        timeToFindPath = data.timeToFindPath;
        size = data.size;
        numberRandomPath = data.numberRandomPath;
        angleBetweenLine = data.angleBetweenLine;
        angleBetweenFace = data.angleBetweenFace;
    }
}
