using System.Text;

namespace Plindar.Engine;

/// <summary>Knows where a line of text may end.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．・：；？！ー）」』】》〉…ぁぃぅぇぉっゃゅょァィゥェォッャュョ.,:;!?)%”’";
    private const string ClosingMarks = "、。，．：；？！）」』】》〉…";
    private const string NeverLast = "（「『【《〈(“‘";

    public static bool IsAllowedBetween(Rune before, Rune after)
    {
        if (IsSpace(after) || IsNoBreak(before) || IsNoBreak(after))
            return false;
        // French sets a space before these marks, which must stay with their word all the same.
        if (IsSpace(before))
            return !IsOneOf(after, "!?:;");
        if (IsOneOf(after, NeverFirst) || IsOneOf(before, NeverLast))
            return false;
        // A word in katakana, such as a name taken from another language, holds together; a middle dot parts words.
        if (IsKatakana(before) && IsKatakana(after) && before.Value != '・')
            return false;
        return IsIdeographic(before) || IsIdeographic(after) || (before.Value == '-' && Rune.IsLetter(after));
    }

    /// <summary>
    /// Whether a break allowed there parts a Japanese phrase: before kana that ends a word or is a particle, inside a
    /// compound of kanji and katakana (行動ポイント), or between an amount and what it counts (2隻, 2ポイント).
    /// A line is better ended between phrases, where a particle meets the next word.
    /// </summary>
    public static bool PartsPhrase(Rune before, Rune after) =>
        (IsHiragana(after) && !IsOneOf(before, ClosingMarks))
        || (IsKanji(before) && IsKanji(after))
        || (IsKanji(before) && IsKatakana(after))
        || (IsKatakana(before) && IsKanji(after) && before.Value != '・')
        || (Rune.IsDigit(before) && (IsKanji(after) || IsKatakana(after)));

    /// <summary>
    /// Whether a line that has no better place may end between the two: inside a run of Chinese or Japanese, where no
    /// word is split, or at a space.
    /// </summary>
    public static bool MayEndLineWithin(Rune before, Rune after) =>
        IsSpace(before)
        || IsSpace(after)
        || IsIdeographic(before)
        || IsIdeographic(after)
        || IsKana(before)
        || IsKana(after);

    /// <summary>Kana, which only Japanese writes.</summary>
    public static bool IsKana(Rune rune) => rune.Value is >= 0x3041 and <= 0x30FF;

    public static bool IsSpace(Rune rune) => rune.Value is ' ' or '\t' or 0x3000;

    /// <summary>A space or joiner that binds its neighbours, such as an amount to the name of what it counts.</summary>
    private static bool IsNoBreak(Rune rune) => rune.Value is 0x00A0 or 0x202F or 0x2060 or 0xFEFF;

    /// <summary>Chinese and Japanese, which are written without spaces. Korean has them, and wraps by word.</summary>
    private static bool IsIdeographic(Rune rune) =>
        rune.Value is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF);

    private static bool IsHiragana(Rune rune) => rune.Value is >= 0x3041 and <= 0x309F;

    private static bool IsKanji(Rune rune) =>
        rune.Value is (>= 0x3400 and <= 0x9FFF) or 0x3005 or (>= 0xF900 and <= 0xFAFF);

    private static bool IsKatakana(Rune rune) => rune.Value is >= 0x30A0 and <= 0x30FF;

    private static bool IsOneOf(Rune rune, string characters) => rune.IsBmp && characters.Contains((char)rune.Value);
}
