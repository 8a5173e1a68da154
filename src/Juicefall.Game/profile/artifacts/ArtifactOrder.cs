using Juicefall.Game.Data;
using Juicefall.Game.Data.Artifacts;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Profile.Artifacts;

/// <summary>
/// The order artifacts are listed in: highest tier first, then highest id, then highest level. An id the table
/// does not know sorts as tier None, without a log line per comparison.
/// </summary>
public sealed class ArtifactOrder : IComparer<ItemArtifact>
{
    readonly ObjectDataManager tables;

    public ArtifactOrder(ObjectDataManager tables) => this.tables = tables;

    public int Compare(ItemArtifact? a, ItemArtifact? b)
    {
        if (ReferenceEquals(a, b)) return 0;
        if (a == null) return 1;
        if (b == null) return -1;
        var byTier = TierOf(b).CompareTo(TierOf(a));
        if (byTier != 0) return byTier;
        var byId = b.idItem.CompareTo(a.idItem);
        return byId != 0 ? byId : b.level.CompareTo(a.level);
    }

    ArtifactTier TierOf(ItemArtifact entry) =>
        tables.ArtifactDataDict.TryGetValue(entry.idItem, out var artifact) ? artifact.tier : ArtifactTier.None;
}
