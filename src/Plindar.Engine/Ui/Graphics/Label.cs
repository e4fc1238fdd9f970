namespace Plindar.Engine;

/// <summary>
/// Text in a box. It wraps, then shrinks, and if it still does not fit it spills over rather than lose a letter. A box
/// without width or height sets no limit in that direction.
/// </summary>
public sealed class Label() : Graphic(catchesTaps: false)
{
    /// <summary>The sizes at which each face has one art pixel to each of its own.</summary>
    public const float SmallSize = 35,
        LargeSize = 51;

    /// <summary>A line's box has about so many rows that only accents and tails reach. They may stick out.</summary>
    private const int SpareRows = 4;

    private TextLayout layout = new();
    private TextLayout? trial;
    private (int Width, int Height, int Zoom, float Dots, int Glyphs)? arrangedFor;
    private (int Width, int Zoom, int Glyphs, Vector2 Size)? measuredWrapped;
    private (int Width, int Zoom, int Glyphs, Vector2 Size)? measuredUnwrapped;
    private bool overflows;

    /// <summary>The text shown, with colour tags when <see cref="RichText"/>; null counts as empty.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    /// <summary>The height of a line in canvas units. The nearest whole multiple of a face is used.</summary>
    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = SmallSize;

    /// <summary>The face of the bitmap font; any by default, the one nearest to <see cref="FontSize"/>.</summary>
    public FontFace Face
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the text sits in its box, and how its lines are aligned.</summary>
    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>Breaks lines at the box's width; off, a line is as long as its text.</summary>
    public bool Wrap
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>Steps down through the smaller sizes until the text fits.</summary>
    public bool BestFit
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>The size in canvas units below which best fit does not go.</summary>
    public float MinFontSize
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Extra room between lines, in canvas units.</summary>
    public float LineSpacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether colour tags are read. Switch it off for what a player typed.</summary>
    public bool RichText
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>Draws a dark copy one pixel below and to the right, so that the letters read on any ground.</summary>
    public bool Shadow { get; set; } = true;

    /// <summary>The colour of a line around the letters, which replaces the shadow.</summary>
    public Color? Outline { get; set; }

    /// <summary>The colour of a plate behind each line, so that letters read across a bar's edge.</summary>
    public Color? Plate { get; set; }

    /// <summary>
    /// The colour of a line through the middle of each line of letters, an art pixel beyond them at either end, with a
    /// rim or shadow that shows between them: a price that no longer holds. None draws no line.
    /// </summary>
    public Color? Strike { get; set; }

    /// <summary>
    /// On a canvas in the world, keeps the letters from growing past the interface's own when the view is closer than
    /// that, so that a word over a room reads as part of the interface. The box keeps its place and size.
    /// </summary>
    public bool AtMostInterfaceSize { get; set; }

    /// <summary>The text without its tags.</summary>
    public string PlainText => RichText ? Markup.Strip(Text) : Text;

    /// <summary>The width of the unwrapped text, in canvas units.</summary>
    public float PreferredWidth => Measure(Axis.Horizontal);

    /// <summary>The height of the text wrapped to its box, in canvas units.</summary>
    public float PreferredHeight => Measure(Axis.Vertical);

    /// <summary>
    /// The height in canvas units of the text wrapped to a box of that width, as a box that may change its shape asks
    /// of the shapes it might take.
    /// </summary>
    public float HeightWrappedTo(float width)
    {
        var zoom = Canvas.Zoom;
        var dots = Wrap ? (int)MathF.Round(PixelGrid.NearestPixels(width) * zoom) : TextLayout.Unbounded;
        trial ??= new TextLayout();
        trial.Read(Text, RichText);
        trial.Arrange(FontBook.Nearest(FontSize, Face), zoom, dots, PixelGrid.NearestPixels(LineSpacing));
        return (trial.Height + zoom - 1) / zoom * Canvas.UnitsPerPixel;
    }

    /// <summary>True when the text spills out of its box even at the smallest size allowed.</summary>
    public bool Overflows => Arranged() is not null && overflows;

    /// <summary>
    /// True when a word had to be split across lines even at the smallest size allowed: the box is too narrow for it.
    /// </summary>
    public bool BreaksInsideWord => Arranged().SplitsWord;

    /// <summary>True when no font has one of its characters.</summary>
    public bool LacksGlyphs => Arranged().LacksGlyphs;

    /// <summary>The number of lines as laid out now, after wrapping.</summary>
    public int LineCount => Arranged().Lines.Count;

    /// <summary>The height of a line as drawn, in canvas units.</summary>
    public float ShownFontSize => Arranged().LineHeight / Canvas.ScaleFactor;

    /// <summary>The number of characters before the caret; negative for none.</summary>
    internal int Caret
    {
        get;
        set => Change(ref field, value);
    } = -1;

