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
/// swap applied, so that drawing never has to change textures. When it is full, the shelves that have gone longest
/// undrawn make room, as those of a scene that has gone; only when what the screen shows leaves no room is it emptied
/// and filled again. It holds about what a frame shows, and little more, since a software renderer keeps it in memory.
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

    /// <summary>
    /// How long they are kept once none of its sprites is drawn any more, as when the scene that showed them has gone:
    /// the sprites stay on the page, and only a sprite that the page has yet to show needs the pixels again.
    /// </summary>
    private static readonly TimeSpan PixelsKeptUndrawn = TimeSpan.FromSeconds(0.5);

    private readonly Dictionary<(Sprite, ColorSwap?), (Point Place, Drawing Drawing, Shelf Shelf)> places = [];

    /// <summary>When the textures of the sprites on the page were last drawn from.</summary>
    private readonly Dictionary<Engine.Texture, Drawing> drawings = [];

    /// <summary>The shelves from the top of the page down.</summary>
    private readonly List<Shelf> shelves = [];
    private readonly Dictionary<Engine.Texture, (DecodedPixels Pixels, long LastCopied)> decoded = [];
    private readonly Dictionary<Engine.Texture, Task<DecodedPixels>> decoding = [];

    /// <summary>The textures that the page has shown, which it does not hold on to.</summary>
    private readonly ConditionalWeakTable<Engine.Texture, object?> shown = [];
    private readonly uint[] scratch = new uint[BandPixels];
    private long bytesLetGo;
    private int nextShelfTop;

    /// <summary>When the frame being drawn began, in the ticks of <see cref="Environment.TickCount64"/>.</summary>
    private long frameBegan;

    /// <summary>The frames begun so far, by which the shelves tell how long ago they were drawn from.</summary>
    private long frame;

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
        if (places.TryGetValue((sprite, swap), out var placed))
        {
            placed.Drawing.Last = frameBegan;
            placed.Shelf.LastDrawn = frame;
            place = placed.Place;
            return Placing.Placed;
        }
        place = default;
        if (!wait && !(isRefilling && shown.TryGetValue(sprite.Texture, out _)) && IsDecoding(sprite.Texture))
            return Placing.Decoding;
        if (Reserve(sprite.Width + 2 * Rim, sprite.Height + 2 * Rim) is not var (area, shelf))
            return Placing.Full;
        Upload(sprite, swap, area);
        if (IsWhole(sprite) && decoded.Remove(sprite.Texture, out var whole))
            LetGo(whole.Pixels);
        shown.AddOrUpdate(sprite.Texture, null);
        if (!drawings.TryGetValue(sprite.Texture, out var drawing))
            drawings[sprite.Texture] = drawing = new Drawing();
        drawing.Last = frameBegan;
        drawing.Sprites++;
        shelf.LastDrawn = frame;
        shelf.Sprites.Add((sprite, swap));
        places[(sprite, swap)] = (place = area.Location + new Point(Rim), drawing, shelf);
        return Placing.Placed;
    }

    /// <summary>Takes the pixels of a texture that are being decoded elsewhere, for its first sprite on the page.</summary>
    public void Expect(Engine.Texture texture, Task<DecodedPixels> pixels)
    {
        if (!decoded.ContainsKey(texture))
            decoding.TryAdd(texture, pixels);
    }

    /// <summary>Begins a frame.</summary>
    public void Begin()
    {
        isRefilling = false;
        frameBegan = Environment.TickCount64;
        frame++;
    }

    public void Empty()
    {
        places.Clear();
        drawings.Clear();
        shelves.Clear();
        nextShelfTop = 0;
        isRefilling = true;
    }

    /// <summary>
    /// Puts the sprites that the rest of the frame draws, of the pictures that the page showed before it was emptied,
    /// back on it a picture at a time, and lets go of the pixels of each that it decodes for them as soon as they are
    /// back: else every picture on the screen would be decoded at once, and held for seconds.
    /// </summary>
    public void Refill(ReadOnlySpan<Quad> quads)
    {
        var textures = new List<Engine.Texture>();
        var seen = new HashSet<Engine.Texture>();
        foreach (ref readonly var quad in quads)
            if (seen.Add(quad.Sprite.Texture) && shown.TryGetValue(quad.Sprite.Texture, out _))
                textures.Add(quad.Sprite.Texture);
        foreach (var texture in textures)
        {
            var wasHeld = decoded.ContainsKey(texture) || decoding.ContainsKey(texture);
            foreach (ref readonly var quad in quads)
                if (
                    quad.Sprite.Texture == texture
                    && TryPlace(quad.Sprite, quad.Swap, wait: true, out _) == Placing.Full
                )
                    return;
            if (!wasHeld && decoded.Remove(texture, out var held))
                LetGo(held.Pixels);
        }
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
    /// while, or none of whose sprites is drawn any more, are let go, and their memory is given back there and then.
    /// Should the page be emptied, or a new sprite of the texture be drawn, they are decoded again.
    /// </summary>
    public void LetGoOfIdleTextures()
    {
        var now = Environment.TickCount64;
        foreach (var (texture, task) in decoding)
            if (task.IsCompleted)
                TakeDecoded(texture, task);
        foreach (var (texture, (pixels, copied)) in decoded)
        {
            // A texture none of whose sprites is on the page any more, as when its shelves made room for another
            // scene's, has not been drawn from since it was last copied from.
            var lastDrawn = drawings.TryGetValue(texture, out var drawing) ? drawing.Last : copied;
            var isUndrawn = now - lastDrawn >= PixelsKeptUndrawn.TotalMilliseconds;
            if (now - copied < PixelsKept.TotalMilliseconds && !isUndrawn)
                continue;
            decoded.Remove(texture);
            LetGo(pixels);
        }
        if (bytesLetGo < GiveBackAfterBytes)
            return;
        bytesLetGo = 0;
        FreedMemory.GiveBack();
    }

    /// <summary>
    /// Whether the sprite is the whole of its texture, as a backdrop or a large picture of its own is: once it is on
    /// the page, nothing else is copied from those pixels, so they are let go at once rather than held for seconds
    /// beside what the rest of a new scene decodes.
    /// </summary>
    private static bool IsWhole(Sprite sprite) =>
        sprite is { X: 0, Y: 0 } && sprite.Width == sprite.Texture.Width && sprite.Height == sprite.Texture.Height;

    private void LetGo(DecodedPixels pixels)
    {
        bytesLetGo += pixels.Length * sizeof(uint);
        pixels.Dispose();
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

    // A sprite goes on the lowest shelf that takes it, but opens a new one rather than take a shelf over twice its height
    // while there is room below. Once the shelves cover the page, the neighbouring shelves that have gone longest
    // undrawn make room for it, so that what the screen shows stays on the page; only when the shelves drawn from in
    // this frame or the last leave no room at all is the page full.
    private (Rectangle Area, Shelf Shelf)? Reserve(int width, int height)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (width > Width)
            return null;
        var shelf = LowestShelfFor(width, shelfHeight);
        var hasRoom = nextShelfTop + shelfHeight <= Height;
        if (hasRoom && (shelf is null || shelf.Height > 2 * shelfHeight))
        {
            shelf = new Shelf(nextShelfTop, shelfHeight);
            shelves.Add(shelf);
            nextShelfTop += shelfHeight;
        }
        shelf ??= ClearUndrawn(shelfHeight);
        if (shelf is null)
            return null;
        var area = new Rectangle(shelf.FreeLeft, shelf.Top, width, height);
        shelf.FreeLeft += width;
        return (area, shelf);
    }

    private Shelf? LowestShelfFor(int width, int height)
    {
        Shelf? found = null;
        foreach (var shelf in shelves)
            if (
                shelf.Height >= height
                && Width - shelf.FreeLeft >= width
                && (found is null || shelf.Height < found.Height)
            )
                found = shelf;
        return found;
    }

    /// <summary>
    /// Clears the run of neighbouring shelves, none drawn from in this frame or the last, that together are high enough
    /// and were drawn from longest ago, and makes a shelf of that height at its top; what is left of the run below stays
    /// as an empty shelf.
    /// </summary>
    private Shelf? ClearUndrawn(int height)
    {
        var (first, count, lastDrawn, runHeight) = (-1, 0, long.MaxValue, 0);
        for (var start = 0; start < shelves.Count; start++)
        {
            var (end, drawn, covered) = (start, 0L, 0);
            for (; end < shelves.Count && covered < height && shelves[end].LastDrawn < frame - 1; end++)
                (drawn, covered) = (Math.Max(drawn, shelves[end].LastDrawn), covered + shelves[end].Height);
            if (covered >= height && (drawn < lastDrawn || (drawn == lastDrawn && covered < runHeight)))
                (first, count, lastDrawn, runHeight) = (start, end - start, drawn, covered);
        }
        if (first < 0)
            return null;
        var top = shelves[first].Top;
        foreach (var cleared in shelves.GetRange(first, count))
        foreach (var sprite in cleared.Sprites)
            if (places.Remove(sprite, out var placed) && --placed.Drawing.Sprites == 0)
                drawings.Remove(sprite.Item1.Texture);
        shelves.RemoveRange(first, count);
        var shelf = new Shelf(top, runHeight - height < ShelfStep ? runHeight : height);
        shelves.Insert(first, shelf);
        if (shelf.Height < runHeight)
            shelves.Insert(first + 1, new Shelf(top + height, runHeight - height));
        return shelf;
    }

    /// <summary>A row of the page, filled from the left with sprites no higher than it.</summary>
    private sealed class Shelf(int top, int height)
    {
        public int Top => top;

        public int Height => height;

        /// <summary>Where its free part begins.</summary>
        public int FreeLeft;

        /// <summary>The frame in which a sprite on it was last drawn.</summary>
        public long LastDrawn;

        public readonly List<(Sprite, ColorSwap?)> Sprites = [];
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

    /// <summary>When a sprite of one texture was last drawn from the page, shared by all its sprites there.</summary>
    private sealed class Drawing
    {
        public long Last;

        /// <summary>How many of its sprites are on the page; with the last of them cleared, the texture is forgotten.</summary>
        public int Sprites;
    }
}
