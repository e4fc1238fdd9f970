using System.Text;

namespace Plindar.Engine;

/// <summary>
/// The forms in which an installed font draws an ideograph. Chinese and Japanese share most code points but write
/// many of them otherwise, such as 今, 直 and 房, and a Japanese reader takes the Chinese forms for a foreign text.
/// </summary>
public enum Ideographs
{
    /// <summary>The Chinese forms, with the marks centred in their cells.</summary>
    Chinese,

    /// <summary>The forms that Japanese readers expect.</summary>
    Japanese,

    /// <summary>
    /// The Chinese forms, with the marks set as the mainland prints them: a comma or a full stop low in the left of
    /// its cell, not in the middle, and quotation marks and the ellipsis as wide as an ideograph.
    /// </summary>
    SimplifiedChinese,
}

/// <summary>The run's choice of how installed fonts draw ideographs.</summary>
public static class Glyphs
{
    private static readonly PerRun<Ideographs> ideographs = new();
    private static readonly PerRun<bool> inFacePixels = new();
    private static readonly PerRun<int> generation = new();

    /// <summary>The run's forms of ideographs. Texts shown before a change are laid out again in the new ones.</summary>
    public static Ideographs Ideographs
    {
        get => ideographs.Value;
        set
        {
            if (value == ideographs.Value)
                return;
            ideographs.Value = value;
            generation.Value++;
        }
    }

    /// <summary>
    /// Whether the run's language is written in kana, Hangul or ideographs, which then stand in the text face's own
    /// pixels, the small glyphs enlarged by the zoom, with strokes as heavy as the letters'. Texts shown before a
    /// change are laid out again.
    /// </summary>
    public static bool InFacePixels
    {
        get => inFacePixels.Value;
        set
        {
            if (value == inFacePixels.Value)
                return;
            inFacePixels.Value = value;
            generation.Value++;
        }
    }

    /// <summary>Counts the changes of <see cref="Ideographs"/> and <see cref="InFacePixels"/>, so that a text knows when its layout is stale.</summary>
    internal static int Generation => generation.Value;

    /// <summary>Whether both faces can draw a character, from the bitmap font or an installed one.</summary>
    public static bool Exist(Rune rune) =>
        new[] { FontFace.Small, FontFace.Large }.All(face =>
            FontBook.Nearest(1, face).Font.GlyphOf(rune).Source != GlyphSource.Missing
        );
}
