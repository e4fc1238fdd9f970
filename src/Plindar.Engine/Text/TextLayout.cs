using System.Text;

namespace Plindar.Engine;

/// <summary>A glyph's place in screen dots, from the left of its line and the top of the text.</summary>
internal readonly record struct PlacedGlyph(Sprite Sprite, int X, int Y, int PixelSize, Color? Color);

/// <summary>A line of text: where its glyphs end in the list, and its width in screen dots.</summary>
internal readonly record struct TextLine(int GlyphEnd, int Width);

/// <summary>
/// Breaks a text into lines and places its glyphs. It measures in screen dots, because glyphs from an installed
/// font may be finer than the art grid. The lists are reused, so arranging again allocates nothing.
/// </summary>
internal sealed class TextLayout
{
    public const int Unbounded = int.MaxValue;

    private readonly List<Letter> letters = [];
    private TextSize size;
    private int zoom;
    private int installedHeight;
    private bool tallLetters;
    private bool grewPastFace;

    public List<PlacedGlyph> Glyphs { get; } = [];
    public List<TextLine> Lines { get; } = [];
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>The letter before which a caret stands; negative for none.</summary>
    public int Caret { get; set; } = -1;

    public (int Line, int X, int Y) CaretPlace { get; private set; }

    /// <summary>
    /// Whether a word of a language that spaces its words was longer than a line and had to be split. Chinese and
    /// Japanese may end a line between any two of their characters, so a long run of them splits no word.
    /// </summary>
    public bool SplitsWord { get; private set; }

    public bool LacksGlyphs { get; private set; }

    /// <summary>The screen dots to a pixel of the bitmap font.</summary>
    public int PixelSize => size.Scale * zoom;

    public int LineHeight => size.Height * zoom;

    public void Read(string text, bool readTags) => Markup.Read(text, readTags, letters);

    /// <summary>
    /// Whether the letters stood taller, as they do in a run written in kana, Hangul or ideographs, and the text has
    /// none of those characters, so that it could keep the face's own letters.
    /// </summary>
    public bool MayStandShorter { get; private set; }

    /// <summary>
    /// Breaks the text into lines of at most that width. A Japanese text ends its lines between phrases where that
    /// takes no more lines than ending them anywhere, so that it still fits the box that it fitted. Letters stand as
    /// tall as kana, Hangul and ideographs in a run written in those, unless told to keep the face's own height.
    /// </summary>
    public void Arrange(
        TextSize textSize,
        int dotsPerPixel,
        int maxWidth,
        int lineSpacing = 0,
        bool faceLetters = false
    )
    {
        (size, zoom) = (textSize, dotsPerPixel);
        var inFace = Engine.Glyphs.InFacePixels;
        installedHeight = inFace ? InArtPixels : InstalledHeightOn(LineHeight);
        tallLetters = inFace && !faceLetters;
        MayStandShorter = tallLetters && !HasInstalledGlyphs();
        Glyphs.Clear();
        Lines.Clear();
        Width = Height = 0;
        SplitsWord = LacksGlyphs = false;

        var japanese = IsJapanese() && LinesOf(maxWidth, byPhrase: true) <= LinesOf(maxWidth, byPhrase: false);
        SplitsWord = false;
        var start = 0;
        while (true)
        {
            var end = FindLineEnd(start, maxWidth, japanese);
            PlaceLine(start, end);
            if (end == letters.Count)
                return;
            start = letters[end].Rune.Value == '\n' ? end + 1 : end;
            Height += lineSpacing * zoom + (grewPastFace ? zoom : 0);
        }
    }

    private int FindLineEnd(int start, int maxWidth, bool japanese)
    {
        // In Japanese a line ends between phrases where that fills a third of it, else between any two characters.
        var (lastBreak, lastPhraseBreak, phraseBreakX) = (start, start, 0);
        var x = 0;
        for (var i = start; i < letters.Count; i++)
        {
            var rune = letters[i].Rune;
            if (rune.Value == '\n')
                return i;
            if (i > start && LineBreaks.IsAllowedBetween(letters[i - 1].Rune, rune))
            {
                lastBreak = i;
                if (!japanese || !LineBreaks.PartsPhrase(letters[i - 1].Rune, rune))
                    (lastPhraseBreak, phraseBreakX) = (i, x);
            }

            var glyph = GlyphOf(rune);
            var pixel = PixelSizeOf(glyph);
            if (i > start && x + glyph.Width * pixel > maxWidth && !LineBreaks.IsSpace(rune))
            {
                SplitsWord |= lastBreak == start && !LineBreaks.MayEndLineWithin(letters[i - 1].Rune, rune);
                if (lastPhraseBreak > start && phraseBreakX * 3 >= maxWidth)
                    return lastPhraseBreak;
                return lastBreak > start ? lastBreak : i;
            }
            x += glyph.Advance * pixel;
        }
        return letters.Count;
    }

    private int LinesOf(int maxWidth, bool byPhrase)
    {
        var (lines, start) = (1, 0);
        for (
            var end = FindLineEnd(start, maxWidth, byPhrase);
            end < letters.Count;
            end = FindLineEnd(start, maxWidth, byPhrase)
        )
        {
            start = letters[end].Rune.Value == '\n' ? end + 1 : end;
            lines++;
        }
        return lines;
    }

