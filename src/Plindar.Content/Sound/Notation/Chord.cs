namespace Plindar.Content;

/// <summary>A chord symbol such as "D", "Bm7" or "Asus4".</summary>
internal sealed class Chord(int root, int[] intervals)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m7b5"] = [0, 3, 6, 10],
        ["dim"] = [0, 3, 6],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
    };

    public static Chord? Parse(string text) =>
        Pitch.ReadName(text) is var (root, quality) && Qualities.TryGetValue(quality, out var intervals)
            ? new(root, intervals)
            : null;

    /// <summary>The notes that "*" (all of them) or a degree stands for; none for any other text.</summary>
    public int[]? Notes(string degree, int lowest)
    {
        // Keeping every note within one octave makes each voice move as little as it can from chord to chord.
        if (degree == "*")
            return [.. intervals.Select(interval => Pitch.Place(root + interval, lowest))];
        return Interval(degree) is { } above ? [Pitch.Place(root, lowest) + above] : null;
    }

    private int? Interval(string degree) =>
        degree switch
        {
            "1" => 0,
            "3" => intervals[1],
            "5" => intervals[2],
            "7" => intervals.ElementAtOrDefault(3) is > 0 and var seventh ? seventh : Pitch.Octave,
            "8" => Pitch.Octave,
            "10" => Pitch.Octave + intervals[1],
            "12" => Pitch.Octave + intervals[2],
            _ => null,
        };
}
