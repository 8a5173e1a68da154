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

    public void LoadTextAsset(TextAsset table) => FillData(RowTableLoader.FirstRow(table, EnemyDataColumns.Id));

    public void FillData(CSVRow row) => LenientRow.Fill(() =>
    {
        id = row.GetInt(EnemyDataColumns.Id);
        exp = row.GetInt(EnemyDataColumns.Exp);
        moveType = row.GetEnumNameOrNumber<MoveType>(EnemyDataColumns.MoveType);
        attack = row.GetFloat(EnemyDataColumns.Attack);
        hp = row.GetFloat(EnemyDataColumns.Hp);
        moveSpeed = row.GetFloat(EnemyDataColumns.MoveSpeed);
        turnRate = row.GetFloat(EnemyDataColumns.TurnRate);
        timeToFindPath = row.GetFloat(EnemyDataColumns.TimeToFindPath);
        size = row.GetFloat(EnemyDataColumns.Size);
        // Candidate count, degrees between neighbours, degrees of the first candidate.
        var path = row.GetPieces(EnemyDataColumns.ConfigRandomPath, atLeast: 3);
        numberRandomPath = row.ParsePieceInt(EnemyDataColumns.ConfigRandomPath, path[0]);
        angleBetweenLine = row.ParsePieceFloat(EnemyDataColumns.ConfigRandomPath, path[1]);
        angleBetweenFace = row.ParsePieceFloat(EnemyDataColumns.ConfigRandomPath, path[2]);
    });
}
