namespace Juicefall.Game.Profile.Items;

/// <summary>Currency amounts and owned artifacts; the resource stores work on these very lists.</summary>
public sealed class Inventory
{
    public List<ItemResources> resources = new();
    public List<ItemStack> artifacts = new();
}
