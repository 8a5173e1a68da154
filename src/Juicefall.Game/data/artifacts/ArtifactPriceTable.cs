using Juicefall.Engine.Content;
using Juicefall.Game.Data.Csv;

namespace Juicefall.Game.Data.Artifacts;

/// <summary>The artifact price table, one record per tier row.</summary>
public sealed class ArtifactPriceTable : ITextTable
{
    public List<ArtifactPrice> prices = new();

    public void LoadTextAsset(TextAsset table) => prices = RowTableLoader.LoadRecords<ArtifactPrice>(table);
}
