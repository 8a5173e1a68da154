using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.Economy;
using Juicefall.Game.Data.Enemies;
using Juicefall.Game.Data.Quests;
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Data.World;
using Juicefall.Engine.Content;

namespace Juicefall.Game.Data.Artifacts;

/// <summary>The artifact price table, one record per tier row.</summary>
public sealed class ArtifactPriceTable : ITextTable
{
    public List<ArtifactPrice> prices = new();

    public void LoadTextAsset(TextAsset table) => prices = RowTableLoader.LoadRecords<ArtifactPrice>(table);
}
