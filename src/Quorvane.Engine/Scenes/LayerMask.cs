/*
 * Packs a set of layers into one int, where bit n stands for layer n.
 */
namespace Quorvane.Engine;

/// <summary>A choice among the 32 layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask All = new(-1);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        // Layers 0 and 3 give 1 | 8 = 9; no layers leave 0, which contains nothing.
        int bits = 0;
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public static LayerMask AllBut(params ReadOnlySpan<int> layers) => new(~Of(layers).Bits);

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
