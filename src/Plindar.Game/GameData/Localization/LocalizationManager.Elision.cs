using System.Text.RegularExpressions;

namespace Plindar.Game;

// French drops the vowel of a short word before a word that begins with one: "au tour de" and "Elodie" make "au tour
// d'Elodie". A translator cannot write that for a name that is put in later, so the place-holder does it.
public sealed partial class LocalizationManager
{
    private const string FrenchVowels = "AEIOUÀÂÆÉÈÊËÎÏÔŒÙÛÜaeiouàâæéèêëîïôœùûü";

    /// <summary>
    /// A sentence with the word before a place-holder elided, as the language wants it for that filling: "DE {0}"
    /// becomes "D'{0}" in French when the filling begins with a vowel.
    /// </summary>
    public string ElidedBefore(string text, string placeHolder, string filling)
    {
        if (
            m_eCurrentLanguage != LocalizationConstants.FRENCH
            || !BeginsWithVowel(filling)
            || !text.Contains(placeHolder, StringComparison.Ordinal)
        )
            return text;
        var wordBefore = new Regex(
            @"(?<=^|[\s(«])(?:(JUSQU|LORSQU|PUISQU|QU|D|L|N|J|M|T|S)E|(L)A) " + Regex.Escape(placeHolder),
            RegexOptions.IgnoreCase | RegexOptions.CultureInvariant
        );
        return wordBefore.Replace(
            text,
            match => (match.Groups[1].Success ? match.Groups[1] : match.Groups[2]).Value + "'" + placeHolder
        );
    }

    /// <summary>A "Y" sounds as a vowel before a consonant, as in "Ysolde", and as a consonant before a vowel: "Yann".</summary>
    private static bool BeginsWithVowel(string word) =>
        word.Length > 0
        && (
            FrenchVowels.Contains(word[0])
            || (word[0] is 'Y' or 'y' && word.Length > 1 && char.IsLetter(word[1]) && !FrenchVowels.Contains(word[1]))
        );
}
