namespace Plindar.Game;

/// <summary>
/// The codec of the save files, whose spacing, escapes and number text are part of the file format. It reads objects
/// as <see cref="ValueMap"/>, arrays as <c>List&lt;object?&gt;</c> and every number as a double.
/// </summary>
public static class JSON
{
    /// <summary>Friends' files and server replies are outside input, and unbounded nesting would overflow the stack.</summary>
    public const int MaxDepth = 200;

    internal const int BUILDER_CAPACITY = 2000;

    /// <summary>The first value in the text, or null when it does not parse.</summary>
    public static object? JsonDecode(string? json) => JsonDecode(json, out _);

    public static object? JsonDecode(string? json, out bool success)
    {
        object? value = null;
        success = json is null || new JsonReader(json).ParseValue(0, out value);
        return success ? value : null;
    }

    /// <summary>The tree as pure ASCII text, or null when one of its values cannot be written.</summary>
    public static string? JsonEncode(object? json)
    {
        var writer = new JsonWriter();
        return writer.SerializeValue(json, 0) ? writer.ToString() : null;
    }
}
