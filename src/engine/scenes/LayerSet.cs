/*
 * Holds a set of layers as one bit each, so layers 0 and 3 make 1 + 8 = 9.
 */
namespace Vellorun.Engine.Scenes;

/// <summary>Any choice among the 32 layers.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static LayerSet All => new(uint.MaxValue);

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new(bits);
    }

    /// <summary>
    /// Layers run from 0 to 31; a uint shift uses five bits, so 32 would mean 0.
    /// </summary>
    public bool Contains(int layer) => (Bits >> layer & 1) != 0;

    public LayerSet Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
