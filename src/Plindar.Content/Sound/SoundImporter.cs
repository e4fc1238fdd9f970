namespace Plindar.Content;

/// <summary>
/// Synthesises the effects and music of the ".sound" sources. Each becomes a file of its own rather than part of a
/// bundle, so that the game reads only what it plays.
/// </summary>
public sealed class SoundImporter : FileImporter
{
    private const string InstrumentsName = "instruments";

    private Source[] instruments = [];

    public override IReadOnlyList<string> Extensions => [".sound"];

    public override void Import(Source source, Output output)
    {
        var library = new SoundLibrary(instruments.Union([source]));
        foreach (var sound in library.Sounds)
            output.Guard(() =>
                output.AddFile(SoundClip.PathOf(sound.Name), WaveFile.Encode(library.Render(sound)), sound.Head.Place)
            );
    }

    protected override void Prepare(IReadOnlyList<Source> sources, Output output) =>
        instruments = [.. sources.Where(source => source.Name == InstrumentsName)];

    protected override IEnumerable<Source> Dependencies(Source source) => instruments;
}
