namespace Plindar.Engine;

/// <summary>Draws a band through its points: plain, or of a sprite that runs along it.</summary>
public sealed class LineRenderer : Renderer, ITinted, IShowsSprite
{
    /// <summary>
    /// The points that the band runs through, in order; two make a beam from the first to the second.
    /// </summary>
    public Vector3[] Points { get; set; } = new Vector3[2];

    /// <summary>Whether the points are places in the world, or in the node's own plane.</summary>
    public bool InWorldSpace { get; set; } = true;

    /// <summary>The thickness in world units.</summary>
    public float Width { get; set; } = 0.04f;

    /// <summary>The tint of the band, alpha included.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Adds its light to what lies behind instead of covering it, so that a beam glows.</summary>
    public bool Additive { get; set; }

    /// <summary>The sprite that runs along the band; none draws it plain.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>How many times the sprite fits into each stretch.</summary>
    public float TextureScale { get; set; } = 1;

    /// <summary>How far into the sprite each stretch begins, in whole sprites.</summary>
    public float TextureOffset { get; set; }

    /// <summary>Adds a stretch of the band from each point to the next; points that coincide add nothing.</summary>
    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Camera? camera)
    {
        var toWorld = InWorldSpace ? Matrix3x2.Identity : Node.ToWorld;
        for (var i = 1; i < Points.Length; i++)
        {
            var from = Vector2.Transform(Points[i - 1].XY(), toWorld);
            var way = Vector2.Transform(Points[i].XY(), toWorld) - from;
            var length = way.Length();
            if (length == 0)
                continue;
            var along = way / length;
            list.DrawTiled(
                Sprite ?? Sprite.White,
                new Rect(0, -Width / 2, length, Width),
                new Vector2(TextureScale > 0 ? length / TextureScale : length, Width),
                new Vector2(TextureOffset, 0),
                new Matrix3x2(along.X, along.Y, -along.Y, along.X, from.X, from.Y) * toScreen,
                new Paint(Color, Additive: Additive)
            );
        }
    }
}
