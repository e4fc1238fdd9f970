/*
 * Gathers the texts of each language, from its table and from the game's built-in dictionary,
 * breaks them into runes and asks Glyphs for each different one. A language with gaps gets a
 * single report, placed at the first text that uses a missing character.
 */
using System.Text;
using Plindar.Game;

namespace Plindar.Content;

/// <summary>Some font has every character of every text, in the upper case in which texts are shown.</summary>
internal sealed class FontCheck : Check
{
    private const int MostListed = 12;

    public override void Run(Inspection inspection)
    {
        foreach (var language in TextTable.Languages)
        {
            var builtIn = InGameLocalizationData.Instance.GetLanguageDict(language).Values;
            // Only the table's texts are put into upper case; the built-in ones are tested as they
            // stand and have no line to point to.
            var texts = inspection
                .Texts[language]
                .Values.Select(entry => (Text: entry.Text.ToUpperInvariant(), entry.Place))
                .Concat(builtIn.Select(text => (Text: text, Place: Inspection.Anywhere)));
            var gaps = texts
                .SelectMany(text => text.Text.EnumerateRunes().Select(rune => (Rune: rune, text.Place)))
                .DistinctBy(use => use.Rune)
                .Where(use => !Glyphs.Exist(use.Rune))
                .ToList();
            if (gaps.Count > 0)
            {
                // The list stops at MostListed, while the message counts all the gaps.
                var listed = string.Join(", ", gaps.Take(MostListed).Select(gap => Describe(gap.Rune)));
                inspection.Report(
                    gaps[0].Place,
                    $"No font has {gaps.Count} of the characters of \"{language}\": {listed}."
                );
            }
        }
    }

    private static string Describe(Rune rune) => $"{rune} (U+{rune.Value:X4})";
}
