using Plindar.Engine;

namespace Plindar.Tools;

/// <summary>
/// What a window of the game shows, pixel by pixel, and what a player would make out in it: the tutorial's pointing
/// hand and the first officer's words.
/// </summary>
internal sealed class WindowPicture(int width, int height, byte[] rgb)
{
    private const int Outline = 0x07070f;
    private const int Light = 0xeef4f8;
    private const int Shine = 0xffffff;
    private const int Shade = 0xb9c7d6;
    private const int Glass = 0x0b3a45;
    private const int Amber = 0xb05e1a;
    private const int LitAmber = 0xf2a02e;

    /// <summary>The tip of the hand's finger as its sprite draws it, art pixel by art pixel: outline, light and shine.</summary>
    private static readonly string[] Fingertip = ["..00..", ".0990.", "09W980", "099980"];

    private static readonly (int Column, int Row, int Color)[] FingertipPixels =
    [
        .. Fingertip.SelectMany(
            (line, row) =>
                line.Select((letter, column) => (column, row, letter))
                    .Where(pixel => pixel.letter != '.')
                    .Select(pixel => (pixel.column, row, Tone(pixel.letter)))
        ),
    ];

    /// <summary>Where the shine on the nail lies within <see cref="Fingertip"/>.</summary>
    private static readonly (int Column, int Row) Nail = (2, 2);

    /// <summary>The middle of the first officer's panel, in art pixels from the left edge of the window.</summary>
    private const int SpeechMiddle = 226;

    /// <summary>The height that the panel's glass has at least, in art pixels.</summary>
    private const int SpeechGlass = 40;

    /// <summary>Half the width of a short caption, in art pixels.</summary>
    private const int CaptionHalf = 20;

    /// <summary>
    /// The art pixel's size in the window, as the game chooses it for the window's size: a window narrower than the grid
    /// keeps the larger zoom on a narrower canvas.
    /// </summary>
    public int Zoom { get; } = Math.Max(1, Math.Min(width / Canvas.NarrowestWidth, height / Canvas.GridHeight));

    /// <summary>The tip of the tutorial's pointing finger; null when no hand points.</summary>
    /// <remarks>The hand points down at what lies too near the bottom for it to point up, so it is drawn upside down.</remarks>
    public Point? Hand()
    {
        var last = Fingertip.Length - 1;
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            if (Color(x, y) != Shine)
                continue;
            foreach (var isUpsideDown in (bool[])[false, true])
            {
                int Row(int row) => isUpsideDown ? last - row : row;
                var (left, top) = (x - Nail.Column * Zoom, y - Row(Nail.Row) * Zoom);
                if (
                    FingertipPixels.All(pixel =>
                        Color(left + pixel.Column * Zoom, top + Row(pixel.Row) * Zoom) == pixel.Color
                    )
                )
                    return new Point(left + Zoom * (Fingertip[0].IndexOf('0') + 1), top + Row(0) * Zoom);
            }
        }
        return null;
    }

    /// <summary>A place on the first officer's words, which go on when pressed; null when the panel is not shown.</summary>
    public Point? Speech()
    {
        var x = SpeechMiddle * Zoom;
        var bottom = height - 1;
        while (bottom > height / 2 && Color(x, bottom) != Glass)
            bottom--;
        // Letters cross the glass here and there.
        var top = bottom - SpeechGlass * Zoom;
        var glass = Enumerable.Range(top, bottom - top).Count(y => Color(x, y) == Glass);
        return glass >= (bottom - top) * 3 / 4 ? new Point(x, (top + bottom) / 2) : null;
    }

    /// <summary>Whether a main button, which is amber, stands at the place; its caption is looked past.</summary>
    public bool HasMainButtonAt(Point place) => Color(place.X - CaptionHalf * Zoom, place.Y) is Amber or LitAmber;

    private int Color(int x, int y)
    {
        // A picture that could not be taken, of a window already gone, has no pixels.
        if (x < 0 || y < 0 || x >= width || y >= height || rgb.Length < width * height * 3)
            return -1;
        var at = (y * width + x) * 3;
        return rgb[at] << 16 | rgb[at + 1] << 8 | rgb[at + 2];
    }

    private static int Tone(char letter) =>
        letter switch
        {
            '0' => Outline,
            '9' => Light,
            'W' => Shine,
            _ => Shade,
        };
}
