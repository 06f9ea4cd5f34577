/*
 * Stores layer n as bit n of an int, so sets combine with bitwise operators: layers 0 and 3 give
 * 9.
 */
namespace Knockabout.Engine;

/// <summary>A set of the 32 layers a node can be on.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask All = new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        // The shift uses only the low five bits of its count, so 32 would set layer 0.
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new(bits);
    }

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);
}
