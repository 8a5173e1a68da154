using System.Text.Json.Serialization;

namespace Juicefall.Game.Profile.Items;

/// <summary>A currency amount of the profile. It stays within 0 and <see cref="long.MaxValue"/>, exactly.</summary>
public sealed class ItemResources : ItemInventory
{
    [JsonRequired]
    public long value;

    public override long Value => value;

    public override void Add(long amount) => value = Clamp((Int128)value + amount);

    public override void Sub(long amount) => value = Clamp((Int128)value - amount);

    // Wide arithmetic so neither a huge reward nor a huge price can wrap around.
    static long Clamp(Int128 amount) => (long)Int128.Clamp(amount, 0, long.MaxValue);
}
