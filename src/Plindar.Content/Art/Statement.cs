namespace Plindar.Content;

/// <summary>A line of a .pix file, with the lines that are indented under it.</summary>
internal sealed class Statement
{
    public Statement(ArtFile file, SourceLine line)
    {
        (File, Line) = (file, line);
        foreach (var word in line.Words.Skip(1))
        {
            var equals = word.IndexOf('=');
            var isOption = equals > 0 && word[..equals].All(IsNameLetter) && !word.AsSpan(equals).StartsWith("==");
            if (!isOption)
                Arguments.Add(word);
            else if (!Options.TryAdd(word[..equals], word[(equals + 1)..]))
                throw line.Error($"{word[..equals]}= is given twice.");
        }
    }

    public ArtFile File { get; }

    public SourceLine Line { get; }

    public string Command => Line.Words[0];

    public List<string> Arguments { get; } = [];

    public Dictionary<string, string> Options { get; } = [];

    public List<Statement> Body { get; } = [];

    public static bool IsNameLetter(char letter) => char.IsAsciiLetterOrDigit(letter) || letter == '_';

    /// <summary>Puts a line at the end of the body, or deeper where it is indented further.</summary>
    public void Nest(Statement inner)
    {
        if (Body is [.., var last] && inner.Line.Indent > last.Line.Indent)
            last.Nest(inner);
        else
            Body.Add(inner);
    }
}
