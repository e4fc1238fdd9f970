/*
 * Converts a language file between its ValueMap form and a typed record.
 */
namespace Plindar.Game;

/// <summary>A language file: keys and texts, position for position.</summary>
public sealed record LanguageData(string Language, IReadOnlyList<string> KeyList, IReadOnlyList<string> ValueList)
{
    /// <summary>
    /// An absent list becomes an empty one, so neither list is null here.
    /// </summary>
    public static LanguageData From(ValueMap file) =>
        new(file.Text("Language"), file.Texts("Keys") ?? [], file.Texts("Values") ?? []);

    public static LanguageData[] Array(IEnumerable<ValueMap> files) => [.. files.Select(From)];

    /// <summary>
    /// Must use the same three names that From reads.
    /// </summary>
    public ValueMap ToMap() =>
        new()
        {
            ["Language"] = Language,
            ["Keys"] = KeyList.ToList(),
            ["Values"] = ValueList.ToList(),
        };
}
