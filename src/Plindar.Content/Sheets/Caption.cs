namespace Plindar.Content;

/// <summary>A tiny font of its own for contact sheets, which must be readable while the game's font is broken.</summary>
internal static class Caption
{
    public const int Height = Rows * Zoom;

    private const int Zoom = 2;
    private const int Rows = 5;
    private const int Advance = 4 * Zoom;
    private const string Letters = "abcdefghijklmnopqrstuvwxyz0123456789_-/.: ";

    /// <summary>One octal digit for each row of three pixels.</summary>
    private static readonly string[] Glyphs = (
        "25755 65656 34443 65556 74647 74644 34553 55755 72227 11152 55655 44447 57755 65555 25552 65644 25573 65655 "
        + "34216 72222 55557 55552 55775 55255 55222 71247 75557 26227 61247 61216 55711 74616 34757 71222 75757 75716 "
        + "00007 00700 11244 00002 02020 00000"
    ).Split(' ');

    public static int WidthOf(string text) => text.Length * Advance;

    public static void Write(Picture page, string text, int left, int top, uint color)
    {
        foreach (var (place, letter) in text.ToLowerInvariant().Index())
        {
            var glyph = Glyphs[Letters.Contains(letter) ? Letters.IndexOf(letter) : ^1];
            for (var y = 0; y < Height; y++)
            for (var x = 0; x < 3 * Zoom; x++)
            {
                if ((glyph[y / Zoom] - '0' & 4 >> x / Zoom) != 0)
                    page[left + place * Advance + x, top + y] = color;
            }
        }
    }
}
