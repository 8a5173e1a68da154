using System.Text.Json.Serialization;
using Juicefall.Engine.Timing;
using Juicefall.Game.Data;

namespace Juicefall.Game.Profile.Items;

/// <summary>
/// Currency amounts and owned artifacts; the resource stores work on these very lists. The artifacts keep the
/// order of their last sort, which runs one frame after it is asked for, so several requests in a frame sort once.
/// </summary>
public sealed class Inventory
{
    [JsonRequired]
    public List<ItemResources> resources = new();
    [JsonRequired]
    public List<ItemStack> artifacts = new();

    // Never saved: only public fields are written.
    ScheduleHandle pendingSort;

    public bool IsEmptyArtifact() => artifacts.Count == 0;

    /// <summary>Sorts the artifacts on the next frame, in real time; a sort still waiting is replaced by this one.</summary>
    public void SortAll()
    {
        pendingSort.Cancel();
        pendingSort = Juicefall.Engine.Engine.Current.Scheduler.After(0f, SortArtifacts, time: TimeKind.Real);
    }

    /// <summary>Sorts the artifacts now, in place: tier, then id, then level, each from the highest.</summary>
    public void SortArtifacts()
    {
        if (ObjectDataManager.Instance is { } tables) artifacts.Sort(tables.ArtifactOrder);
    }
}
