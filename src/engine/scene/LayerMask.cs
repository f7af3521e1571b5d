/*
 * Packs layers into an int, one bit per layer at its enum value, so Player (3) sets bit value 8.
 */
namespace Quenlos.Engine;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask All = new(~0);

    public static LayerMask Of(params ReadOnlySpan<Layer> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
        {
            bits |= 1 << (int)layer;
        }

        return new LayerMask(bits);
    }

    /// <summary>
    /// With no layers given, this equals All.
    /// </summary>
    public static LayerMask AllBut(params ReadOnlySpan<Layer> layers) => new(~Of(layers).Bits);

    public bool Contains(Layer layer) => (Bits & (1 << (int)layer)) != 0;
}
