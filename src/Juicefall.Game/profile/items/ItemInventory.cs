using System.Text.Json.Serialization;

namespace Juicefall.Game.Profile.Items;

/// <summary>
/// An entry of the profile's inventory: its group and id. The JSON writer puts a derived record's own members
/// before its base's, so the base members are ordered first explicitly; stored profiles list them first.
/// </summary>
public abstract class ItemInventory
{
    [JsonPropertyOrder(-2)]
    public TypeResources type;

    [JsonPropertyOrder(-1), JsonRequired]
    public int idItem;

    /// <summary>The amount held.</summary>
    public abstract long Value { get; }

    public abstract void Add(long amount);

    public abstract void Sub(long amount);
}
