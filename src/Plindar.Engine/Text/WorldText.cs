namespace Plindar.Engine;

/// <summary>Text that stands in the world like a sprite, with no canvas.</summary>
public sealed class WorldText : Renderer, ITinted
{
    /// <summary>Fine enough that a glyph from an installed font fits the line of the small face.</summary>
    private const int DotsPerPixel = 2;

    private TextLayout layout = new();
    private (string Text, FontFace Face, int Width, int Glyphs)? arrangedFor;

    /// <summary>The text shown; null counts as empty.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>The face of the bitmap font.</summary>
    public FontFace Face { get; set; } = FontFace.Small;

    /// <summary>The tint of the letters, alpha included.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The point of the text that stands on the node, which also aligns its lines.</summary>
    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>The font's pixels to a world unit.</summary>
    public float PixelsPerUnit { get; set; } = Sprite.DefaultPixelsPerUnit;

    /// <summary>The width in world units at which lines wrap; none at 0.</summary>
    public float MaxWidth { get; set; }

    /// <summary>Draws a dark copy one pixel below and to the right, so that it reads on any ground.</summary>
    public bool Shadow { get; set; } = true;

    /// <summary>The colour of a line around the letters, which replaces the shadow.</summary>
    public Color? Outline { get; set; }

    /// <summary>The size in the node's own units.</summary>
    public Vector2 Size => new Vector2(Arranged().Width, layout.Height) / DotsPerUnit;

    /// <summary>True when no font has one of its characters, for a check of the texts of every language.</summary>
    public bool LacksGlyphs => Arranged().LacksGlyphs;

    private float DotsPerUnit => PixelsPerUnit * DotsPerPixel;

    /// <summary>
    /// Adds the letters as quads around the node, laid out anew when the text, face or width has changed.
    /// </summary>
    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Camera? camera)
    {
        var dotsToScreen = Matrix3x2.CreateScale(1 / DotsPerUnit) * Node.ToWorld * toScreen;
        new TextBrush(Arranged(), Vector2.Zero, DotsPerPixel, Alignment, dotsToScreen).Draw(
            list,
            Color,
            Color.White,
            Shadow,
            Outline
        );
    }

    /// <summary>A copy lays out its text afresh.</summary>
    protected internal override void OnCloned()
    {
        base.OnCloned();
        (layout, arrangedFor) = (new TextLayout(), null);
    }

    private TextLayout Arranged()
    {
        var wanted = (
            Text,
            Face,
            Width: MaxWidth > 0 ? (int)(MaxWidth * DotsPerUnit) : TextLayout.Unbounded,
            Glyphs.Generation
        );
        if (arrangedFor != wanted)
        {
            arrangedFor = wanted;
            layout.Read(Text, readTags: true);
            layout.Arrange(FontBook.Nearest(0, Face), DotsPerPixel, wanted.Width);
        }
        return layout;
    }
}
