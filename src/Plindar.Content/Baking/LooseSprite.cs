/*
 * Stores a sprite as its look followed by raw pixels; the look's area carries the picture's size
 * from ToBytes to Read.
 */
using System.Runtime.InteropServices;

namespace Plindar.Content;

/// <summary>A sprite with its pixels, before it has a place in an atlas.</summary>
public sealed record LooseSprite(Picture Picture, StoredSprite Look)
{
    public static LooseSprite Read(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        var look = StoredSprite.Read(reader);
        var picture = new Picture(look.Area.Width, look.Area.Height);
        reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(picture.Pixels.AsSpan()));
        return new LooseSprite(picture, look);
    }

    /// <summary>
    /// The area is overwritten because Read sizes the pixel array from it and expects exactly that
    /// many bytes.
    /// </summary>
    public byte[] ToBytes() =>
        [.. (Look with { Area = (0, 0, Picture.Width, Picture.Height) }).ToBytes(), .. Picture.Bytes];
}
