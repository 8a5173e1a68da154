/*
 * Extends the shared skill record with three floats and a list of radii, all from the first row
 * after the base load.
 */
using Juicefall.Engine.Content;
using Juicefall.Game.Data.Csv;

namespace Juicefall.Game.Data.Skills;

/// <summary>Data of the cat spirit (id 20); its radius cell holds one radius per circle, "~"-separated.</summary>
public sealed class SkillCatSpirit : Skill
{
    public float speed;
    public float speedBonusArtifact;
    public float sizeBonusArtifact;
    public List<float> listRadius = new();

    public override void LoadTextAsset(TextAsset table)
    {
        base.LoadTextAsset(table);
        speed = FirstFloat(SkillColumns.Speed);
        speedBonusArtifact = FirstFloat(SkillColumns.SpeedBonusArtifact);
        // The field and its column differ in name: the value comes from size_ball_artifact.
        sizeBonusArtifact = FirstFloat(SkillColumns.SizeBallArtifact);
        var column = Column(SkillColumns.Radius);
        var line = column.LineOf(0);
        listRadius = new List<float>();
        // A cell "1~2.5" gives two radii in that order; a bad piece is reported at this cell's
        // line and column.
        foreach (var piece in column[0].Split(TableCells.ListSeparator))
            listRadius.Add(CSVCellParser.ParseFloat(piece, column.FileName, line, column.Position + 1, column.Name));
    }
}
