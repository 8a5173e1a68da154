using Juicefall.Game.Data.Artifacts;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Home.Artifacts;

/// <summary>What the artifact popup shows and what its two buttons do; made by the artifact's element.</summary>
public sealed class PopupArtifactProperties
{
    /// <summary>The artifact's record; null for an id the table does not know.</summary>
    public ArtifactData? artifactData;
    public ItemArtifact itemArtifact = new ItemStack();
    public Action? actionEquip;
    public Action? actionUpgrade;
}
