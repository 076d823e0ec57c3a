/*
 * Layer n is the bit 1 << n of an int, so joining, intersecting and inverting sets are single
 * bitwise operations.
 */
namespace Tobble.Engine;

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask Everything => new(~0);

    public static LayerMask Nothing => default;

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        // Negative layers, such as the -1 for an unknown name, are skipped; shifting by -1 would
        // set bit 31. Layers 0, 3 and -1 give 1 | 8 = 9.
        foreach (var layer in layers)
            if (layer >= 0)
                bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public static LayerMask operator |(LayerMask left, LayerMask right) => new(left.Bits | right.Bits);

    public static LayerMask operator &(LayerMask left, LayerMask right) => new(left.Bits & right.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
