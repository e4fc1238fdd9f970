namespace Plindar.Engine;

/// <summary>Repeats a sprite over a rectangle centred on its node, and slides the pattern through it.</summary>
public sealed class ScrollingSprite : Renderer, ITinted, IShowsSprite
{
    /// <summary>The sprite that is repeated.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The tint that multiplies the sprite's pixels.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Adds its light to what lies behind instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>The rectangle in the node's units; none makes it as large as the sprite.</summary>
    public Vector2? Size { get; set; }

    /// <summary>How far into the pattern the rectangle begins, in whole sprites. Raising X slides the picture left.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Added to the offset each second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Slides the pattern by the frame's share of <see cref="Velocity"/>.</summary>
    protected internal override void OnFrame() => Offset += Velocity * Clock.Delta;

    /// <summary>Adds the repeated sprite over the rectangle; nothing when there is no sprite.</summary>
    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Camera? camera)
    {
        if (Sprite is null)
            return;
        var half = (Size ?? Sprite.Size) / 2;
        var paint = new Paint(Color, Additive: Additive);
        list.DrawTiled(Sprite, Rect.Between(-half, half), Sprite.Size, Offset, Node.ToWorld * toScreen, paint);
    }
}
