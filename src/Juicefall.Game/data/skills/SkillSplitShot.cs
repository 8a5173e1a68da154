/*
 * Extends the shared skill record with a list of angle steps, one per filled limit_angle cell, in
 * row order. The base load runs first because it fills the columns that Column looks up.
 */
using Juicefall.Engine.Content;
using Juicefall.Game.Data.Csv;

namespace Juicefall.Game.Data.Skills;

/// <summary>Data of the split shot (id 3): limit_angle cells "min~max~angle", read down to the first empty one.</summary>
public sealed class SkillSplitShot : Skill
{
    public List<MinMaxProjectilesLimitAngle> listMaxAngle = new();

    public override void LoadTextAsset(TextAsset table)
    {
        base.LoadTextAsset(table);
        var column = Column(SkillColumns.LimitAngle);
        listMaxAngle = new List<MinMaxProjectilesLimitAngle>();
        // Cells "1~3~30", "4~6~45" and "" give two steps; filled cells below the gap are not read,
        // and a full column ends at its count.
        for (var i = 0; i < column.Count && column[i].Length > 0; i++) listMaxAngle.Add(Read(column, i));
    }

    static MinMaxProjectilesLimitAngle Read(CSVColumn column, int index)
    {
        var pieces = column[index].Split(TableCells.ListSeparator);
        var line = column.LineOf(index);
        // Checked before the pieces are indexed, so a cell such as "1~3" is reported with its own
        // line.
        if (pieces.Length != 3)
            throw new CSVFormatException(column.FileName, line, column.Position + 1, column.Name,
                $"\"{column[index]}\" is not three whole numbers separated by \"~\"");
        return new MinMaxProjectilesLimitAngle
        {
            minProjectiles = Piece(pieces[0]),
            maxProjectiles = Piece(pieces[1]),
            maxAngle = Piece(pieces[2]),
        };

        int Piece(string text) => CSVCellParser.ParseInt(text, column.FileName, line, column.Position + 1, column.Name);
    }
}
