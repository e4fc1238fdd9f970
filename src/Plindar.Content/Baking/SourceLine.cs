using System.Text.RegularExpressions;

namespace Plindar.Content;

/// <summary>A line of a text source. A '#' at its start, or between blanks, begins a comment.</summary>
public sealed partial class SourceLine(Source source, int number, string raw)
{
    public Source Source { get; } = source;

    public int Number { get; } = number;

    /// <summary>The line as written, with its indentation and comment.</summary>
    public string Raw { get; } = raw;

    /// <summary>The line without its comment and the blanks around it.</summary>
    public string Text { get; } = (raw.Contains('#') ? Comment().Replace(raw, "") : raw).Trim();

    public int Indent => Raw.Length - Raw.AsSpan().TrimStart().Length;

    /// <summary>The text split at blanks. Double quotes keep blanks within a word, and are dropped.</summary>
    public string[] Words => field ??= [.. Word().Matches(Text).Select(word => word.Value.Replace("\"", ""))];

    /// <summary>Everything after the first word, for lines such as "bundle o74 Common".</summary>
    public string Rest => string.Join(' ', Words.Skip(1));

    public static implicit operator Place(SourceLine line) => line.Source.At(line.Number);

    public ContentException Error(string message) => new(this, message);

    [GeneratedRegex(@"^\s*#.*|\s#(\s.*|$)")]
    private static partial Regex Comment();

    [GeneratedRegex("""(?:"[^"]*"|\S)+""")]
    private static partial Regex Word();
}
