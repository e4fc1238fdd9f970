namespace Plindar.Engine;

/// <summary>A set of node layers, for cameras and casts. A layer exists as soon as it is named.</summary>
public readonly record struct LayerMask(ulong Bits)
{
    public const string DefaultLayer = "Default";

    public static readonly LayerMask All = new(ulong.MaxValue);

    // Only names, in the order of first use; runs can share it since a bit means nothing outside a mask.
    private static readonly List<string> Names = [DefaultLayer];

    public static LayerMask Of(params ReadOnlySpan<string> layers)
    {
        ulong bits = 0;
        lock (Names)
        {
            foreach (var layer in layers)
            {
                if (!Names.Contains(layer))
                    Names.Add(layer);
                bits |= 1UL << Names.IndexOf(layer);
            }
        }
        return new LayerMask(bits);
    }

    public LayerMask Except(params ReadOnlySpan<string> layers) => new(Bits & ~Of(layers).Bits);

    public bool Contains(Node node) => (Bits & node.LayerBit) != 0;
}
