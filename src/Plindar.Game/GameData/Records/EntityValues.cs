using System.Globalization;

namespace Plindar.Game;

/// <summary>
/// Strict readers for what the server sends as game data. Saved data is read leniently, but a record with a hole in it
/// would turn into free goods or a zero-second timer, so these throw <see cref="InvalidDataException"/> instead.
/// </summary>
public static class EntityValues
{
    public static bool Holds(this ValueMap entity, string key) => entity.GetValueOrDefault(key) is not null;

    public static string RequiredText(this ValueMap entity, string key) =>
        entity.Holds(key) ? entity.Text(key) : throw Missing(key);

    public static int RequiredInt(this ValueMap entity, string key) => ParseInt(entity.RequiredText(key), key);

    /// <summary>The fallback stands in for an absent value only; a value that is no number is still malformed.</summary>
    public static int OptionalInt(this ValueMap entity, string key, int fallback) =>
        entity.Holds(key) ? entity.RequiredInt(key) : fallback;

    public static ValueMap RequiredMap(this ValueMap entity, string key) =>
        entity.GetValueOrDefault(key) as ValueMap ?? throw Missing(key);

    public static List<ValueMap> RequiredMaps(this ValueMap entity, string key) =>
        entity.GetValueOrDefault(key) is List<object?> list && list.All(item => item is ValueMap)
            ? [.. list.Cast<ValueMap>()]
            : throw Missing(key);

    /// <summary>The first map of a list whose further entries mean nothing, such as "cost".</summary>
    public static ValueMap FirstOf(this ValueMap entity, string key) =>
        entity.GetValueOrDefault(key) is List<object?> and [ValueMap first, ..] ? first : throw Missing(key);

    public static Cost RequiredCost(this ValueMap entity, string key) => new(entity.RequiredMap(key));

    public static Cost OptionalCost(this ValueMap entity, string key) =>
        entity.Holds(key) ? entity.RequiredCost(key) : Cost.Zero();

    public static string RequiredPiece(this ValueMap entity, string key, char separator, int index) =>
        Piece(entity.RequiredText(key), separator, index, key);

    public static int RequiredIntPiece(this ValueMap entity, string key, char separator, int index) =>
        ParseInt(entity.RequiredPiece(key, separator, index), key);

    /// <summary>The entity codes of a list of references such as "1-o173,2-o176".</summary>
    public static List<string> ReferencedCodes(this ValueMap entity, string key) =>
        entity.RequiredText(key) is { Length: > 0 } text
            ? [.. text.Split(',').Select(reference => Piece(reference, '-', 1, key))]
            : [];

    public static string Piece(string text, char separator, int index, string key) =>
        text.Split(separator).ElementAtOrDefault(index)
        ?? throw new InvalidDataException($"\"{key}\" needs {index + 1} pieces joined by '{separator}': \"{text}\"");

    public static int ParseInt(string text, string key) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw new InvalidDataException($"\"{key}\" needs a whole number, not \"{text}\"");

    public static float ParseFloat(string text, string key) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
            ? number
            : throw new InvalidDataException($"\"{key}\" needs a number, not \"{text}\"");

    /// <summary>For the few optional values whose bad text counts as 0.</summary>
    public static int IntOrZero(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number) ? number : 0;

    private static InvalidDataException Missing(string key) => new($"\"{key}\" is missing or of the wrong kind");
}
