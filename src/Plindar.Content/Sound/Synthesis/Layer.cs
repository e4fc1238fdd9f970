namespace Plindar.Content;

/// <summary>
/// A line such as "saw 900>120 0.25 at=0.1 lowpass=3000": a tone, and when and how often it sounds. An instrument
/// leaves out the pitch and the length to take those of the note.
/// </summary>
internal sealed class Layer(SoundLine line, SoundOptions options, float defaultFade)
{
    private readonly Tone tone = new(line.Keyword<Waveform>(), options, defaultFade);
    private readonly Sweep? ownPitch = line.Words.Length > 1 ? line.Sweep(line.Words[1]) : null;
    private readonly float? ownSeconds = line.Words.Length > 2 ? line.Number(line.Words[2]) : null;
    private readonly float start = options.Number("at", 0);
    private readonly (float Count, float Gap) repeat = options.Pair("repeat");
    private readonly float semitonesPerRepeat = options.Number("step", 0);

    /// <summary>The layer of an effect, which has no note to follow.</summary>
    public IEnumerable<(int Start, float[] Samples)> Render(float transpose) =>
        ownPitch != null && ownSeconds is { } seconds
            ? Render(ownPitch, seconds, transpose)
            : throw line.Error("a layer of an effect needs a pitch and a length");

    public IEnumerable<(int Start, float[] Samples)> Render(Sweep pitch, float seconds, float transpose = 1)
    {
        for (var i = 0; i < Math.Max(1, repeat.Count); i++)
        {
            var stepped = transpose * Signal.Semitones(i * semitonesPerRepeat);
            var samples = tone.Render(ownPitch ?? pitch, ownSeconds ?? seconds, stepped, seed: i);
            yield return (Signal.Samples(start + i * repeat.Gap), samples);
        }
    }
}
