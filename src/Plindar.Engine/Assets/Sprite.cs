namespace Plindar.Engine;

/// <summary>The widths in pixels of the edges that a nine-slice keeps unstretched.</summary>
public readonly record struct Border(int Left, int Top, int Right, int Bottom);

/// <summary>A rectangle of a texture. <see cref="X"/> and <see cref="Y"/> count from the texture's top left.</summary>
public sealed class Sprite(string name, Texture texture, int x, int y, int width, int height) : Asset(name)
{
    /// <summary>The pixels to a world unit of sprites that name none.</summary>
    public const float DefaultPixelsPerUnit = 50;

    /// <summary>One white pixel, a unit wide, for plain fills and lines.</summary>
    public static readonly Sprite White = new("white", new Texture("white", 1, 1, [uint.MaxValue]))
    {
        PixelsPerUnit = 1,
    };

    /// <summary>A sprite of a whole texture.</summary>
    public Sprite(string name, Texture texture)
        : this(name, texture, 0, 0, texture.Width, texture.Height) { }

    /// <summary>The texture that holds its pixels.</summary>
    public Texture Texture => texture;

    /// <summary>The left edge in the texture's pixels.</summary>
    public int X => x;

    /// <summary>The top edge in the texture's pixels, counted from its top row.</summary>
    public int Y => y;

    /// <summary>The width in pixels.</summary>
    public int Width => width;

    /// <summary>The height in pixels.</summary>
    public int Height => height;

    /// <summary>The point that stands on the node: (0, 0) is the bottom left and (1, 1) the top right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>How many of its pixels make a world unit; it sets <see cref="Size"/>.</summary>
    public float PixelsPerUnit { get; init; } = DefaultPixelsPerUnit;

    /// <summary>The edges that a sliced image keeps unstretched.</summary>
    public Border Border { get; init; }

    /// <summary>The size in world units.</summary>
    public Vector2 Size => new Vector2(width, height) / PixelsPerUnit;

    /// <summary>The rectangle that it covers around its pivot, in world units.</summary>
    public Rect Bounds => Rect.Between(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>The packed colour at a place counted from the sprite's top left.</summary>
    public uint PixelAt(int column, int row) => texture.Pixels[(y + row) * texture.Width + x + column];
}
