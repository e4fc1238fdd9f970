using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Plindar.Desktop;

/// <summary>How a sprite went onto the page.</summary>
internal enum Placing
{
    Placed,

    /// <summary>There is no room for it until the page is emptied.</summary>
    Full,

    /// <summary>Its picture is being decoded; it is left out of the frame until that is done.</summary>
    Decoding,
}

/// <summary>
/// The one atlas on the graphics card. Sprites are copied onto its shelves when they are first drawn, with their colour
/// swap applied, so that drawing never has to change textures. When it is full it is emptied and fills again. It holds
/// more than any one frame shows, and little more, since a software renderer keeps it in memory.
/// </summary>
/// <remarks>
/// A picture that the page has not decoded is decoded off the game's thread, a frame or so before its sprites appear,
/// so that a scene coming in under the loading screen, with dozens of pictures, does not stop the screen's animation.
/// Only the copying onto the graphics card is left to the game's thread.
/// </remarks>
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
    private readonly Dictionary<Engine.Texture, Task<DecodedPixels>> decoding = [];

    /// <summary>The textures that the page has shown, which it does not hold on to.</summary>
    private readonly ConditionalWeakTable<Engine.Texture, object?> shown = [];
    private readonly uint[] scratch = new uint[BandPixels];
    private long bytesLetGo;
    private int nextShelfTop;

    /// <summary>
    /// The page has been emptied in this frame, and what it showed before is to be back in it at once; a texture that
    /// it never showed is still decoded in the background.
    /// </summary>
    private bool isRefilling;

    public Texture2D Texture { get; } = new(device, Width, Height);

    /// <summary>Gives the place of the sprite's top left on the page, once it is there.</summary>
    /// <param name="wait">Decodes its picture now, or waits for the decoding, rather than leave the sprite out.</param>
    public Placing TryPlace(Sprite sprite, ColorSwap? swap, bool wait, out Point place)
    {
        if (places.TryGetValue((sprite, swap), out place))
            return Placing.Placed;
        if (!wait && !(isRefilling && shown.TryGetValue(sprite.Texture, out _)) && IsDecoding(sprite.Texture))
            return Placing.Decoding;
        if (Reserve(sprite.Width + 2 * Rim, sprite.Height + 2 * Rim) is not { } area)
            return Placing.Full;
        Upload(sprite, swap, area);
        shown.AddOrUpdate(sprite.Texture, null);
        places[(sprite, swap)] = place = area.Location + new Point(Rim);
        return Placing.Placed;
    }

    /// <summary>Takes the pixels of a texture that are being decoded elsewhere, for its first sprite on the page.</summary>
    public void Expect(Engine.Texture texture, Task<DecodedPixels> pixels)
    {
        if (!decoded.ContainsKey(texture))
            decoding.TryAdd(texture, pixels);
    }

    /// <summary>Begins a frame.</summary>
    public void Begin() => isRefilling = false;

    public void Empty()
    {
        places.Clear();
        shelves.Clear();
        nextShelfTop = 0;
        isRefilling = true;
    }

    public void Dispose()
    {
        foreach (var task in decoding.Values)
            if (((IAsyncResult)task).AsyncWaitHandle.WaitOne() && task.IsCompletedSuccessfully)
                task.Result.Dispose();
        decoding.Clear();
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
        foreach (var (texture, task) in decoding)
            if (task.IsCompleted)
                TakeDecoded(texture, task);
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

    /// <summary>The pixels of a texture, top row first, as the page copies them; they are decoded now if need be.</summary>
    private ReadOnlySpan<uint> PixelsOf(Engine.Texture texture)
    {
        if (decoding.TryGetValue(texture, out var task))
            TakeDecoded(texture, task);
        var pixels = decoded.TryGetValue(texture, out var held) ? held.Pixels : texture.Decode();
        decoded[texture] = (pixels, Environment.TickCount64);
        return pixels.Span;
    }

    /// <summary>Whether the texture's picture is still being decoded; one that is not yet is begun.</summary>
    private bool IsDecoding(Engine.Texture texture)
    {
        if (decoding.TryGetValue(texture, out var task))
        {
            if (!task.IsCompleted)
                return true;
            TakeDecoded(texture, task);
            return false;
        }
        if (decoded.ContainsKey(texture) || !texture.DecodesFile)
            return false;
        decoding[texture] = Task.Run(texture.Decode);
        return true;
    }

    /// <summary>Keeps what a decoding gave; one that failed is done again here, so that its fault shows as before.</summary>
    private void TakeDecoded(Engine.Texture texture, Task<DecodedPixels> task)
    {
        decoding.Remove(texture);
        ((IAsyncResult)task).AsyncWaitHandle.WaitOne();
        if (task.IsCompletedSuccessfully)
            decoded[texture] = (task.Result, Environment.TickCount64);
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
