namespace Plindar.Engine;

/// <summary>
/// Finds assets by name in the built-in resources and in every open bundle, in the order of their opening. Except for
/// <see cref="Find{T}"/>, a miss goes to the diagnostics and gives a harmless stand-in.
/// </summary>
public static class Assets
{
    /// <summary>The file of the built-in resources in the content folder.</summary>
    public const string BuiltinFile = "builtin.bundle";

    private const string ContentFolderSetting = "Plindar.ContentFolder";

    private static readonly Texture Blank = new("missing", 1, 1, [0]);
    private static readonly PerRun<List<Bundle>> Opened = new(() => []);
    private static readonly PerRun<Bundle> BuiltinBundle = new(OpenBuiltin);

    /// <summary>"content" beside a published program, else the baked folder of the checkout that it was built in.</summary>
    public static string DefaultContentFolder
    {
        get
        {
            var beside = Path.Combine(AppContext.BaseDirectory, "content");
            return Directory.Exists(beside) ? beside : AppContext.GetData(ContentFolderSetting) as string ?? beside;
        }
    }

    /// <summary>The resources that ship with the game. They are always open.</summary>
    public static Bundle Builtin => BuiltinBundle.Value;

    /// <summary>The built-in resources and then every open bundle.</summary>
    public static IReadOnlyList<Bundle> Bundles => [Builtin, .. OpenBundles];

    internal static List<Bundle> OpenBundles => Opened.Value;

    /// <summary>By its name, or as "sheet/name" where two sheets use the same names.</summary>
    public static Sprite Sprite(string name) => Get<Sprite>(name) ?? new Sprite(name, Blank);

    /// <summary>
    /// The sprites of a sheet in the order of their source, such as the frames of an animation; none and a report when
    /// it is missing.
    /// </summary>
    public static Sprite[] Sheet(string name) => FindSheet(name) ?? Missing<Sprite[]>("sheet", name) ?? [];

    /// <summary>
    /// Like <see cref="Sheet"/>, but null and no report when it is missing, for a sheet that may be absent.
    /// </summary>
    public static Sprite[]? FindSheet(string name) =>
        Bundles.Select(bundle => bundle.Sheet(name)).FirstOrDefault(sprites => sprites.Length > 0);

    /// <summary>
    /// A sound by name, from a bundle or the sound files beside them; a silent stand-in and a report when it is
    /// missing.
    /// </summary>
    public static SoundClip Sound(string name) => Get<SoundClip>(name) ?? new SoundClip(name, 0, () => []);

    /// <summary>The whole of a text file; empty and a report when it is missing.</summary>
    public static string Text(string name) => Get<TextAsset>(name)?.Text ?? "";

    /// <summary>By its path or name. Builders are code, so no bundle has to be open.</summary>
    public static Template Template(string path) => Get<Template>(path) ?? new Template(path, () => new Node());

    /// <summary>Like <see cref="Find{T}"/>, but a miss is reported.</summary>
    public static T? Get<T>(string name)
        where T : Asset => Find<T>(name) ?? Missing<T>(typeof(T).Name, name);

    /// <summary>The asset of this kind and name, or null.</summary>
    public static T? Find<T>(string name)
        where T : Asset
    {
        if (typeof(T) == typeof(Template) && Engine.Template.Find(name) is T template)
            return template;
        if (Builtin.Find<T>(name) is { } builtin)
            return builtin;
        foreach (var bundle in OpenBundles)
            if (bundle.Find<T>(name) is { } asset)
                return asset;
        return typeof(T) == typeof(SoundClip) ? FindSoundFile(name) as T : null;
    }

    // Music is by far the largest content, so it lies beside the bundles, which are read whole.
    private static SoundClip? FindSoundFile(string name)
    {
        var file = Path.Combine(Run.Current.ContentFolder, SoundClip.PathOf(name));
        if (!File.Exists(file))
            return null;
        using var header = new BinaryReader(File.OpenRead(file));
        var seconds = BasicDecoders.WavSeconds(header);
        return new SoundClip(name, seconds, () => File.ReadAllBytes(file), header.BaseStream.Length);
    }

    private static T? Missing<T>(string kind, string name)
        where T : class
    {
        Diagnostics.Report($"There is no {kind.ToLowerInvariant()} \"{name}\" in the open bundles.");
        return null;
    }

    private static Bundle OpenBuiltin()
    {
        var file = Path.Combine(Run.Current.ContentFolder, BuiltinFile);
        var bundle = Bundle.Open(file);
        if (bundle is null)
            Diagnostics.Report($"The built-in resources {file} are missing or broken.");
        bundle ??= Bundle.Open(BundleArchive.Write("builtin", 1, []));
        OpenBundles.Remove(bundle);
        return bundle;
    }
}
