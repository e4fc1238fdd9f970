using System.Globalization;
using System.Text.RegularExpressions;

namespace Plindar.Content;

/// <summary>
/// A face of the bitmap font. Its file opens with "face NAME line=HEIGHT top=ROWS space=WIDTH" and goes on with:
/// "glyphs A B C" above their grids, side by side, in which 'X' is ink; "same" and pairs of a new letter and the one
/// that it copies; "above" or "below", a mark, and pairs of a new letter and its base.
/// </summary>
public sealed partial class FontSource
{
    private const char Ink = 'X';
    private static readonly uint White = Color.White.Packed;

    private readonly SortedDictionary<char, Picture> glyphs = [];
    private readonly int lineHeight;
    private readonly int capitalTop;

    public FontSource(Source source)
    {
        var lines = source.Lines;
        if (lines.Count == 0 || Heading().Match(lines[0].Text) is not { Success: true } heading)
            throw source.Error("A font opens with a line such as \"face small line=11 top=2 space=2\".");
        int Number(int group) => int.Parse(heading.Groups[group].Value, CultureInfo.InvariantCulture);
        (Name, lineHeight, capitalTop) = (heading.Groups[1].Value, Number(2), Number(3));
        glyphs[' '] = glyphs['\u00A0'] = new Picture(Number(4), lineHeight);

        for (var i = 1; i < lines.Count; i++)
        {
            var rows = lines.Skip(i + 1).TakeWhile(line => line.Text[0] is Ink or '.').ToList();
            Read(lines[i], rows);
            i += rows.Count;
        }
    }

    public string Name { get; }

    /// <summary>White pictures, all as tall as a line.</summary>
    public IReadOnlyDictionary<char, Picture> Glyphs => glyphs;

    private void Read(SourceLine line, List<SourceLine> rows)
    {
        // The raw line, because '#' and '"' are glyphs here.
        switch (line.Raw.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            case ["glyphs", .. var letters]:
                ReadGrids(line, letters, rows);
                break;
            case ["same", .. var pairs]:
                Derive(line, pairs, letter => letter);
                break;
            case ["above", [var mark], .. var pairs]:
                Derive(line, pairs, letter => WithMarkAbove(letter, Trimmed(Glyph(mark, line))));
                break;
            case ["below", [var mark], .. var pairs]:
                Derive(line, pairs, letter => WithMark(letter, Trimmed(Glyph(mark, line)), InkRows(letter).Max() + 1));
                break;
            default:
                throw line.Error("Expected \"glyphs\", \"same\", \"above\" or \"below\".");
        }
    }

    private void ReadGrids(SourceLine line, string[] letters, List<SourceLine> rows)
    {
        if (rows.Count == 0 || rows.Count > lineHeight - capitalTop)
            throw line.Error($"The grids need 1 to {lineHeight - capitalTop} rows.");
        var widths = rows[0].Words.Select(word => word.Length).ToList();
        foreach (var row in rows)
        {
            if (widths.Count != letters.Length || !row.Words.Select(word => word.Length).SequenceEqual(widths))
                throw row.Error("The row does not line up with the letters and rows above it.");
        }
        foreach (var (index, letter) in letters.Index())
        {
            glyphs[letter[0]] = Picture.From(
                widths[index],
                lineHeight,
                (x, y) => rows.ElementAtOrDefault(y - capitalTop)?.Words[index][x] == Ink ? White : 0
            );
        }
    }

    private void Derive(SourceLine line, string[] pairs, Func<Picture, Picture> change)
    {
        foreach (var pair in pairs)
        {
            if (pair is not [var letter, var basis])
                throw line.Error($"\"{pair}\" should be a new letter and the one that it is made from.");
            glyphs[letter] = change(Glyph(basis, line));
        }
    }

    private Picture Glyph(char letter, SourceLine line) =>
        glyphs.GetValueOrDefault(letter) ?? throw line.Error($"'{letter}' has not been drawn yet.");

    /// <summary>A blank row parts the mark from the letter, which gives up a row if there is no room.</summary>
    private static Picture WithMarkAbove(Picture letter, Picture mark)
    {
        if (InkRows(letter).Min() <= mark.Height)
            letter = Shortened(letter);
        return WithMark(letter, mark, InkRows(letter).Min() - 1 - mark.Height);
    }

    private static Picture WithMark(Picture letter, Picture mark, int top)
    {
        var marked = new Picture(Math.Max(letter.Width, mark.Width), letter.Height);
        marked.Draw(letter, (marked.Width - letter.Width) / 2, 0);
        marked.Draw(mark, (marked.Width - mark.Width) / 2, top);
        return marked;
    }

    /// <summary>Drops the first row that repeats the one above it, which leaves the shape and the baseline alone.</summary>
    private static Picture Shortened(Picture letter)
    {
        var repeated = InkRows(letter).FirstOrDefault(y => Row(letter, y).SequenceEqual(Row(letter, y - 1)));
        return Picture.From(letter.Width, letter.Height, (x, y) => letter[x, y <= repeated ? y - 1 : y]);
    }

    private static Picture Trimmed(Picture mark)
    {
        var rows = InkRows(mark).ToList();
        return mark.Crop(0, rows[0], mark.Width, rows[^1] - rows[0] + 1);
    }

    private static IEnumerable<int> InkRows(Picture glyph) =>
        Enumerable.Range(0, glyph.Height).Where(y => Row(glyph, y).Contains(White));

    private static IEnumerable<uint> Row(Picture glyph, int y) =>
        Enumerable.Range(0, glyph.Width).Select(x => glyph[x, y]);

    [GeneratedRegex(@"^face (\w+) line=(\d+) top=(\d+) space=(\d+)$")]
    private static partial Regex Heading();
}
