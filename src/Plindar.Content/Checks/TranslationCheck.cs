namespace Plindar.Content;

/// <summary>Every text is there in every language. Only the languages' own names are the same for all.</summary>
internal sealed class TranslationCheck : Check
{
    public override void Run(Inspection inspection)
    {
        foreach (var (key, english) in inspection.Texts[TextTable.English])
        {
            var lacking = TextTable.Languages.Where(language => !inspection.Texts[language].ContainsKey(key)).ToList();
            if (lacking.Count > 0 && !TextTable.Languages.Contains(key, StringComparer.OrdinalIgnoreCase))
                inspection.Report(english.Place, $"{key} is not translated into {string.Join(", ", lacking)}.");
        }
    }
}
