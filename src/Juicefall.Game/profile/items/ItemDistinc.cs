namespace Juicefall.Game.Profile.Items;

/// <summary>An artifact entry that does not stack: one entry per copy, whose fragments are not changed by adding.</summary>
public sealed class ItemDistinc : ItemArtifact
{
    public override bool IsCanStack => false;

    public override void Add(long amount) => throw new NotImplementedException("A distinct artifact entry has no fragments to add.");

    public override void Sub(long amount) => throw new NotImplementedException("A distinct artifact entry has no fragments to remove.");
}
