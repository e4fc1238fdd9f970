namespace Plindar.Content;

/// <summary>The instruments, effects and songs of some sources, which may refer to one another by name.</summary>
internal sealed class SoundLibrary
{
    private readonly Dictionary<string, Lazy<Instrument>> instruments = [];
    private readonly OrderedDictionary<string, SoundBlock> sounds = [];

    public SoundLibrary(IEnumerable<Source> sources)
    {
        foreach (var block in sources.SelectMany(SoundBlock.ReadAll))
        {
            var added =
                block.Kind == SoundKind.Instrument
                    ? instruments.TryAdd(block.Name, new(() => new Instrument(block)))
                    : sounds.TryAdd(block.Name, block);
            if (!added)
                throw block.Head.Error($"'{block.Name}' is defined twice");
        }
    }

    public IEnumerable<SoundBlock> Sounds => sounds.Values;

    public float[] Render(SoundBlock sound) =>
        sound.Kind == SoundKind.Effect ? new Effect(sound, this).Render() : new Song(sound, this).Render();

    /// <summary>The instrument that the second word of the line names.</summary>
    public Instrument InstrumentOf(SoundLine line) =>
        instruments.GetValueOrDefault(line.Word(1, "an instrument"))?.Value
        ?? throw line.Error($"there is no instrument '{line.Words[1]}'");

    /// <summary>The effect that the second word of the line names.</summary>
    public Effect EffectOf(SoundLine line) =>
        sounds.GetValueOrDefault(line.Word(1, "an effect")) is { Kind: SoundKind.Effect } block
            ? new(block, this)
            : throw line.Error($"there is no effect '{line.Words[1]}' in this file");
}
