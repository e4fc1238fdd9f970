/*
 * Reads a block of sections and renders them one after another into a single mix. The constructor
 * takes the style from the heading, then passes each line to the section opened last. Render adds
 * up the lengths, has Perform play all tracks, and shapes the ending according to whether the
 * music loops. All timing goes through Seconds, which turns steps into swung time.
 */
namespace Plindar.Content;

/// <summary>Sections of music, played in the order in which they are written.</summary>
internal sealed class Song
{
    private const int StepsPerBeat = 2;
    private const float RingOutSeconds = 5;
    private const float FinalFadeSeconds = 1.5f;
    private const float EchoBeats = 0.75f;

    /// <summary>The share of its length for which a note is held, so that two of one pitch stay apart.</summary>
    private const float Legato = 0.92f;

    private const float OffBeatVolume = 0.85f;

    private static readonly Dictionary<Role, float> Balance = new()
    {
        [Role.Melody] = 1,
        [Role.Counter] = 0.5f,
        [Role.Harmony] = 0.5f,
        [Role.Arpeggio] = 0.42f,
        [Role.Bass] = 0.85f,
        [Role.Drum] = 1,
    };

    private readonly OrderedDictionary<string, Section> sections = [];
    private readonly bool loops;
    private readonly Style style;

    /// <param name="Swing">The share of a beat that its first half takes.</param>
    /// <param name="Tail">The seconds for which a piece that plays once rings on after its last bar.</param>
    private sealed record Style(float Tempo, int Beats, float Swing, float Echo, float Reverb, float Level, float Tail);

    public Song(SoundBlock block, SoundLibrary library)
    {
        loops = block.Kind == SoundKind.Loop;
        // Must be set before the lines are read, because AddSection takes the length of a bar from
        // it.
        style = block.Head.Read(options => new Style(
            options.Number("tempo", 100),
            (int)options.Number("beats", 4),
            options.Number("swing", 0.5f),
            options.Number("echo", 0.2f),
            options.Number("reverb", 0.5f),
            options.Number("level", -22),
            options.Number("tail", 2)
        ));
        Section? section = null;
        foreach (var line in block.Lines)
        {
            if (line.Words is ["section", ..])
                section = AddSection(line);
            else
                (section ?? throw line.Error("expected a section")).Read(line, library);
        }
    }

    public float[] Render()
    {
        var seconds = Seconds(sections.Values.Sum(section => section.Steps));
        // Longer than the music, so that notes and ambience can ring past the last bar.
        var mix = Perform(Signal.Samples(seconds + RingOutSeconds + style.Tail));
        // A loop passes its ringing end to WrapAround with the exact loop length, while a piece is
        // cut after its tail.
        mix = loops ? Signal.WrapAround(mix, Signal.Samples(seconds)) : mix[..Signal.Samples(seconds + style.Tail)];
        // The fade is never longer than the tail, so it does not reach into the last bar.
        if (!loops)
            Signal.FadeOut(mix, MathF.Min(style.Tail, FinalFadeSeconds));
        Signal.Amplify(mix, Signal.FromDecibels(style.Level) / Signal.Rms(mix));
        return mix;
    }

    private Section AddSection(SoundLine line)
    {
        // Sections are added as they are read, so a model must stand earlier in the block.
        var model = line.Read(options => options.Text("like")) is { } name
            ? sections.GetValueOrDefault(name) ?? throw line.Error($"no section '{name}' comes before this one")
            : null;
        var section = new Section(line, style.Beats * StepsPerBeat, model);
        return sections.TryAdd(line.Word(1, "a name"), section) ? section : throw line.Error("the name is taken");
    }

    private float[] Perform(int length)
    {
        // Bass and drums stay out of the echo and the reverb, which would turn them to mud.
        var rhythm = new float[length];
        var voices = new float[length];
        var firstStep = 0f;
        foreach (var section in sections.Values)
        {
            foreach (var track in section.Tracks)
                Play(section, track, firstStep, track.Role is Role.Bass or Role.Drum ? rhythm : voices);
            firstStep += section.Steps;
        }
        // The delay is three quarters of a beat: 0.45 seconds at tempo 100.
        Ambience.Echo(voices, EchoBeats * 60 / style.Tempo, style.Echo);
        Ambience.Reverb(voices, style.Reverb);
        // Adds the dry rhythm to the voices after their effects; the sum ends up in voices.
        Signal.Mix(voices, rhythm);
        return voices;
    }

    private void Play(Section section, Track track, float firstStep, float[] mix)
    {
        foreach (var (note, pitches) in section.Notes(track))
        {
            var start = Signal.Samples(Seconds(firstStep + note.Start));
            // Counting from the section's start is enough, since sections last whole bars and so
            // begin on a beat.
            var inBeat = note.Start % StepsPerBeat;
            // Taken as a difference because swing makes the length depend on the position. At
            // tempo 100 and swing 0.6, one step lasts 0.36 seconds on the beat and 0.24 off it,
            // before Legato shortens it.
            var held = (float)(Seconds(inBeat + note.Length) - Seconds(inBeat)) * Legato;
            var stress = inBeat == 0 ? 1 : OffBeatVolume;
            var volume = Balance[track.Role] * track.Gain * note.Volume * stress / MathF.Sqrt(pitches.Length);
            foreach (var pitch in pitches)
                track.Instrument.Play(mix.AsSpan(start), pitch + track.Transpose, MathF.Round(held, 3), volume);
        }
    }

    /// <summary>
    /// Swing bends time only within a beat. At tempo 120 and swing 0.6, step 5 is beat 2 plus one
    /// step: (2 + 0.6) * 60 / 120 = 1.3 seconds. Swing 0.5 leaves the steps even.
    /// </summary>
    private double Seconds(float steps)
    {
        var beat = MathF.Floor(steps / StepsPerBeat);
        var step = steps - beat * StepsPerBeat;
        var swung = step < 1 ? step * style.Swing : float.Lerp(style.Swing, 1, step - 1);
        return ((double)beat + swung) * 60 / style.Tempo;
    }
}
