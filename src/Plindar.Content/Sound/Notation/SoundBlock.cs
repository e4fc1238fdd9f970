namespace Plindar.Content;

internal enum SoundKind
{
    Instrument,
    Effect,

    /// <summary>Music whose end leads back into its beginning.</summary>
    Loop,

    /// <summary>Music that plays once and rings out.</summary>
    Piece,
}

/// <summary>A line at the left margin, such as "effect SFX_ALERT", with the indented lines below it.</summary>
internal sealed record SoundBlock(SoundLine Head, IReadOnlyList<SoundLine> Lines)
{
    public SoundKind Kind => Head.Keyword<SoundKind>();

    public string Name => Head.Word(1, "a name");

    public static IEnumerable<SoundBlock> ReadAll(Source source)
    {
        var blocks = new List<(SoundLine Head, List<SoundLine> Lines)>();
        foreach (var (first, words) in JoinContinuations(source.Lines))
        {
            var line = new SoundLine(first, words);
            if (first.Indent == 0)
                blocks.Add((line, []));
            else if (blocks.Count > 0)
                blocks[^1].Lines.Add(line);
            else
                throw line.Error("an indented line must follow a heading");
        }
        if (blocks.Find(block => block.Lines.Count == 0).Head is { } empty)
            throw empty.Error("nothing follows this heading");
        return blocks.Select(block => new SoundBlock(block.Head, block.Lines));
    }

    /// <summary>A line that begins with a bar line continues the one before.</summary>
    private static List<(SourceLine First, List<string> Words)> JoinContinuations(IEnumerable<SourceLine> lines)
    {
        var joined = new List<(SourceLine First, List<string> Words)>();
        foreach (var line in lines)
        {
            if (line.Words is ["|", ..] && joined.Count > 0)
                joined[^1].Words.AddRange(line.Words);
            else
                joined.Add((line, [.. line.Words]));
        }
        return joined;
    }
}
