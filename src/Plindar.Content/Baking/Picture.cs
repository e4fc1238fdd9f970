/*
 * Holds an image as an array of packed colours, and makes crops, enlargements, hashes and PNG
 * files from it. Crop, Copy and Magnified build a new picture through From and read through the
 * indexer, whose bounds check covers them. Draw changes its own picture in place, laying each
 * pixel over the old one with Blend.
 */
using System.Runtime.InteropServices;
using StbImageSharp;

namespace Plindar.Content;

/// <summary>Pixels in the form of <see cref="Color.Packed"/>, row by row from the top left. 0 is transparent.</summary>
public sealed class Picture(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public uint[] Pixels { get; } = new uint[width * height];

    public ReadOnlySpan<byte> Bytes => MemoryMarshal.AsBytes(Pixels.AsSpan());

    /// <summary>Outside the picture everything reads as transparent and writing does nothing.</summary>
    public uint this[int x, int y]
    {
        get => Contains(x, y) ? Pixels[y * Width + x] : 0;
        set
        {
            if (Contains(x, y))
                Pixels[y * Width + x] = value;
        }
    }

    public static Picture From(int width, int height, Func<int, int, uint> pixelAt)
    {
        var picture = new Picture(width, height);
        for (var i = 0; i < picture.Pixels.Length; i++)
            picture.Pixels[i] = pixelAt(i % width, i / width);
        return picture;
    }

    public static Picture FromPng(Source source)
    {
        try
        {
            var image = ImageResult.FromMemory(source.Bytes, ColorComponents.RedGreenBlueAlpha);
            var pixels = MemoryMarshal.Cast<byte, uint>(image.Data).ToArray();
            // A pixel with zero alpha but some colour becomes plain 0, so invisible differences do
            // not reach Blend's tests for 0 or the hash.
            return From(
                image.Width,
                image.Height,
                (x, y) => pixels[y * image.Width + x] is var p && p >> 24 > 0 ? p : 0
            );
        }
        catch (InvalidOperationException fault)
        {
            throw source.Error($"The picture cannot be read: {fault.Message}.");
        }
    }

    /// <summary>One colour laid over another.</summary>
    public static uint Blend(uint over, uint under)
    {
        if (over >> 24 == 255 || under == 0)
            return over;
        if (over == 0)
            return under;
        var (top, bottom) = (Color.FromPacked(over), Color.FromPacked(under));
        // Half-clear over half-clear gives 0.5 + 0.5 * 0.5 = 0.75, and the top's share of the
        // colour is 0.5 / 0.75, two thirds.
        var alpha = top.A + bottom.A * (1 - top.A);
        return (Color.Lerp(bottom, top, top.A / alpha) with { A = alpha }).Packed;
    }

    /// <summary>
    /// A negative number turns into a huge unsigned one, so one comparison tests both ends.
    /// </summary>
    public bool Contains(int x, int y) => (uint)x < Width && (uint)y < Height;

    /// <summary>
    /// The area may reach past the edges; what lies outside comes out transparent.
    /// </summary>
    public Picture Crop(int left, int top, int width, int height) =>
        From(width, height, (x, y) => this[left + x, top + y]);

    public Picture Copy() => Crop(0, 0, Width, Height);

    public Picture Magnified(int times) => From(Width * times, Height * times, (x, y) => this[x / times, y / times]);

    public void Draw(Picture picture, int left, int top)
    {
        for (var y = 0; y < picture.Height; y++)
        for (var x = 0; x < picture.Width; x++)
            this[left + x, top + y] = Blend(picture[x, y], this[left + x, top + y]);
    }

    /// <summary>
    /// The width is included because a 2 by 3 and a 3 by 2 picture can hold the same bytes.
    /// </summary>
    public string Hash() => $"{Width} {Digest.Of(Bytes)}";

    public byte[] ToPng() => new Texture("", Width, Height, Pixels).ToPng();
}
