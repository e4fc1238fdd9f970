namespace Plindar.Engine;

/// <summary>Draws a sprite in the world, with its pivot on the node.</summary>
public sealed class SpriteRenderer : Renderer, ITinted, IShowsSprite
{
    /// <summary>The sprite shown, around its pivot; none draws nothing.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>
    /// The tint that multiplies the sprite's pixels; its alpha is kept exactly as set, so a fade can compare it.
    /// </summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// The colours that the sprite is drawn in instead of its own, such as a uniform's; none draws it as it is.
    /// </summary>
    public ColorSwap? Swap { get; set; }

    /// <summary>
    /// Mirrors the sprite about its pivot from left to right, as a figure that turns to walk the other way.
    /// </summary>
    public bool FlipX { get; set; }

    /// <summary>Mirrors the sprite about its pivot from top to bottom.</summary>
    public bool FlipY { get; set; }

    /// <summary>Adds its light to what lies behind instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>The upright rectangle that it covers in the world.</summary>
    public Rect Bounds =>
        Rect.Between(Vector2.Transform(Area.Min, Node.ToWorld), Vector2.Transform(Area.Max, Node.ToWorld));

    private Rect Area
    {
        get
        {
            if (Sprite is null)
                return default;
            var size = Sprite.Size * new Vector2(FlipX ? -1 : 1, FlipY ? -1 : 1);
            var corner = -Sprite.Pivot * size;
            return new Rect(corner.X, corner.Y, size.X, size.Y);
        }
    }

    /// <summary>Adds the sprite as one quad, around its pivot on the node; nothing when there is no sprite.</summary>
    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Camera? camera)
    {
        if (Sprite is not null)
            list.Draw(Sprite, Area, Node.ToWorld * toScreen, new Paint(Color, Swap, Additive));
    }
}
