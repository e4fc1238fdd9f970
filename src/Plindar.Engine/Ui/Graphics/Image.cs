namespace Plindar.Engine;

/// <summary>How an image fits its sprite to its box.</summary>
public enum ImageMode
{
    /// <summary>Stretches the sprite but for its border, if it has one.</summary>
    Sliced,

    /// <summary>Stretches the whole sprite.</summary>
    Simple,

    /// <summary>Keeps the border and repeats the rest, from the top left.</summary>
    Tiled,

    /// <summary>Shows only <see cref="Image.FillAmount"/> of the sliced picture.</summary>
    Filled,
}

/// <summary>The direction in which a filled image grows as its amount rises, as a bar or a countdown ring.</summary>
public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite in a box, one art pixel to each of its own. Without a sprite it is a plain fill.</summary>
public sealed class Image() : Graphic(catchesTaps: true), IShowsSprite
{
    /// <summary>
    /// The sprite shown; none draws a plain fill of <see cref="Graphic.Color"/>. A sprite of another size asks for a
    /// new layout.
    /// </summary>
    public Sprite? Sprite
    {
        get;
        set
        {
            // The frames of an animation are of one size, and must not disturb the layout around them.
            var sizeBefore = NativeSize;
            field = value;
            if (NativeSize != sizeBefore)
                Invalidate();
        }
    }

    /// <summary>How the sprite fits the box; sliced by default, which keeps a frame's corners crisp.</summary>
    public ImageMode Mode { get; set; }

    /// <summary>The direction in which a <see cref="ImageMode.Filled"/> image grows.</summary>
    public FillMethod Fill { get; set; }

    /// <summary>Fills from the right, from the top or counter-clockwise.</summary>
    public bool ReverseFill { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Centres the sprite at the largest whole multiple of its size that fits, instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>
    /// The colours that the sprite is drawn in instead of its own, such as the greys of a locked icon; none draws it as
    /// it is.
    /// </summary>
    public ColorSwap? Swap { get; set; }

    /// <summary>The sprite's size in canvas units.</summary>
    public Vector2 NativeSize =>
        Sprite is null ? Vector2.Zero : new Vector2(Sprite.Width, Sprite.Height) * Canvas.UnitsPerPixel;

    /// <summary>The control whose state this image shows.</summary>
    internal Control? Owner { get; set; }

    /// <summary>Makes the box the sprite's own size, anchored at one point and keeping its place.</summary>
    public void SetNativeSize()
    {
        var box = Node.Box;
        var place = Node.LocalPosition;
        box.AnchorMin = box.AnchorMax = box.AnchorMin + (box.AnchorMax - box.AnchorMin) * box.Pivot;
        box.Size = NativeSize;
        Node.LocalPosition = place;
    }

    internal override float Measure(Axis axis) => NativeSize.Along(axis);

    internal override void Draw(DrawList list, in UiFrame frame)
    {
        var (sprite, tint) = Owner is { IsRunning: true } ? Owner.LookOf(Sprite) : (Sprite, Color.White);
        sprite ??= Sprite.White;
        var area = PreserveAspect && Sprite is not null ? Centred(sprite, frame.Size) : frame.Area;
        if (area.IsEmpty)
            return;

        var border = PreserveAspect || Mode == ImageMode.Simple ? default : sprite.Border;
        var brush = new SliceBrush(
            list,
            frame.ToScreen,
            new Paint(Color * frame.Tint * tint, Swap ?? frame.Swap),
            sprite,
            border,
            area
        );
        if (Mode != ImageMode.Filled || FillAmount == 1)
            brush.Draw(area, tiled: Mode == ImageMode.Tiled && Sprite is not null);
        else if (Fill == FillMethod.Radial)
            DrawSector(brush, area);
        else
            brush.Draw(FilledPart(area));
    }

    private static Rect Centred(Sprite sprite, Vector2 room)
    {
        var scale = Math.Min(room.X / sprite.Width, room.Y / sprite.Height);
        // A sprite that is too large keeps to whole screen pixels for as long as it can.
        var dots = MathF.Floor(scale * Canvas.Zoom);
        scale =
            scale >= 1 ? MathF.Floor(scale)
            : dots >= 1 ? dots / Canvas.Zoom
            : scale;
        var size = new Vector2(sprite.Width, sprite.Height) * scale;
        return new Rect(PixelGrid.Round((room.X - size.X) / 2), PixelGrid.Round((room.Y - size.Y) / 2), size.X, size.Y);
    }

    private Rect FilledPart(Rect area)
    {
        var axis = Fill == FillMethod.Horizontal ? Axis.Horizontal : Axis.Vertical;
        // The least amount shows a pixel, so that a bar is only empty when it is empty.
        var length =
            FillAmount == 0 ? 0 : Math.Max(1, MathF.Floor(area.Size.Along(axis) * FillAmount + PixelGrid.Tolerance));
        var size = area.Size.With(axis, length);
        var corner = ReverseFill ? area.Max - size : area.Min;
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }

    // Drawn as runs of whole pixels, row by row, so that the slanted edge is stepped like the art around it.
    private void DrawSector(in SliceBrush brush, Rect area)
    {
        for (var y = area.Y; y < area.Max.Y; y++)
        {
            var runStart = area.X;
            for (var x = area.X; runStart < area.Max.X; x++)
            {
                if (x < area.Max.X && IsInSector(new Vector2(x + 0.5f, y + 0.5f) - area.Center))
                    continue;
                if (x > runStart)
                    brush.Draw(new Rect(runStart, y, x - runStart, 1));
                runStart = x + 1;
            }
        }
    }

    private bool IsInSector(Vector2 fromCentre)
    {
        var turns = float.Atan2Pi(ReverseFill ? -fromCentre.X : fromCentre.X, fromCentre.Y) / 2;
        return (turns < 0 ? turns + 1 : turns) < FillAmount;
    }
}
