/*
 * Packs layers into an int, one bit each, so membership is a single bit test.
 */
namespace Chalkline.Engine.Scenes;

/// <summary>A set of node layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask All = new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        // Layers 1 and 3 give 2 | 8 = 10.
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new(bits);
    }

    public bool Has(int layer) => (Bits >> layer & 1) != 0;

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
