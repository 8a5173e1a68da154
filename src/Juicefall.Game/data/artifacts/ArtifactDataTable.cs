using Juicefall.Engine.Content;
using Juicefall.Game.Data.Csv;

namespace Juicefall.Game.Data.Artifacts;

/// <summary>The artifact table: one run of rows per artifact, a run starting at each row with an id.</summary>
public sealed class ArtifactDataTable : ITextTable
{
    public List<ArtifactData> artifacts = new();

    /// <summary>A repeated id is a data error of the row that repeats it: the id map could not be built.</summary>
    public void LoadTextAsset(TextAsset table)
    {
        artifacts = new List<ArtifactData>();
        var ids = new HashSet<int>();
        foreach (var rows in CSVHelper.GetListGroupCSV(CSVReader.Read(table.Text, table.Path), ArtifactDataColumns.Id))
        {
            var artifact = new ArtifactData();
            artifact.FillData(rows);
            if (!ids.Add(artifact.id))
                throw TableCells.Error(rows[0], ArtifactDataColumns.Id, $"artifact id {artifact.id} is already in the table");
            artifacts.Add(artifact);
        }
    }
}