    private bool IsJapanese()
    {
        foreach (var letter in letters)
            if (LineBreaks.IsKana(letter.Rune))
                return true;
        return false;
    }

    private void PlaceLine(int start, int end)
    {
        var height = HeightOfLine(start, end);
        var (x, width) = (0, 0);
        if (Caret == start)
            CaretPlace = (Lines.Count, 0, Height);
        for (var i = start; i < end; i++)
        {
            var (rune, color) = letters[i];
            var glyph = GlyphOf(rune);
            var pixel = PixelSizeOf(glyph);
            LacksGlyphs |= glyph.Source == GlyphSource.Missing;
            if (glyph.Sprite is { } sprite)
            {
                // Centred, and a dot lower when the spare is odd: a taller installed glyph hangs lower than capitals.
                var top = (height - glyph.Height * pixel + pixel) / 2 / pixel * pixel;
                Glyphs.Add(new PlacedGlyph(sprite, x, Height + top, pixel, color));
                width = x + glyph.Width * pixel;
            }
            x += glyph.Advance * pixel;
            if (Caret == i + 1)
                CaretPlace = (Lines.Count, x, Height);
        }
        Lines.Add(new TextLine(Glyphs.Count, width));
        Width = Math.Max(Width, width);
        Height += height;
        // Installed glyphs that fill a line leave none of the face's own room between lines, so they get a pixel of it.
        grewPastFace = height > LineHeight;
    }

    private int HeightOfLine(int start, int end)
    {
        var height = LineHeight;
        for (var i = start; i < end; i++)
        {
            var glyph = GlyphOf(letters[i].Rune);
            height = Math.Max(height, glyph.Height * PixelSizeOf(glyph));
        }
        return height;
    }

    /// <summary>
    /// The height in screen dots of an installed font's glyphs on a line of text: the tallest whole multiple of its
    /// small or its usual glyphs that leaves a quarter of the line free, as the usual ones do beside the face doubled,
    /// so that they stand as large beside the face's letters at every zoom. No line takes less than the small glyphs.
    /// </summary>
    private static int InstalledHeightOn(int line)
    {
        var room = line * 3 / 4;
        var small = room / SmallGlyphs.Height * SmallGlyphs.Height;
        var usual = room / InstalledFonts.Height * InstalledFonts.Height;
        return Math.Max(SmallGlyphs.Height, Math.Max(small, usual));
    }

    private bool HasInstalledGlyphs()
    {
        foreach (var letter in letters)
            if (size.Font.GlyphOf(letter.Rune).Source == GlyphSource.Installed)
                return true;
        return false;
    }

    /// <summary>
    /// Chinese, Japanese and Korean take the small glyphs at the face's own pixel, so that kana, Hangul and ideographs
    /// have strokes as heavy as the letters' and stand a little taller than their capitals, as such a text set with
    /// Latin letters does.
    /// </summary>
    private int InArtPixels => SmallGlyphs.Height * PixelSize;

    /// <summary>
    /// The rows by which letters stand taller in the text face of a run written in kana, Hangul or ideographs: from the
    /// top of the small glyphs down to the baseline that those stand on. A heading's bold glyphs stand about as tall as
    /// its capitals, which then grow by two.
    /// </summary>
    private int TallerBy => size.Font.IsHeading ? 2 : SmallGlyphs.Baseline - size.Font.CapitalHeight;

    /// <summary>
    /// A line takes the small glyphs of an installed font where a multiple of those has the height, and a heading its
    /// bold ones at about the height of the capitals. Among kana, Hangul and ideographs, letters and digits stand as tall.
    /// </summary>
    private Glyph GlyphOf(Rune rune)
    {
        var glyph = size.Font.GlyphOf(rune);
        if (glyph.Source != GlyphSource.Installed)
            return tallLetters ? size.Font.TallGlyphOf(rune, TallerBy) : glyph;
        var forms = Engine.Glyphs.Ideographs;
        if (size.Font.IsHeading)
        {
            // Never shorter than the text face's own, which is set in art pixels.
            var height = HeadingGlyphs.HeightBeside(size.Font.CapitalHeight * PixelSize);
            if (Engine.Glyphs.InFacePixels)
                height = Math.Max(height, InArtPixels);
            return HeadingGlyphs.Find(rune, height, PixelSize, forms) ?? glyph;
        }
        return installedHeight % InstalledFonts.Height != 0 || Engine.Glyphs.InFacePixels
            ? SmallGlyphs.Find(rune, forms) ?? glyph
            : glyph;
    }

    /// <summary>
    /// A glyph of an installed font takes the whole multiple of it that the line's height asks. A heading's is made at
    /// its size in screen dots.
    /// </summary>
    private int PixelSizeOf(in Glyph glyph) =>
        glyph.Source != GlyphSource.Installed ? PixelSize
        : size.Font.IsHeading ? 1
        : Math.Max(1, installedHeight / glyph.Height);
}
