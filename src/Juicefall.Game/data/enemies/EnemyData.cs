using Juicefall.Engine.Content;
using Juicefall.Game.Data.Csv;

namespace Juicefall.Game.Data.Enemies;

/// <summary>
/// One enemy kind, the one row of "Configuration/DataEnemy/Enemy{id}". A cell that does not convert leaves it
/// and the later fields at their defaults; the record is still made.
/// </summary>
public sealed class EnemyData : ITextTable
{
    public int id;
    public int exp;
    public MoveType moveType;
    public float attack;
    public float hp;
    public float moveSpeed;
    public float turnRate;
    public float timeToFindPath;
    public float size;
    public int numberRandomPath;
    public float angleBetweenLine;
    public float angleBetweenFace;

    public void LoadTextAsset(TextAsset table) => FillData(RowTableLoader.FirstRow(table, "id"));

    public void FillData(CSVRow row) => LenientRow.Fill(() =>
    {
        id = row.GetInt("id");
        exp = row.GetInt("exp");
        moveType = row.GetEnum<MoveType>("move_type");
        attack = row.GetFloat("attack");
        hp = row.GetFloat("hp");
        moveSpeed = row.GetFloat("move_speed");
        turnRate = row.GetFloat("turn_rate");
        timeToFindPath = row.GetFloat("time_to_find_path");
        size = row.GetFloat("size");
        // Candidate count, degrees between neighbours, degrees of the first candidate.
        var path = row.GetPieces("config_random_path", atLeast: 3);
        numberRandomPath = row.ParsePieceInt("config_random_path", path[0]);
        angleBetweenLine = row.ParsePieceFloat("config_random_path", path[1]);
        angleBetweenFace = row.ParsePieceFloat("config_random_path", path[2]);
    });
}
