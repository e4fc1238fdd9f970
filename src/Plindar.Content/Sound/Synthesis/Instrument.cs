namespace Plindar.Content;

/// <summary>Layered tones that play notes. All instruments come out equally loud, so any can take any part.</summary>
internal sealed class Instrument
{
    private const int ReferenceNote = 60;
    private const float ReferenceSeconds = 0.8f;

    private readonly Layer[] layers;
    private readonly float gain;
    private readonly Dictionary<(int Note, float Seconds), float[]> played = [];

    public Instrument(SoundBlock block)
    {
        layers = [.. block.Lines.Select(line => line.Read(options => new Layer(line, options, defaultFade: 0)))];
        var level = block.Head.Read(options => Signal.FromDecibels(options.Number("level", 0)));
        gain = level / Signal.Loudness(Render(ReferenceNote, ReferenceSeconds));
    }

    /// <summary>Adds one note to a mix.</summary>
    public void Play(Span<float> mix, int note, float seconds, float volume)
    {
        if (!played.TryGetValue((note, seconds), out var samples))
            played[(note, seconds)] = samples = Render(note, seconds);
        Signal.Mix(mix, samples, gain * volume);
    }

    private float[] Render(int note, float seconds) =>
        Signal.Sum([.. layers.SelectMany(layer => layer.Render(new(Pitch.Frequency(note)), seconds))]);
}
