using System.Text.RegularExpressions;

namespace Plindar.Content;

/// <summary>
/// English left standing in a translation: a text of several words copied whole, or a word that the language
/// translates where it stands alone ("Captain" = "Kapitän") but keeps in English inside a sentence.
/// </summary>
internal sealed partial class UntranslatedCheck : Check
{
    /// <summary>Names of the game's own that every language writes as in English.</summary>
    private static readonly HashSet<string> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        "Plindar",
        "II",
        "Halvorine",
        "Tessaly",
        "Reach",
        "Ambrevik",
        "Bay",
        "Kossivar",
        "Grelloc",
        "Zembrite",
    };

    /// <summary>Shorter words, such as "No" or "Go", are too often words of the other language too.</summary>
    private const int ShortestWord = 3;

    public override void Run(Inspection inspection)
    {
        var english = inspection.Texts[TextTable.English];
        foreach (var language in TextTable.Languages.Where(language => language != TextTable.English))
        {
            var glossary = Glossary(english, inspection.Texts[language]);
            foreach (var (key, translation) in inspection.Texts[language])
            {
                if (!english.TryGetValue(key, out var model))
                    continue;
                if (translation.Text == model.Text && Words(model.Text).Count(word => !Names.Contains(word)) > 1)
                    inspection.Report(translation.Place, $"{key} is the English text, untranslated.");
                foreach (var word in KeptWords(model.Text, translation.Text, glossary))
                    inspection.Report(
                        translation.Place,
                        $"{key} keeps the English \"{word}\", which is \"{string.Join("\", \"", glossary[word])}\" elsewhere in {language}."
                    );
            }
        }
    }

    /// <summary>Each English text of one word, and what this language makes of it.</summary>
    private static Dictionary<string, HashSet<string>> Glossary(
        IReadOnlyDictionary<string, TextTable.Entry> english,
        IReadOnlyDictionary<string, TextTable.Entry> translations
    )
    {
        var glossary = new Dictionary<string, HashSet<string>>(StringComparer.OrdinalIgnoreCase);
        foreach (var (key, model) in english)
        {
            if (
                Words(model.Text) is [var word]
                && word == model.Text.Trim()
                && translations.TryGetValue(key, out var own)
            )
            {
                if (!glossary.TryGetValue(word, out var renderings))
                    glossary[word] = renderings = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
                renderings.Add(own.Text.Trim());
            }
        }
        return glossary;
    }

    /// <summary>
    /// Capitalised words of the English text that the translation repeats, although the language has words of its
    /// own for them, none of which is the English word.
    /// </summary>
    private static IEnumerable<string> KeptWords(
        string english,
        string translation,
        Dictionary<string, HashSet<string>> glossary
    )
    {
        var inEnglish = Words(english).ToHashSet(StringComparer.OrdinalIgnoreCase);
        return Words(translation)
            .Where(word => word.Length >= ShortestWord && char.IsUpper(word[0]) && inEnglish.Contains(word))
            .Where(word =>
                glossary.TryGetValue(word, out var renderings)
                && !renderings.Any(rendering => Words(rendering).Contains(word, StringComparer.OrdinalIgnoreCase))
            )
            .Distinct(StringComparer.OrdinalIgnoreCase);
    }

    private static List<string> Words(string text) =>
        [.. Word().Matches(text.Replace(@"\n", " ")).Select(match => match.Value)];

    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex Word();
}