    internal bool IsCaretLit { get; set; }

    private int PixelWidth => PixelGrid.NearestPixels(Node?.LocalRect.Width ?? 0);

    private int PixelHeight => PixelGrid.NearestPixels(Node?.LocalRect.Height ?? 0);

    internal override float Measure(Axis axis)
    {
        var zoom = Canvas.Zoom;
        var isWrapped = axis == Axis.Vertical;
        var width = isWrapped ? WrapWidth(zoom) : TextLayout.Unbounded;
        ref var measured = ref isWrapped ? ref measuredWrapped : ref measuredUnwrapped;
        if (measured is not { } known || (known.Width, known.Zoom, known.Glyphs) != (width, zoom, Glyphs.Generation))
        {
            layout.Read(Text, RichText);
            layout.Arrange(FontBook.Nearest(FontSize, Face), zoom, width, PixelGrid.NearestPixels(LineSpacing));
            var pixels = new Vector2((layout.Width + zoom - 1) / zoom, (layout.Height + zoom - 1) / zoom);
            measured = known = (width, zoom, Glyphs.Generation, pixels * Canvas.UnitsPerPixel);
            arrangedFor = null;
        }
        return known.Size.Along(axis);
    }

    internal override void Draw(DrawList list, in UiFrame frame)
    {
        var zoom = Canvas.Zoom;
        var dots = DotsPerPixel(frame, zoom);
        var brush = new TextBrush(
            Arranged(dots),
            frame.Size * dots,
            zoom,
            Alignment,
            Matrix3x2.CreateScale(1f / dots) * frame.ToScreen
        );
        if (Plate is { } plate)
            brush.DrawPlates(list, plate, Color, frame.Tint);
        if (Strike is not null)
            brush.DrawStrikeGrounds(list, Color, frame.Tint, Shadow, Outline);
        brush.Draw(list, Color, frame.Tint, Shadow, Outline);
        if (Strike is { } strike)
            brush.DrawStrikes(list, strike, Color, frame.Tint);
        if (Caret >= 0 && IsCaretLit)
            brush.DrawCaret(list, Color * frame.Tint);
    }

    /// <summary>A copy lays out its text afresh.</summary>
    protected internal override void OnCloned()
    {
        (layout, trial) = (new TextLayout(), null);
        Invalidate();
    }

    private protected override void Invalidate()
    {
        arrangedFor = null;
        measuredWrapped = measuredUnwrapped = null;
        base.Invalidate();
    }

    private int WrapWidth(float dots) =>
        Wrap && PixelWidth > 0 ? (int)MathF.Round(PixelWidth * dots) : TextLayout.Unbounded;

    /// <summary>
    /// The screen dots to an art pixel of the box. They are the interface's, unless the letters are kept small on a
    /// world canvas seen closer than the interface: then one dot is one screen pixel, and the box holds more of them.
    /// </summary>
    private float DotsPerPixel(in UiFrame frame, int zoom)
    {
        if (!AtMostInterfaceSize)
            return zoom;
        var onScreen = new Vector2(frame.ToScreen.M11, frame.ToScreen.M12).Length();
        return onScreen > zoom && Canvas.RootOf(Node) is { Mode: CanvasMode.World } ? onScreen : zoom;
    }

    private TextLayout Arranged() => Arranged(Canvas.Zoom);

    private TextLayout Arranged(float dots)
    {
        var room = (Width: PixelWidth, Height: PixelHeight, Canvas.Zoom, dots, Glyphs.Generation);
        if (arrangedFor == room)
            return layout;
        arrangedFor = room;
        layout.Read(Text, RichText);
        layout.Caret = Caret;

        var size = FontBook.Nearest(FontSize, Face);
        while (true)
        {
            layout.Arrange(size, room.Zoom, WrapWidth(dots), PixelGrid.NearestPixels(LineSpacing));
            overflows = Spills();
            // Letters stand taller among kana, Hangul and ideographs; a box made for the face's own, such as a number's
            // slot, keeps those where it has no such characters.
            if (overflows && layout.MayStandShorter)
            {
                layout.Arrange(size, room.Zoom, WrapWidth(dots), PixelGrid.NearestPixels(LineSpacing), true);
                overflows = Spills();
            }
            var wantsSmaller = BestFit && (overflows || layout.SplitsWord);
            if (!wantsSmaller || FontBook.Below(size, Face) is not { } smaller || smaller.Units < MinFontSize)
                return layout;
            size = smaller;
        }

        bool Spills() =>
            (room.Width > 0 && layout.Width > room.Width * dots)
            || (room.Height > 0 && layout.Height - SpareRows * layout.PixelSize > room.Height * dots);
    }
}
