using System.Text.Json.Serialization;

namespace Juicefall.Game.Profile.Items;

/// <summary>Currency amounts and owned artifacts; the resource stores work on these very lists.</summary>
public sealed class Inventory
{
    [JsonRequired]
    public List<ItemResources> resources = new();
    [JsonRequired]
    public List<ItemStack> artifacts = new();
}
