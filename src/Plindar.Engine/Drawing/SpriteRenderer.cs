namespace Plindar.Engine;

/// <summary>Draws a sprite in the world, with its pivot on the node.</summary>
public sealed class SpriteRenderer : Renderer, ITinted, IShowsSprite
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public ColorSwap? Swap { get; set; }

    public bool FlipX { get; set; }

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

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Camera? camera)
    {
        if (Sprite is not null)
            list.Draw(Sprite, Area, Node.ToWorld * toScreen, new Paint(Color, Swap, Additive));
    }
}
