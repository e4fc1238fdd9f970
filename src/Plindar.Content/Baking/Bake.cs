namespace Plindar.Content;

/// <summary>One pass from the content folder to the baked folder: import every source, then link the bundles.</summary>
public sealed class Bake
{
    private readonly Dictionary<string, Source> sources;

    private Bake(Workspace workspace)
    {
        Workspace = workspace;
        Cache = new BakeCache(workspace.Cache, workspace.Code("Plindar.Content"));
        Sources =
        [
            .. Directory
                .GetFiles(workspace.Sources, "*", SearchOption.AllDirectories)
                .Select(file => new Source(BakedFolder.RelativePath(workspace.Sources, file), File.ReadAllBytes(file)))
                .OrderBy(source => source.Path, StringComparer.Ordinal),
        ];
        sources = Sources.ToDictionary(source => source.Path);
    }

    public Workspace Workspace { get; }

    public IReadOnlyList<Source> Sources { get; }

    /// <summary>Everything that the importers made, and all problems.</summary>
    public Output Output { get; } = new();

    public Palette Palette => field ??= new Palette(Find(Palette.FileName) ?? new Source(Palette.FileName, []));

    internal BakeCache Cache { get; }

    /// <summary>Bakes the workspace. After an error the baked folder stays as it was.</summary>
    public static Bake Run(Workspace workspace)
    {
        var bake = new Bake(workspace);
        bake.Import();
        if (bake.Output.HasErrors)
            return bake;
        BakedFolder.Mirror(workspace.Baked, new Linker(bake.Cache).Link(bake.Output));
        bake.Cache.Prune();
        return bake;
    }

    /// <summary>The source at a path from the content folder.</summary>
    public Source? Find(string path) => sources.GetValueOrDefault(path);

    private void Import()
    {
        foreach (var result in PlugIns.Create<Importer>().AsParallel().AsOrdered().Select(RunImporter).ToList())
            Output.Include(result);
    }

    private Output RunImporter(Importer importer)
    {
        var output = new Output();
        importer.Bake = this;
        output.Guard(() => importer.Import([.. Sources.Where(importer.Accepts)], output));
        return output;
    }
}
