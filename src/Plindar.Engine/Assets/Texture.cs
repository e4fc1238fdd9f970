using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Plindar.Engine;

/// <summary>A grid of pixels, top row first, each as <see cref="Color.Packed"/>.</summary>
public sealed class Texture : Asset
{
    private const int PngSizeOffset = 16;

    private readonly Lazy<uint[]> pixels;

    public Texture(string name, int width, int height, uint[] pixels)
        : this(name, width, height, () => pixels) { }

    /// <summary>A texture whose pixels are read when they are first drawn, and so never in a headless run.</summary>
    public Texture(string name, int width, int height, Func<uint[]> read)
        : base(name) => (Width, Height, pixels) = (width, height, new Lazy<uint[]>(read));

    public int Width { get; }

    public int Height { get; }

    public uint[] Pixels => pixels.Value;

    public static Texture FromPng(string name, byte[] png) =>
        new(
            name,
            BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(PngSizeOffset)),
            BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(PngSizeOffset + sizeof(int))),
            () => DecodePng(png)
        );

    public static uint[] DecodePng(byte[] png) => PngReader.Decode(png);

    public byte[] ToPng()
    {
        using var png = new MemoryStream();
        new StbImageWriteSharp.ImageWriter().WritePng(
            MemoryMarshal.AsBytes(Pixels.AsSpan()).ToArray(),
            Width,
            Height,
            StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha,
            png
        );
        return png.ToArray();
    }
}
