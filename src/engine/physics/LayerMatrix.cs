namespace Vellorun.Engine.Physics;

/// <summary>Which layers meet which, for contacts and triggers alike. It never changes once made.</summary>
public sealed class LayerMatrix
{
    const int LayerCount = 32;

    readonly uint[] partners = new uint[LayerCount];

    /// <summary>Only the pairs given meet. A pair needs to be named from one side only.</summary>
    public LayerMatrix(params ReadOnlySpan<(int Layer, LayerSet Meets)> rows)
    {
        foreach (var (layer, meets) in rows)
        {
            partners[layer] |= meets.Bits;
            for (var other = 0; other < LayerCount; other++)
                partners[other] |= meets.Contains(other) ? 1u << layer : 0;
        }
    }

    public static LayerMatrix Open { get; } = new([.. Enumerable.Range(0, LayerCount).Select(layer => (layer, LayerSet.All))]);

    public LayerSet PartnersOf(int layer) => new(partners[layer]);
}
