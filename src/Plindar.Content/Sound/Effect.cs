/*
 * Renders one effect block to samples. Render mixes the lines through Layers, then applies the
 * filter, echo, reverb and level given in the heading, and trims the end. Parts turns a line into
 * placed samples according to its first word, and a "like" line calls Layers of another effect, so
 * borrowing recurses through the library but skips the other heading's echo, reverb and level.
 */
namespace Plindar.Content;

/// <summary>A short sound made of layers, notes on an instrument, speech and other effects.</summary>
internal sealed class Effect(SoundBlock block, SoundLibrary library)
{
    private const float LayerFade = 1.5f;
    private const float RingOutSeconds = 2.5f;
    private const float Inaudible = 0.002f;
    private const float RumbleCutoff = 30;
    private const float NoteLevel = 0.5f;
    private const int DeepestLikeness = 8;

    public float[] Render() =>
        block.Head.Read(options =>
        {
            var dry = Layers(transpose: 1, depth: 0);
            // The extra 2.5 seconds of silence give echo and reverb room to die away; Trim removes
            // what stays unheard.
            var samples = new float[dry.Length + Signal.Samples(RingOutSeconds)];
            var rumble = new Filter(RumbleCutoff);
            for (var i = 0; i < dry.Length; i++)
                samples[i] = rumble.High(dry[i]);
            var (delay, feedback) = options.Pair("echo");
            Ambience.Echo(samples, delay, feedback);
            Ambience.Reverb(samples, options.Number("reverb", 0));
            // Comes after the ambience, so that the loudness measured includes it.
            Signal.Amplify(samples, Signal.FromDecibels(options.Number("level", -18)) / Signal.Loudness(samples));
            return Trim(samples);
        });

    private static float[] Trim(float[] samples)
    {
        // If no sample is audible the index is -1, and the result is empty. The short fade avoids
        // a click at the cut.
        var audible = samples[..(Array.FindLastIndex(samples, sample => MathF.Abs(sample) > Inaudible) + 1)];
        Signal.FadeOut(audible, 0.005f);
        return audible;
    }

    private float[] Layers(float transpose, int depth) =>
        Signal.Sum([.. block.Lines.SelectMany(line => line.Read(options => Parts(line, options, transpose, depth)))]);

    /// <summary>
    /// Only the default case receives transpose; "play" and "say" lines keep their own pitch when
    /// borrowed. Ratios multiply on the way down, so 0.5 within 0.5 gives 0.25.
    /// </summary>
    private IEnumerable<(int Start, float[] Samples)> Parts(
        SoundLine line,
        SoundOptions options,
        float transpose,
        int depth
    ) =>
        line.Words switch
        {
            ["play", ..] => [Place(Play(line), options)],
            ["say", .. var words] => [Place(new RadioVoice(options).Say(string.Join(' ', words)), options)],
            ["like", ..] => [Place(Borrow(line, transpose * options.Number("ratio", 1), depth), options)],
            _ => new Layer(line, options, LayerFade).Render(transpose),
        };

    private static (int Start, float[] Samples) Place(float[] samples, SoundOptions options)
    {
        var gain = options.Number("gain", 1);
        return (Signal.Samples(options.Number("at", 0)), Array.ConvertAll(samples, sample => sample * gain));
    }

    /// <summary>
    /// The limit turns an endless circle into an error: a borrowing at depth 7 still works, one at
    /// depth 8 throws.
    /// </summary>
    private float[] Borrow(SoundLine line, float transpose, int depth) =>
        depth < DeepestLikeness
            ? library.EffectOf(line).Layers(transpose, depth + 1)
            : throw line.Error("the effect is made of itself");

    private float[] Play(SoundLine line)
    {
        var instrument = library.InstrumentOf(line);
        // Asking for word 2 first reports a short line properly and ensures that the slice from 3
        // is valid.
        var stepSeconds = line.Number(line.Word(2, "the seconds of one step"));
        var phrase = Phrase.Parse(line, line.Words[3..]);
        var samples = new float[Signal.Samples(phrase.Length * stepSeconds + RingOutSeconds)];
        foreach (var note in phrase.Notes)
        {
            var pitches = phrase.Pitches(note);
            var from = samples.AsSpan(Signal.Samples(note.Start * stepSeconds));
            // Dividing by the root keeps chords about as loud as single notes: four pitches play
            // at 0.25 each.
            foreach (var pitch in pitches)
                instrument.Play(from, pitch, note.Length * stepSeconds, NoteLevel / MathF.Sqrt(pitches.Length));
        }
        return samples;
    }
}
