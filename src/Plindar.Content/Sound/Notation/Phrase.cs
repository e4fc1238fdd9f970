namespace Plindar.Content;

/// <summary>A note, or several struck together, with its place and length in steps.</summary>
internal readonly record struct PhraseNote(string Name, float Start, float Length, float Volume = 1);

/// <summary>A run of notes and rests, measured in steps. In music a step is half a beat.</summary>
internal sealed record Phrase(SoundLine Line, IReadOnlyList<PhraseNote> Notes, float Length)
{
    private const float DrumStep = 0.5f;
    private const float SoftHit = 0.5f;

    /// <summary>Reads words such as "E5:3 D5 - C5+E5:2 |": a name, a length after the colon, "-" for a rest.</summary>
    /// <param name="stepsPerBar">What must lie between two bar lines, which catches a miscounted length.</param>
    public static Phrase Parse(SoundLine line, IEnumerable<string> words, int? stepsPerBar = null)
    {
        var notes = new List<PhraseNote>();
        var position = 0f;
        var bar = 1;
        foreach (var word in words.Append("|"))
        {
            if (word == "|")
            {
                if (stepsPerBar is { } steps && position != bar * steps)
                    throw line.Error($"bar {bar} has {position - (bar - 1) * steps} steps instead of {steps}");
                bar++;
                continue;
            }
            var parts = word.Split(':');
            var length = parts.Length > 1 ? line.Number(parts[1]) : 1;
            if (length <= 0)
                throw line.Error($"'{word}' has no length");
            if (parts[0] != "-")
                notes.Add(new(parts[0], position, length));
            position += length;
        }
        return new(line, notes, position);
    }

    /// <summary>Reads a grid such as "x..o|x...", four marks to a beat: a hit, a soft hit "o", or nothing.</summary>
    public static Phrase ParseDrums(SoundLine line, IEnumerable<string> words)
    {
        var grid = string.Concat(words).Replace("|", "");
        if (grid.Length == 0 || grid.Any(mark => mark is not ('x' or 'o' or '.')))
            throw line.Error("a drum pattern is made of 'x', 'o' and '.'");
        var hits = grid.Index()
            .Where(mark => mark.Item != '.')
            .Select(mark => new PhraseNote("C4", mark.Index * DrumStep, DrumStep, mark.Item == 'x' ? 1 : SoftHit));
        return new(line, [.. hits], grid.Length * DrumStep);
    }

    /// <summary>The notes, over and over, until the steps are filled.</summary>
    public IEnumerable<PhraseNote> Repeat(float steps) =>
        from round in Enumerable.Range(0, (int)MathF.Ceiling(steps / Length))
        from note in Notes
        let start = round * Length + note.Start
        where start < steps
        select note with
        {
            Start = start,
            Length = MathF.Min(note.Length, steps - start),
        };

    public int[] Pitches(PhraseNote note) =>
        [.. note.Name.Split('+').Select(name => Pitch.Parse(name) ?? throw Line.Error($"'{name}' is not a note"))];
}
