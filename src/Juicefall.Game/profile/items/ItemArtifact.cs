using System.Text.Json.Serialization;

namespace Juicefall.Game.Profile.Items;

/// <summary>An owned artifact: its fragments and level. Having an entry is owning the artifact.</summary>
public abstract class ItemArtifact : ItemInventory
{
    public int idOnInventory;
    [JsonRequired]
    public int fragment;
    [JsonRequired]
    public int level = 1;

    public override long Value => fragment;

    /// <summary>Whether entries of this kind add up fragments of one artifact in one entry.</summary>
    public abstract bool IsCanStack { get; }
}
