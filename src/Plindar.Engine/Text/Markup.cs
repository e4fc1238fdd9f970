/*
 * Turns a string into letters that carry the colour of the innermost open tag, or null outside
 * tags. Read walks the text from the front, taking an opening tag, a closing tag or a single rune
 * at a time, and keeps the open colours on a small stack. Strip runs the same walk and drops the
 * colours.
 */
using System.Text;

namespace Plindar.Engine;

/// <summary>A character with the colour that a tag gave it, if any.</summary>
internal readonly record struct Letter(Rune Rune, Color? Color);

/// <summary>Reads the colour tags of a text. Anything else in angle brackets is ordinary text.</summary>
public static class Markup
{
    private const string OpeningTag = "<color=";
    private const string ClosingTag = "</color>";
    /// <summary>
    /// At this depth a further opening tag is read as ordinary characters.
    /// </summary>
    private const int MaxNesting = 8;

    // The tones are the palette's, so that a tagged word stays readable on a dark panel.
    private static readonly (string Name, int Rgb)[] NamedColors =
    [
        ("white", 0xffffff),
        ("black", 0x07070f),
        ("gray", 0x8294aa),
        ("grey", 0x8294aa),
        ("silver", 0xb9c7d6),
        ("red", 0xe5484d),
        ("green", 0x5cc45e),
        ("lime", 0xc2f08a),
        ("blue", 0x4a90f0),
        ("lightblue", 0xa8d4ff),
        ("cyan", 0x7ff0dc),
        ("aqua", 0x7ff0dc),
        ("teal", 0x1fb2ad),
        ("yellow", 0xffe08a),
        ("orange", 0xf2a02e),
        ("brown", 0xa86d45),
        ("purple", 0xb060e0),
        ("magenta", 0xf0b8ff),
    ];

    /// <summary>The text as a player reads it, without its tags.</summary>
    public static string Strip(string text)
    {
        List<Letter> letters = [];
        Read(text, readTags: true, letters);
        return string.Concat(letters.Select(letter => letter.Rune));
    }

    internal static void Read(ReadOnlySpan<char> text, bool readTags, List<Letter> letters)
    {
        letters.Clear();
        Span<Color> colors = stackalloc Color[MaxNesting];
        var depth = 0;
        while (!text.IsEmpty)
        {
            int length;
            // A failed try may still write colors[depth], but that slot lies above the open ones,
            // and the branches below set length anew.
            if (readTags && depth < MaxNesting && TryReadOpeningTag(text, out colors[depth], out length))
            {
                depth++;
            }
            else if (readTags && text.StartsWith(ClosingTag, StringComparison.OrdinalIgnoreCase))
            {
                // A closing tag with nothing open vanishes from the text, and the depth stays at
                // 0.
                depth = Math.Max(0, depth - 1);
                length = ClosingTag.Length;
            }
            else
            {
                // Half a surrogate pair decodes to U+FFFD with a length of 1, so the loop still
                // advances.
                Rune.DecodeFromUtf16(text, out var rune, out length);
                if (rune.Value != '\r')
                    letters.Add(new Letter(rune, depth > 0 ? colors[depth - 1] : null));
            }
            text = text[length..];
        }
    }

    private static bool TryReadOpeningTag(ReadOnlySpan<char> text, out Color color, out int length)
    {
        color = default;
        // With the name red, '>' stands at 10, so length is 11 and the slice 7..10 holds the name.
        // Without a '>' IndexOf gives -1 and length becomes 0, which means no tag.
        length = text.StartsWith(OpeningTag, StringComparison.OrdinalIgnoreCase) ? text.IndexOf('>') + 1 : 0;
        return length > 0 && TryReadColor(text[OpeningTag.Length..(length - 1)].Trim("\"' "), out color);
    }

    private static bool TryReadColor(ReadOnlySpan<char> value, out Color color)
    {
        foreach (var (name, rgb) in NamedColors)
        {
            if (!value.Equals(name, StringComparison.OrdinalIgnoreCase))
                continue;
            color = Color.Hex(rgb);
            return true;
        }
        // Three digits are doubled, so #4af is parsed as 44aaff.
        return value is ['#', var r, var g, var b]
            ? Color.TryParseHex([r, r, g, g, b, b], out color)
            : Color.TryParseHex(value, out color);
    }
}
