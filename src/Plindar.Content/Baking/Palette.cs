namespace Plindar.Content;

/// <summary>The game's colours: ramps from dark to light, and a letter for each tone.</summary>
public sealed class Palette
{
    public const string FileName = "palette.txt";

    private readonly Dictionary<char, uint> letters = new() { ['.'] = 0 };
    private readonly Dictionary<string, uint[]> ramps = [];
    private readonly Dictionary<uint, (uint[] Ramp, int Step)> places = [];

    public Palette(Source source)
    {
        foreach (var line in source.Lines)
        {
            var tones = line.Words.Skip(1).Select(word => ReadTone(word, line)).ToList();
            var ramp = ramps[line.Words[0]] = [.. tones.Select(tone => tone.Color)];
            for (var step = 0; step < ramp.Length; step++)
            {
                if (!letters.TryAdd(tones[step].Letter, ramp[step]))
                    throw line.Error($"The letter '{tones[step].Letter}' is taken.");
                places.TryAdd(ramp[step], (ramp, step));
            }
        }
    }

    public IReadOnlyDictionary<char, uint> Letters => letters;

    public IReadOnlyDictionary<string, uint[]> Ramps => ramps;

    /// <summary>Reads a word such as "g=f2a02e".</summary>
    public static (char Letter, uint Color) ReadTone(string word, SourceLine line) =>
        word is [var letter, '=', .. var hex] && Color.TryParseHex(hex, out var color)
            ? (letter, color.Packed)
            : throw line.Error($"\"{word}\" should be a letter and a colour, such as g=f2a02e.");

    /// <summary>
    /// The tone some steps lighter or darker on the same ramp. Light stops at the ramp's end; shadow goes on into the
    /// darkest tones of the first ramp. A colour that is on no ramp, or alone on its own, stays as it is.
    /// </summary>
    public uint Shift(uint color, int steps)
    {
        if (steps == 0 || !places.TryGetValue(color, out var place) || place.Ramp.Length == 1)
            return color;
        var step = place.Step + steps;
        if (step >= 0)
            return place.Ramp[Math.Min(step, place.Ramp.Length - 1)];
        var shadows = ramps.Values.First();
        return place.Ramp == shadows ? shadows[0] : shadows[Math.Clamp(3 + step, 0, shadows.Length - 1)];
    }

    /// <summary>The darkest tone of a colour's ramp.</summary>
    public uint Darkest(uint color) => places.TryGetValue(color, out var place) ? place.Ramp[0] : letters['0'];

    /// <summary>The tone of a ramp that is nearest to a colour in brightness.</summary>
    public static uint Match(uint color, uint[] ramp) =>
        ramp.MinBy(tone => Math.Abs(Brightness(tone) - Brightness(color)));

    private static int Brightness(uint color) => 3 * (byte)color + 6 * (byte)(color >> 8) + (byte)(color >> 16);
}
