/*
 * Stores layer n as bit n of an int, so combining sets takes one bitwise operation.
 */
namespace Talmora.Engine;

/// <summary>A set of the 32 layers that scene objects are sorted into. The default holds none.</summary>
public readonly record struct LayerMask(int Bits)
{
    public const int LayerCount = 32;

    public static LayerMask None => default;
    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        // Layers run from 0 to 31, as shifts use only the low five bits. Of(0, 3) gives 1 | 8 = 9.
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    /// <summary>
    /// Layer 31 is the sign bit, so the test is for non-zero, not positive.
    /// </summary>
    public bool Contains(int layer) => (Bits & 1 << layer) != 0;
}
