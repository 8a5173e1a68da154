namespace Juicefall.Engine.Rendering;

/// <summary>
/// A block of occlusion cells, columns <see cref="C0"/>..<see cref="C1"/> and rows <see cref="R0"/>..<see cref="R1"/>
/// (both ends included), in four bytes so that a frame's spans stay in the cache while the crowd is walked in
/// drawing order. Holds no cell when empty.
/// </summary>
internal readonly struct CellSpan(int c0, int c1, int r0, int r1)
{
    public readonly byte C0 = (byte)c0, C1 = (byte)c1, R0 = (byte)r0, R1 = (byte)r1;

    public static readonly CellSpan Empty = new(1, 0, 1, 0);

    public bool IsEmpty => C0 > C1 || R0 > R1;
}
