/*
 * Collects the chords and tracks of one part of a song and resolves them into pitches. Read is
 * called for each line below the section's heading, and Song then asks for Steps, Tracks and
 * Notes. A section may start from a model, whose tracks and chords it takes over until its own
 * lines replace or mute them. Its length comes from the chords alone, and phrases repeat to fill
 * it.
 */
namespace Plindar.Content;

/// <summary>
/// A track line's first word is matched against these names, ignoring case. Song.Balance needs an
/// entry for each role, since playing looks it up directly.
/// </summary>
internal enum Role
{
    Melody,
    Counter,
    Harmony,
    Arpeggio,
    Bass,
    Drum,
}

/// <summary>What one instrument plays in a section.</summary>
internal sealed record Track(Role Role, Instrument Instrument, Phrase Phrase, float Gain, int Transpose);

/// <summary>Some bars of a song: their chords, and the tracks that play over them.</summary>
internal sealed class Section(SoundLine head, int stepsPerBar, Section? model)
{
    private const int LowestBassNote = 38;
    private const int LowestChordNote = 55;

    /// <summary>
    /// A copy, so replacing or muting a track here leaves the model unchanged.
    /// </summary>
    private readonly OrderedDictionary<string, Track> tracks = new(model?.tracks ?? []);
    private List<(Chord Chord, float End)> chords = model?.chords ?? [];

    public float Steps => chords.Count > 0 ? chords[^1].End : throw head.Error("the section has no chords");

    public IEnumerable<Track> Tracks => tracks.Values;

    public void Read(SoundLine line, SoundLibrary library)
    {
        switch (line.Word(0, "a keyword"))
        {
            case "chords":
                ReadChords(line);
                break;
            case "mute":
                // The search removes tracks as it goes and stops at the first name that was not
                // there.
                if (line.Words[1..].FirstOrDefault(name => !tracks.Remove(name)) is { } unknown)
                    throw line.Error($"there is no '{unknown}' to mute");
                break;
            default:
                ReadTrack(line, library);
                break;
        }
    }

    /// <summary>The notes of a track. One that is held over a change of chord moves on to the new chord.</summary>
    public IEnumerable<(PhraseNote Note, int[] Pitches)> Notes(Track track)
    {
        var lowest = track.Role == Role.Bass ? LowestBassNote : LowestChordNote;
        foreach (var note in track.Phrase.Repeat(Steps))
        {
            // A degree such as "1:8" over chords of 4 steps each comes out as two notes, 0 to 4
            // and 4 to 8. A note with a plain name belongs to no chord and is yielded whole.
            for (float start = note.Start, end = start + note.Length; start < end; )
            {
                var (chord, chordEnd) = chords.First(span => span.End > start);
                var ofChord = chord.Notes(note.Name, lowest);
                var stop = ofChord == null ? end : MathF.Min(end, chordEnd);
                yield return (
                    note with
                    {
                        Start = start,
                        Length = stop - start,
                    },
                    ofChord ?? track.Phrase.Pitches(note)
                );
                start = stop;
            }
        }
    }

    private void ReadChords(SoundLine line)
    {
        // A new list, not a cleared one, because the old one may be shared with the model.
        chords = [];
        foreach (var (bar, text) in string.Join(' ', line.Words[1..]).Split('|').Index())
        {
            var symbols = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            foreach (var (index, symbol) in symbols.Index())
            {
                var chord = Chord.Parse(symbol) ?? throw line.Error($"'{symbol}' is not a chord");
                // Chords share their bar equally, and End counts from the section's start. With 8
                // steps to a bar, "D A | G" ends at 4, 8 and 16.
                chords.Add((chord, bar * stepsPerBar + (index + 1f) * stepsPerBar / symbols.Length));
            }
        }
    }

    /// <summary>A track without notes hands those of the model section to another instrument.</summary>
    private void ReadTrack(SoundLine line, SoundLibrary library)
    {
        var role = line.Keyword<Role>();
        var instrument = library.InstrumentOf(line);
        // Drums are keyed by their second word, so several can play together. Other tracks are
        // keyed by role, so a second bass line replaces the first.
        var name = role == Role.Drum ? line.Words[1] : line.Words[0];
        var phrase = line.Words[2..] switch
        {
            [] => tracks.GetValueOrDefault(name)?.Phrase ?? throw line.Error("expected notes"),
            var grid when role == Role.Drum => Phrase.ParseDrums(line, grid),
            var notes => Phrase.Parse(line, notes, stepsPerBar),
        };
        // Only the phrase can come from the earlier track; gain and octave are read anew from this
        // line.
        tracks[name] = line.Read(options => new Track(
            role,
            instrument,
            phrase,
            options.Number("gain", 1),
            (int)options.Number("octave", 0) * Pitch.Octave
        ));
    }
}
