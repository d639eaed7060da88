/*
 * Keeps layer n as bit n of one uint, so sets combine with bitwise operators.
 */
namespace Sitework.Engine;

/// <summary>A set of layers. The default value holds none.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask None = new(0);
    public static readonly LayerMask All = new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        // Layers run from 0 to 31; the shift count wraps at 32, so 32 would set bit 0.
        foreach (var layer in layers) bits |= 1u << layer;
        return new LayerMask(bits);
    }

    /// <summary>
    /// The shift binds tighter than the &amp;, so the layer's bit is moved to bit 0 and then
    /// tested.
    /// </summary>
    public bool Contains(int layer) => (Bits >> layer & 1) != 0;

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
