using System.Globalization;

namespace Plindar.Content;

/// <summary>A line that begins with a keyword, and the lines below it up to the next such line.</summary>
internal sealed record LineBlock(SourceLine Header, List<SourceLine> Body)
{
    public string Keyword => Header.Words[0];

    public static List<LineBlock> Split(IEnumerable<SourceLine> lines, params string[] keywords)
    {
        var blocks = new List<LineBlock>();
        foreach (var line in lines)
        {
            if (line.Words is [var first, _, ..] && keywords.Contains(first))
                blocks.Add(new LineBlock(line, []));
            else if (blocks.Count > 0)
                blocks[^1].Body.Add(line);
            else
                throw line.Error($"Expected {string.Join(" or ", keywords)}, with a name.");
        }
        return blocks;
    }
}

/// <summary>Reads the words of the form NAME=VALUE in a line.</summary>
internal static class LineOptions
{
    public static string? Option(this SourceLine line, string name) =>
        Array.Find(line.Words, word => word.StartsWith(name + "=", StringComparison.Ordinal))?[(name.Length + 1)..];

    public static float NumberOr(this SourceLine line, string name, float fallback) =>
        line.Option(name) is not { } text ? fallback
        : float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number
        : throw line.Error($"{name}= needs a number.");

    public static (int X, int Y) Pair(this SourceLine line, string text) =>
        text.Split(',') is [var first, var second] && int.TryParse(first, out var x) && int.TryParse(second, out var y)
            ? (x, y)
            : throw line.Error($"\"{text}\" should be two whole numbers, as in 3,-1.");

    /// <summary>Refuses any word, after the first few, that is not one of these flags or options.</summary>
    public static void Allow(this SourceLine line, int skipped, params string[] names)
    {
        if (line.Words.Skip(skipped).FirstOrDefault(word => !names.Contains(word.Split('=')[0])) is { } stray)
            throw line.Error($"\"{stray}\" is none of: {string.Join(", ", names)}.");
    }
}
