using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Plindar.Desktop;

/// <summary>
/// The one atlas on the graphics card. Sprites are copied onto its shelves when they are first drawn, with their colour
/// swap applied, so that drawing never has to change textures. When it is full it is emptied and fills again. It holds
/// more than any one frame shows, and little more, since a software renderer keeps it in memory.
/// </summary>
internal sealed class SpritePage(GraphicsDevice device) : IDisposable
{
    public const int Width = 2048;
    public const int Height = 2048;

    /// <summary>The sprite's edge is repeated around it, so that sampling on a boundary never picks up a neighbour.</summary>
    private const int Rim = 1;
    private const int ShelfStep = 8;
    private const int BandPixels = 1 << 16;
    private const long GiveBackAfterBytes = 1 << 20;

    /// <summary>How long the pixels of a texture are kept after the last of its sprites was copied onto the page.</summary>
    private static readonly TimeSpan PixelsKept = TimeSpan.FromSeconds(5);

    private readonly Dictionary<(Sprite, ColorSwap?), Point> places = [];
    private readonly List<Rectangle> shelves = [];
    private readonly Dictionary<Engine.Texture, (DecodedPixels Pixels, long LastCopied)> decoded = [];
    private readonly uint[] scratch = new uint[BandPixels];
    private long bytesLetGo;
    private int nextShelfTop;

    public Texture2D Texture { get; } = new(device, Width, Height);

    /// <summary>Gives the place of the sprite's top left on the page; false when there is no room for it.</summary>
    public bool TryPlace(Sprite sprite, ColorSwap? swap, out Point place)
    {
        if (places.TryGetValue((sprite, swap), out place))
            return true;
        if (Reserve(sprite.Width + 2 * Rim, sprite.Height + 2 * Rim) is not { } area)
            return false;
        Upload(sprite, swap, area);
        places[(sprite, swap)] = place = area.Location + new Point(Rim);
        return true;
    }

    public void Empty()
    {
        places.Clear();
        shelves.Clear();
        nextShelfTop = 0;
    }

    public void Dispose()
    {
        foreach (var (pixels, _) in decoded.Values)
            pixels.Dispose();
        decoded.Clear();
        Texture.Dispose();
    }

    /// <summary>
    /// The page holds its own copy of what it shows, so the pixels of a texture from which nothing was copied for a
    /// while are let go, and their memory is given back there and then. Should the page be emptied, or a new sprite of
    /// the texture be drawn, they are decoded again.
    /// </summary>
    public void LetGoOfIdleTextures()
    {
        var now = Environment.TickCount64;
        foreach (var (texture, (pixels, copied)) in decoded)
        {
            if (now - copied < PixelsKept.TotalMilliseconds)
                continue;
            decoded.Remove(texture);
            bytesLetGo += pixels.Length * sizeof(uint);
            pixels.Dispose();
        }
        if (bytesLetGo < GiveBackAfterBytes)
            return;
        bytesLetGo = 0;
        FreedMemory.GiveBack();
    }

    /// <summary>The pixels of a texture, top row first, as the page copies them.</summary>
    public ReadOnlySpan<uint> PixelsOf(Engine.Texture texture)
    {
        var pixels = decoded.TryGetValue(texture, out var held) ? held.Pixels : texture.Decode();
        decoded[texture] = (pixels, Environment.TickCount64);
        return pixels.Span;
    }

    private static uint Premultiply(uint pixel)
    {
        var alpha = pixel >> 24;
        return alpha == 255
            ? pixel
            : alpha << 24
                | (pixel >> 16 & 255) * alpha / 255 << 16
                | (pixel >> 8 & 255) * alpha / 255 << 8
                | (pixel & 255) * alpha / 255;
    }

    // Each entry of the shelves is the part of a shelf that is still free. A sprite goes on the lowest shelf that
    // takes it, but opens a new one rather than take a shelf over twice its height while there is room below.
    private Rectangle? Reserve(int width, int height)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (width > Width)
            return null;
        var index = LowestShelfFor(width, shelfHeight);
        var hasRoom = nextShelfTop + shelfHeight <= Height;
        if (index < 0 || (shelves[index].Height > 2 * shelfHeight && hasRoom))
        {
            if (!hasRoom)
                return null;
            index = shelves.Count;
            shelves.Add(new Rectangle(0, nextShelfTop, Width, shelfHeight));
            nextShelfTop += shelfHeight;
        }
        var free = shelves[index];
        shelves[index] = new Rectangle(free.X + width, free.Y, free.Width - width, free.Height);
        return new Rectangle(free.X, free.Y, width, height);
    }

    private int LowestShelfFor(int width, int height)
    {
        var found = -1;
        for (var i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (shelf.Height >= height && shelf.Width >= width && (found < 0 || shelf.Height < shelves[found].Height))
                found = i;
        }
        return found;
    }

    // A large sprite goes up in bands of rows, so that the buffer for them stays small.
    private void Upload(Sprite sprite, ColorSwap? swap, Rectangle area)
    {
        var pixels = PixelsOf(sprite.Texture);
        var rowsAtOnce = Math.Max(1, BandPixels / area.Width);
        for (var top = 0; top < area.Height; top += rowsAtOnce)
        {
            var band = new Rectangle(area.X, area.Y + top, area.Width, Math.Min(rowsAtOnce, area.Height - top));
            for (var y = 0; y < band.Height; y++)
            {
                var row =
                    (sprite.Y + Math.Clamp(top + y - Rim, 0, sprite.Height - 1)) * sprite.Texture.Width + sprite.X;
                for (var x = 0; x < band.Width; x++)
                {
                    var pixel = pixels[row + Math.Clamp(x - Rim, 0, sprite.Width - 1)];
                    scratch[y * band.Width + x] = Premultiply(swap?.Apply(pixel) ?? pixel);
                }
            }
            Texture.SetData(0, band, scratch, 0, band.Width * band.Height);
        }
    }
}
