using System.Collections.Concurrent;
using System.Text;
using static StbTrueTypeSharp.StbTrueType;

namespace Plindar.Engine;

/// <summary>
/// Makes crisp 16-pixel glyphs from the machine's own fonts, for the scripts that the bitmap font lacks. The files are
/// the same for every run, so all runs share them; each is read only when those before it lack a character.
/// </summary>
internal static class InstalledFonts
{
    public const int Height = 16;
    private const int Baseline = 14;

    /// <summary>Under half cover, since the thin strokes of an outline font seldom fill a pixel.</summary>
    private const byte InkThreshold = 100;

    private static readonly string[] WindowsFiles =
    [
        "msgothic.ttc",
        "simsun.ttc",
        "msyh.ttc",
        "msjh.ttc",
        "malgun.ttf",
    ];

    private static readonly string[] Files =
    [
        "/usr/share/fonts/opentype/unifont/unifont.otf",
        "/usr/share/fonts/truetype/unifont/unifont.ttf",
        "/usr/share/fonts/unifont/unifont.otf",
        "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc",
        "/usr/share/fonts/noto-cjk/NotoSansCJK-Regular.ttc",
        "/System/Library/Fonts/Supplemental/Arial Unicode.ttf",
        "/System/Library/Fonts/Hiragino Sans GB.ttc",
        "/System/Library/Fonts/AppleSDGothicNeo.ttc",
        .. OperatingSystem.IsWindows() ? WindowsFiles.Select(InWindowsFolder) : [],
    ];

    /// <summary>Draws the Japanese forms of the ideographs, and kana of the full height beside them.</summary>
    private const string JapaneseFile = "/usr/share/fonts/opentype/unifont/unifont_jp.otf";

    private static readonly Lazy<stbtt_fontinfo?>[] Fonts =
    [
        .. Files.Select(file => new Lazy<stbtt_fontinfo?>(() => Open(file))),
    ];

    private static readonly Lazy<stbtt_fontinfo?> Japanese = new(() => Open(JapaneseFile));

    /// <summary>
    /// Drawn by hand at this size, with the marks where the mainland sets them. The outline fonts above put a comma in
    /// the middle of its cell, as Taiwan does, and draw quotation marks half as wide as an ideograph.
    /// </summary>
    private static readonly Lazy<PixelFontFile?> Efont = new(() =>
        PixelFontFile.Open("/usr/share/fonts/X11/misc/f16.pcf.gz")
    );

    private static readonly ConcurrentDictionary<(Rune, Ideographs), Glyph?> Glyphs = new();

    public static Glyph? Find(Rune rune, Ideographs ideographs) =>
        Glyphs.GetOrAdd((rune, ideographs), key => Search(key.Item1, key.Item2));

    private static string InWindowsFolder(string file) =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.Fonts), file);

    /// <summary>The marks that a Chinese text set on the mainland takes wider than the letters' own.</summary>
    public static bool IsWideInSimplifiedChinese(Rune rune) =>
        rune.Value is 0x2018 or 0x2019 or 0x201C or 0x201D or 0x2026;

    /// <summary>Marks of Chinese: its own, those of the full width, and those that it sets wider than letters do.</summary>
    private static bool IsChineseMark(Rune rune) =>
        rune.Value is (>= 0x3000 and <= 0x303F) or (>= 0xFF01 and <= 0xFF60) || IsWideInSimplifiedChinese(rune);

    private static Glyph? Search(Rune rune, Ideographs ideographs)
    {
        if (ideographs == Ideographs.SimplifiedChinese && IsChineseMark(rune) && Efont.Value?.Find(rune) is { } mark)
        {
            var (ink, left, ascent, advance) = mark;
            return Placed(
                $"installed glyph {rune.Value:X4} zh-hans",
                (left, Baseline - ascent, ink.GetLength(1), ink.GetLength(0)),
                Height,
                advance,
                (column, row) => ink[row, column]
            );
        }
        if (
            ideographs == Ideographs.Japanese
            && Japanese.Value is { } japanese
            && stbtt_FindGlyphIndex(japanese, rune.Value) is > 0 and var drawn
        )
            return Rasterize(japanese, drawn, $"installed glyph {rune.Value:X4} ja");
        foreach (var candidate in Fonts)
            if (candidate.Value is { } font && stbtt_FindGlyphIndex(font, rune.Value) is > 0 and var index)
                return Rasterize(font, index, $"installed glyph {rune.Value:X4}");
        return null;
    }

    private static unsafe stbtt_fontinfo? Open(string file)
    {
        try
        {
            var bytes = File.Exists(file) ? File.ReadAllBytes(file) : [];
            fixed (byte* data = bytes)
                return bytes.Length > 0 && stbtt_GetFontOffsetForIndex(data, 0) is >= 0 and var first
                    ? CreateFont(bytes, first)
                    : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Diagnostics.Log($"The font {file} cannot be read: {error.Message}");
            return null;
        }
    }

    private static unsafe Glyph Rasterize(stbtt_fontinfo font, int index, string name)
    {
        var scale = stbtt_ScaleForMappingEmToPixels(font, Height);
        int advance,
            bearing,
            left,
            top,
            right,
            bottom;
        stbtt_GetGlyphHMetrics(font, index, &advance, &bearing);
        stbtt_GetGlyphBitmapBox(font, index, scale, scale, &left, &top, &right, &bottom);
        var (inkWidth, inkHeight) = (right - left, bottom - top);
        var cover = new byte[inkWidth * inkHeight];
        fixed (byte* output = cover)
            stbtt_MakeGlyphBitmap(font, output, inkWidth, inkHeight, inkWidth, scale, scale, index);

        return Placed(
            name,
            (left, Baseline + top, inkWidth, inkHeight),
            Height,
            (int)MathF.Round(advance * scale),
            (column, row) => cover[row * inkWidth + column] >= InkThreshold
        );
    }

    /// <summary>
    /// A glyph of a cell <paramref name="height"/> high, inked where <paramref name="inked"/> says so within the box
    /// <paramref name="ink"/>, in dots from the cell's top left. Ink that would stick out of the cell is pushed back in.
    /// </summary>
    internal static Glyph Placed(
        string name,
        (int Left, int Top, int Width, int Height) ink,
        int height,
        int advance,
        Func<int, int, bool> inked
    )
    {
        var left = Math.Max(0, ink.Left);
        var top = Math.Clamp(ink.Top, 0, Math.Max(0, height - ink.Height));
        return Inked(
            name,
            Math.Max(1, Math.Max(left + ink.Width, advance)),
            height,
            (x, y) =>
                x - left is >= 0 and var column
                && column < ink.Width
                && y - top is >= 0 and var row
                && row < ink.Height
                && inked(column, row)
        );
    }

    /// <summary>A glyph of an installed font: white where <paramref name="inked"/> says so, clear elsewhere.</summary>
    internal static Glyph Inked(string name, int width, int height, Func<int, int, bool> inked)
    {
        var pixels = new uint[width * height];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            if (inked(x, y))
                pixels[y * width + x] = Color.White.Packed;
        return new Glyph(
            new Sprite(name, new Texture(name, width, height, pixels)),
            width,
            height,
            width,
            GlyphSource.Installed
        );
    }
}
