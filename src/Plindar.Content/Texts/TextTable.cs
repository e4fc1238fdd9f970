namespace Plindar.Content;

/// <summary>The texts of all features: lines "KEY = text" in files "feature/texts/language.txt".</summary>
public sealed class TextTable
{
    public const string English = "en";

    public static readonly IReadOnlyList<string> Languages =
    [
        English,
        "es",
        "zh-hans",
        "zh-hant",
        "fr",
        "de",
        "it",
        "ru",
        "pt",
        "ko",
        "ja",
        "tr",
    ];

    private readonly Dictionary<string, SortedDictionary<string, Entry>> texts = Languages.ToDictionary(
        language => language,
        _ => new SortedDictionary<string, Entry>(StringComparer.Ordinal)
    );

    public TextTable(IEnumerable<Source> sources, Output output)
    {
        foreach (var source in sources.Where(IsTextFile))
        {
            if (!texts.TryGetValue(source.Name, out var language))
            {
                output.Error(source.At(), $"\"{source.Name}\" is not one of {string.Join(", ", Languages)}.");
                continue;
            }
            foreach (var line in source.Lines)
                output.Guard(() => Read(line, language, output));
        }
    }

    /// <summary>What is written in one language, in the order of the keys.</summary>
    public IReadOnlyDictionary<string, Entry> this[string language] => texts[language];

    public static bool IsTextFile(Source source) =>
        source.Extension == ".txt" && source.Folder.EndsWith("/texts/", StringComparison.Ordinal);

    private static void Read(SourceLine line, SortedDictionary<string, Entry> language, Output output)
    {
        // The raw line, because a text may well hold a '#'.
        if (line.Raw.Split('=', 2, StringSplitOptions.TrimEntries) is not [{ Length: > 0 } key, var text])
            throw line.Error("Expected \"KEY = text\".");
        // A blank at either end is written "\s", in a key as in its text.
        (key, text) = (key.Replace(@"\s", " "), text.Replace(@"\s", " "));
        if (!language.TryAdd(key, new Entry(text, line)) && language[key].Text != text)
            output.Warn(line, $"{key} already has another text at {language[key].Place}.");
    }

    public sealed record Entry(string Text, Place Place);
}
