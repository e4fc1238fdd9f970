namespace Plindar.Content;

/// <summary>Notes are counted in semitones; middle C, written C4, is 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;
    private const string Letters = "C.D.EF.G.A.B";

    public static float Frequency(int note) => 440 * Signal.Semitones(note - 69);

    /// <summary>Reads a note such as "C4", "F#5" or "Bb3".</summary>
    public static int? Parse(string text) =>
        ReadName(text) is var (semitone, rest) && int.TryParse(rest, out var octave)
            ? semitone + (octave + 1) * Octave
            : null;

    /// <summary>Splits off the letter with its sharp or flat.</summary>
    public static (int Semitone, string Remainder)? ReadName(string text) =>
        text switch
        {
            [>= 'A' and <= 'G', '#', .. var rest] => (Letters.IndexOf(text[0]) + 1, rest),
            [>= 'A' and <= 'G', 'b', .. var rest] => (Letters.IndexOf(text[0]) - 1, rest),
            [>= 'A' and <= 'G', .. var rest] => (Letters.IndexOf(text[0]), rest),
            _ => null,
        };

    /// <summary>The note of that name in the octave that starts at the lowest note.</summary>
    public static int Place(int semitone, int lowest) => lowest + ((semitone - lowest) % Octave + Octave) % Octave;
}
