namespace Plindar.Content;

/// <summary>
/// Turns sources of one sort into baked assets. Every class that derives from this one takes part in the bake, with
/// a new instance each time; there is no list to add it to. It reports a fault by throwing
/// <see cref="SourceLine.Error"/>.
/// </summary>
public abstract class Importer
{
    /// <summary>The file extensions that it reads, with their dot.</summary>
    public abstract IReadOnlyList<string> Extensions { get; }

    /// <summary>The running bake, for the palette and the other sources.</summary>
    public Bake Bake { get; internal set; } = null!;

    public virtual bool Accepts(Source source) => Extensions.Contains(source.Extension);

    /// <summary>Imports all its sources, given in the order of their paths. Runs whenever anything has changed.</summary>
    public abstract void Import(IReadOnlyList<Source> sources, Output output);
}

/// <summary>
/// An importer that takes its sources one by one, on several threads. A source is imported again only when it, one of
/// its <see cref="Dependencies"/> or a C# file in the importer's own folder has changed.
/// </summary>
public abstract class FileImporter : Importer
{
    public abstract void Import(Source source, Output output);

    /// <summary>Runs once before the sources are imported, to read what they share.</summary>
    protected virtual void Prepare(IReadOnlyList<Source> sources, Output output) { }

    /// <summary>The other files that importing this source reads.</summary>
    protected virtual IEnumerable<Source> Dependencies(Source source) => [];

    public sealed override void Import(IReadOnlyList<Source> sources, Output output)
    {
        Prepare(sources, output);
        var code = Bake.Cache.VersionOf(GetType());
        var results = new Output[sources.Count];
        Parallel.For(0, sources.Count, i => results[i] = ImportOrReuse(sources[i], code));
        foreach (var result in results)
            output.Include(result);
    }

    private Output ImportOrReuse(Source source, string code)
    {
        var inputs = Dependencies(source).Prepend(source).Select(input => input.Path + input.Hash);
        return Bake.Cache.Reuse([code, .. inputs], output => output.Guard(() => Import(source, output)));
    }
}
