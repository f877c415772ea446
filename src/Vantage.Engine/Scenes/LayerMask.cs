/*
 * Packs a set of layers into one bit each, so combining and testing sets takes a single bit
 * operation.
 */
namespace Vantage.Engine;

/// <summary>A set of the 32 layers; the default is the empty set.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask All = new(uint.MaxValue);

    /// <summary>
    /// Layers must be 0 to 31, as the shift uses only the low five bits; 0 and 2 give 5.
    /// </summary>
    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        foreach (int layer in layers)
            bits |= 1u << layer;
        return new(bits);
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public bool Has(int layer) => (Bits >> layer & 1) != 0;

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
