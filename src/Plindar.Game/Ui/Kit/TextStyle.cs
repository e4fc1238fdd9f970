namespace Plindar.Game;

/// <summary>How a text looks. Vary one with <c>TextStyle.Body.In(Palette.Red).Left</c>.</summary>
/// <param name="Height">The height of a line, in art pixels.</param>
public sealed record TextStyle(FontFace Face, int Height, Color Color)
{
    private const int SmallLine = 11;
    private const int LargeLine = 16;

    public static readonly TextStyle Body = new(FontFace.Small, SmallLine, Palette.Text);
    public static readonly TextStyle Muted = Body.In(Palette.Muted);
    public static readonly TextStyle Accent = Body.In(Palette.TealLight);
    public static readonly TextStyle Value = Body.In(Palette.AmberLight);

    /// <summary>Dark letters, for a speech bubble.</summary>
    public static readonly TextStyle Ink = Body.In(Palette.SteelDark) with { Shadow = false };

    public static readonly TextStyle Title = new(FontFace.Large, LargeLine, Palette.Text);
    public static readonly TextStyle Heading = Title.In(Palette.AmberLight);
    public static readonly TextStyle Huge = Heading.Outlined with { Height = 2 * LargeLine };

    public Alignment Alignment { get; init; } = Alignment.Center;

    public bool Shadow { get; init; } = true;

    public Color? Outline { get; init; }

    public Color? Plate { get; init; }

    public Color? Strike { get; init; }

    public TextStyle Left => this with { Alignment = Alignment.Left };

    public TextStyle Right => this with { Alignment = Alignment.Right };

    public TextStyle TopLeft => this with { Alignment = Alignment.TopLeft };

    public TextStyle Top => this with { Alignment = Alignment.Top };

    /// <summary>With a dark rim, for text that stands on a picture or on a bright colour.</summary>
    public TextStyle Outlined => this with { Outline = Palette.Void };

    /// <summary>
    /// Outlined on a see-through dark plate, for an amount that stands on a bar: the bar still shows, but its edge
    /// cannot run through a letter.
    /// </summary>
    public TextStyle Plated => Outlined with { Plate = Palette.Shade };

    /// <summary>With a line through it, for a price that no longer holds; a colour apart keeps the strokes apart.</summary>
    public TextStyle StruckIn(Color color) => this with { Strike = color };

    public TextStyle In(Color color) => this with { Color = color };
}
