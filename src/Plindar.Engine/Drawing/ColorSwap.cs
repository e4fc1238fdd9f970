namespace Plindar.Engine;

/// <summary>A table of exact colours and their replacements. Equal tables share their recoloured sprites.</summary>
public sealed class ColorSwap : IEquatable<ColorSwap>
{
    private const uint Rgb = 0x00FFFFFF;

    private readonly uint[] from;
    private readonly uint[] to;
    private readonly int hash;

    /// <summary>
    /// Pairs each colour with its replacement, in order; only red, green and blue count, and a pixel keeps its alpha.
    /// </summary>
    public ColorSwap(IEnumerable<Color> from, IEnumerable<Color> to)
    {
        var pairs = from.Zip(to).ToList();
        this.from = [.. pairs.Select(pair => pair.First.Packed & Rgb)];
        this.to = [.. pairs.Select(pair => pair.Second.Packed & Rgb)];
        hash = this.from.Concat(this.to).Aggregate(0, HashCode.Combine);
    }

    /// <summary>The replacement of a packed pixel, with its alpha kept.</summary>
    public uint Apply(uint pixel)
    {
        var index = Array.IndexOf(from, pixel & Rgb);
        return index < 0 ? pixel : to[index] | (pixel & ~Rgb);
    }

    /// <summary>True for the same pairs in the same order, which recolour sprites alike.</summary>
    public bool Equals(ColorSwap? other) =>
        other is not null && from.AsSpan().SequenceEqual(other.from) && to.AsSpan().SequenceEqual(other.to);

    /// <summary>True for a table with the same pairs in the same order.</summary>
    public override bool Equals(object? obj) => Equals(obj as ColorSwap);

    /// <summary>Equal for equal tables, which share their recoloured sprites.</summary>
    public override int GetHashCode() => hash;
}
