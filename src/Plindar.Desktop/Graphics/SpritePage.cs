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
    private const long CollectAfterBytes = 8 << 20;

    /// <summary>How long the pixels of a texture are kept after the last of its sprites was copied onto the page.</summary>
    private static readonly TimeSpan PixelsKept = TimeSpan.FromSeconds(5);

    private readonly Dictionary<(Sprite, ColorSwap?), Point> places = [];
    private readonly List<Rectangle> shelves = [];
    private readonly Dictionary<Engine.Texture, long> lastCopiedFrom = [];
    private long bytesLetGo;
    private uint[] scratch = [];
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

    public void Dispose() => Texture.Dispose();

    /// <summary>
    /// The page holds its own copy of what it shows, so the pixels of a texture from which nothing was copied for a
    /// while are let go. Should the page be emptied, or a new sprite of it be drawn, they are decoded again.
    /// </summary>
    public void LetGoOfIdleTextures()
    {
        var now = Environment.TickCount64;
        foreach (var (texture, copied) in lastCopiedFrom)
        {
            if (now - copied < PixelsKept.TotalMilliseconds)
                continue;
            lastCopiedFrom.Remove(texture);
            if (texture.LetGoOfPixels())
                bytesLetGo += (long)texture.Width * texture.Height * sizeof(uint);
        }
        // Large arrays wait for a full collection, and only a blocking one gives their memory back soon. It takes
        // about as long as a frame, and comes only after a change of scene has left many pictures unused.
        if (bytesLetGo < CollectAfterBytes)
            return;
        bytesLetGo = 0;
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: false);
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

    private void Upload(Sprite sprite, ColorSwap? swap, Rectangle area)
    {
        var count = area.Width * area.Height;
        if (scratch.Length < count)
            scratch = new uint[count];
        var pixels = sprite.Texture.Pixels;
        lastCopiedFrom[sprite.Texture] = Environment.TickCount64;
        for (var y = 0; y < area.Height; y++)
        {
            var row = (sprite.Y + Math.Clamp(y - Rim, 0, sprite.Height - 1)) * sprite.Texture.Width + sprite.X;
            for (var x = 0; x < area.Width; x++)
            {
                var pixel = pixels[row + Math.Clamp(x - Rim, 0, sprite.Width - 1)];
                scratch[y * area.Width + x] = Premultiply(swap?.Apply(pixel) ?? pixel);
            }
        }
        Texture.SetData(0, area, scratch, 0, count);
    }
}
