using System.Buffers.Binary;

namespace Plindar.Engine;

/// <summary>A grid of pixels, top row first, each as <see cref="Color.Packed"/>.</summary>
public sealed class Texture : Asset
{
    private const int PngSizeOffset = 16;

    private static readonly PerRun<List<WeakReference<Texture>>> Made = new(() => []);

    private readonly Lazy<uint[]>? given;
    private readonly byte[]? png;
    private uint[]? decoded;

    /// <summary>A texture of pixels that the caller has, top row first.</summary>
    public Texture(string name, int width, int height, uint[] pixels)
        : this(name, width, height, () => pixels) { }

    /// <summary>A texture whose pixels are read when they are first drawn, and so never in a headless run.</summary>
    public Texture(string name, int width, int height, Func<uint[]> read)
        : base(name)
    {
        (Width, Height, given) = (width, height, new Lazy<uint[]>(read));
        Note();
    }

    private Texture(string name, byte[] png)
        : base(name)
    {
        (Width, Height, this.png) = (
            BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(PngSizeOffset)),
            BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(PngSizeOffset + sizeof(int))),
            png
        );
        Note();
    }

    /// <summary>How many of the textures made in this run are still in memory; after a full collection, those in use.</summary>
    public static int InMemory
    {
        get
        {
            var made = Made.Value;
            made.RemoveAll(texture => !texture.TryGetTarget(out _));
            return made.Count;
        }
    }

    /// <summary>The names of the textures counted by <see cref="InMemory"/>, for a report of what a scene holds.</summary>
    public static string[] NamesInMemory =>
        [.. Made.Value.Select(made => made.TryGetTarget(out var texture) ? texture.Name : null).OfType<string>()];

    /// <summary>
    /// The bytes that the textures counted by <see cref="InMemory"/> hold here, files and decoded pixels; those that a
    /// window has copied into its graphics memory are not counted.
    /// </summary>
    public static long BytesInMemory
    {
        get
        {
            var bytes = 0L;
            foreach (var made in Made.Value)
                if (made.TryGetTarget(out var texture))
                    bytes += texture.HeldBytes;
            return bytes;
        }
    }

    private long HeldBytes =>
        (png?.Length ?? 0)
        + sizeof(uint) * ((long?)decoded?.Length ?? (given is { IsValueCreated: true } ? given.Value.Length : 0));

    /// <summary>The width in pixels.</summary>
    public int Width { get; }

    /// <summary>The height in pixels.</summary>
    public int Height { get; }

    /// <summary>Every pixel, top row first; the first use decodes a file.</summary>
    public uint[] Pixels => given?.Value ?? (decoded ??= DecodePng(png!));

    /// <summary>Whether <see cref="Decode"/> decodes a file: work for which any thread will do.</summary>
    public bool DecodesFile => png is not null && decoded is null;

    /// <summary>A texture whose pixels are decoded when they are first drawn, and so never in a headless run.</summary>
    public static Texture FromPng(string name, byte[] png) => new(name, png);

    /// <summary>
    /// The pixels for a reader that copies them elsewhere. Those of a PNG file that the texture does not hold are decoded
    /// afresh, and the caller disposes of them; the texture keeps nothing.
    /// </summary>
    /// <exception cref="InvalidDataException">The file is broken.</exception>
    public DecodedPixels Decode()
    {
        if (png is null || decoded is not null)
            return new DecodedPixels(Pixels);
        var pixels = new DecodedPixels(PngReader.PixelCount(png));
        try
        {
            PngReader.Decode(png, pixels.Own);
        }
        catch
        {
            pixels.Dispose();
            throw;
        }
        return pixels;
    }

    /// <summary>Decodes a PNG file into packed pixels, top row first.</summary>
    public static uint[] DecodePng(byte[] png) => PngReader.Decode(png);

    // Only the run's own thread counts: a picture made elsewhere, such as a screenshot, is no texture of the run's.
    private void Note()
    {
        if (Run.OfThisThread is not null)
            Made.Value.Add(new WeakReference<Texture>(this));
    }

    /// <summary>The pixels as a PNG file, for a screenshot or a baked image.</summary>
    public unsafe byte[] ToPng()
    {
        using var png = new MemoryStream();
        fixed (uint* pixels = Pixels)
            new StbImageWriteSharp.ImageWriter().WritePng(
                pixels,
                Width,
                Height,
                StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha,
                png
            );
        return png.ToArray();
    }
}
