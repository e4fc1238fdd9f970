/*
 * Holds a line's options and hands each out by removing it from the dictionary. Whatever remains
 * is therefore unknown to the reader, which is how SoundLine.Read finds misspelt keys through
 * Unread.
 */
namespace Plindar.Content;

/// <summary>The key=value options of a line. Each is read once.</summary>
internal sealed class SoundOptions
{
    private readonly SoundLine line;
    private readonly Dictionary<string, string> values = [];

    public SoundOptions(SoundLine line, IEnumerable<string> tokens)
    {
        this.line = line;
        // Only the first "=" splits, so a value may contain more. A repeated key keeps its last
        // value.
        foreach (var pair in tokens.Select(token => token.Split('=', 2)))
            values[pair[0]] = pair[1];
    }

    public string? Unread => values.Keys.FirstOrDefault();

    public string? Text(string key) => values.Remove(key, out var text) ? text : null;

    public float Number(string key, float fallback) => Text(key) is { } text ? line.Number(text) : fallback;

    public Sweep? Sweep(string key) => Text(key) is { } text ? line.Sweep(text) : null;

    /// <summary>
    /// A missing option gives (0, 0).
    /// </summary>
    public (float, float) Pair(string key) =>
        Text(key)?.Split(',') switch
        {
            null => default,
            [var first, var second] => (line.Number(first), line.Number(second)),
            _ => throw line.Error($"'{key}' takes two numbers with a comma between them"),
        };
}
