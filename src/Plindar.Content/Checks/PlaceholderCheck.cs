/*
 * Reduces each translation and its English text to a sorted list of place-holders and reports the
 * translation's place when the two lists differ.
 */
using System.Text.RegularExpressions;

namespace Plindar.Content;

/// <summary>A translation has the place-holders of its English text, in any order.</summary>
internal sealed partial class PlaceholderCheck : Check
{
    public override void Run(Inspection inspection)
    {
        var english = inspection.Texts[TextTable.English];
        foreach (var (key, translation) in TextTable.Languages.SelectMany(language => inspection.Texts[language]))
        {
            // A key without English text has nothing to be compared with.
            if (!english.TryGetValue(key, out var model))
                continue;
            var (wanted, found) = (PlaceholdersOf(model.Text), PlaceholdersOf(translation.Text));
            if (wanted != found)
                inspection.Report(
                    translation.Place,
                    $"{key} has the place-holders [{found}], but in English [{wanted}]."
                );
        }
    }

    /// <summary>
    /// Sorting makes "{1}: {0}" equal to "{0} of {1}", as both give "{0} {1}". Duplicates stay, so
    /// a place-holder used twice in English must appear twice in the translation.
    /// </summary>
    private static string PlaceholdersOf(string text) =>
        string.Join(' ', Placeholder().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal));

    /// <summary>Such as {0}, %d, #NAME# and the colour tags.</summary>
    [GeneratedRegex(@"\{\w+(:[^}]*)?\}|(?<!\d)%[A-Za-z@]\b|#[A-Z_]+#|</?color\b")]
    private static partial Regex Placeholder();
}
