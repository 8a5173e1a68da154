using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Home.Artifacts;

/// <summary>One row of the artifact grid: up to the row's worth of artifacts, in grid order.</summary>
public sealed class CellData
{
    public readonly List<ItemArtifact> items = new();
}
