using System.Text.RegularExpressions;
using Plindar.Game;

namespace Plindar.Content;

/// <summary>Every key that the code looks up, or that some language translates, has an English text.</summary>
internal sealed partial class KeyCheck : Check
{
    public override void Run(Inspection inspection)
    {
        var english = inspection.Texts[TextTable.English];
        var asked = inspection
            .Code.Reaching(typeof(LocalizationManager), nameof(LocalizationManager.GetText))
            .Where(literal => Key().IsMatch(literal.Text));
        var translated = TextTable
            .Languages.SelectMany(language => inspection.Texts[language])
            .Select(text => new Literal(text.Key, text.Value.Place));

        foreach (var (key, place) in asked.Concat(translated).DistinctBy(literal => literal.Text))
            if (!english.ContainsKey(key))
                inspection.Report(place, $"The key {key} has no English text.");
    }

    /// <summary>Many callers take a key or a finished text, such as a number or a name.</summary>
    [GeneratedRegex(@"^[A-Z]{2}\w*$")]
    private static partial Regex Key();
}
