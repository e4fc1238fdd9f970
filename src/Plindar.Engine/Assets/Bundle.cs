namespace Plindar.Engine;

/// <summary>
/// An open archive of assets. An asset is found by its kind and by its path or the last part of it, in any case, and
/// is decoded when first asked for. Once unloaded a bundle finds nothing, but what it handed out stays valid.
/// </summary>
public sealed class Bundle
{
    /// <summary>
    /// What <see cref="DecodeSome"/> counts for each asset, beyond the bytes of one whose decoder parses them: about
    /// as long as parsing that many bytes takes, the time to find an entry and make a small asset of it.
    /// </summary>
    public const long DecodingOverhead = 64;

    private readonly List<Slot> slots = [];
    private readonly Dictionary<string, List<Slot>> byName = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Texture> atlases = [];
    private BundleArchive? archive;
    private int decodedSoFar;

    private Bundle(BundleArchive archive)
    {
        (this.archive, Name, Stamp) = (archive, archive.Name, archive.Stamp);
        foreach (var (kind, path) in archive.Contents.SelectMany(WithTemplatesSpeltOut).Distinct())
        {
            if (AssetDecoder.ByKind.TryGetValue(kind, out var decoder))
                slots.Add(new Slot(new AssetData(this, archive, kind, path), decoder));
        }
        // Whole paths first, so that they win over the last part of a longer one.
        foreach (var slot in slots)
            Index(slot.Data.Path, slot);
        foreach (var slot in slots.Where(slot => slot.Data.Path.Contains('/')))
            Index(slot.Data.Name, slot);
    }

    /// <summary>The folder of the bundle files that ship with the game.</summary>
    public static string StreamingFolder => Path.Combine(Run.Current.ContentFolder, "streaming");

    /// <summary>In lower case.</summary>
    public string Name { get; }

    /// <summary>Changes only with the content.</summary>
    public uint Stamp { get; }

    /// <summary>False once it is unloaded, when it finds nothing more.</summary>
    public bool IsLoaded => archive is not null;

    /// <summary>The paths of its assets in lower case, in the order of <see cref="All()"/>.</summary>
    public string[] AssetNames => [.. slots.Select(slot => slot.Data.Path.ToLowerInvariant())];

    /// <summary>Opens a bundle file, read as its assets are asked for; null when it is missing or is no bundle.</summary>
    public static Bundle? Open(string file)
    {
        try
        {
            return File.Exists(file) ? Open(BundleArchive.OpenFile(file)) : null;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Diagnostics.Log($"The bundle {file} cannot be opened: {error.Message}");
            return null;
        }
    }

    /// <exception cref="InvalidDataException">The bytes are no bundle.</exception>
    public static Bundle Open(byte[] bytes) => Open(new BundleArchive(bytes));

    /// <summary>Opens an archive that was read elsewhere, such as off the game's thread.</summary>
    internal static Bundle Open(BundleArchive archive)
    {
        var bundle = new Bundle(archive);
        Assets.OpenBundles.Add(bundle);
        return bundle;
    }

    /// <summary>The asset of that path or name and of that kind, decoded on first use; null when it has none.</summary>
    public T? Find<T>(string name)
        where T : Asset
    {
        if (byName.TryGetValue(name, out var candidates))
        {
            foreach (var slot in candidates)
                if (slot.Holds<T>())
                    return (T?)slot.Asset;
        }
        return null;
    }

    /// <summary>Every asset that it holds, in the order of <see cref="AssetNames"/>, decoded now.</summary>
    public Asset[] All() => All<Asset>();

    /// <summary>
    /// Every asset of a kind that it holds, decoded now, such as the sprites that a loader registers.
    /// </summary>
    public T[] All<T>()
        where T : Asset => Decode<T>(slots);

    /// <summary>Whether every one of its assets has been decoded, by use or by <see cref="DecodeSome"/>.</summary>
    public bool IsDecoded
    {
        get
        {
            while (decodedSoFar < slots.Count && slots[decodedSoFar].IsDecoded)
                decodedSoFar++;
            return decodedSoFar == slots.Count;
        }
    }

    /// <summary>
    /// Decodes the next of its assets not yet decoded, in the order of <see cref="AssetNames"/>, until those decoded in
    /// this call come to <paramref name="bytes"/> or more: <see cref="DecodingOverhead"/> for each, and the bytes of
    /// those whose decoder parses them, such as maps. A loader calls it once a frame until
    /// <see cref="IsDecoded"/>, so that a bundle of many or large assets is decoded over several frames before it asks
    /// for them all.
    /// </summary>
    public void DecodeSome(long bytes)
    {
        for (var spent = 0L; spent < bytes && !IsDecoded; decodedSoFar++)
        {
            var slot = slots[decodedSoFar];
            spent += DecodingOverhead + (slot.Parses ? archive?.Length(slot.Data.Kind, slot.Data.Path) ?? 0 : 0);
            _ = slot.Asset;
        }
    }

    /// <summary>The sprites of a sheet in the order of their source; none when there is no such sheet.</summary>
    public Sprite[] Sheet(string name)
    {
        var prefix = name + "/";
        return Decode<Sprite>(
            slots.Where(slot => slot.Data.Path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
        );
    }

    /// <summary>Lets the archive go and leaves the open bundles; the assets that it handed out stay valid.</summary>
    public void Unload()
    {
        archive = null;
        slots.Clear();
        decodedSoFar = 0;
        byName.Clear();
        atlases.Clear();
        Assets.OpenBundles.Remove(this);
    }

    /// <summary>The name, so that reports name the bundle.</summary>
    public override string ToString() => Name;

    internal Texture Atlas(string path) =>
        atlases.GetValueOrDefault(path)
        ?? (atlases[path] = Texture.FromPng(path, archive!.Read(AssetKind.Atlas, path)));

    private static T[] Decode<T>(IEnumerable<Slot> slots)
        where T : Asset => [.. slots.Where(slot => slot.Holds<T>()).Select(slot => slot.Asset).OfType<T>()];

    private static IEnumerable<(string Kind, string Path)> WithTemplatesSpeltOut((string Kind, string Path) entry)
    {
        if (entry is not (AssetKind.Template, [.. var start, '*']))
            return [entry];
        return Template
            .All.Where(template => template.Path.StartsWith(start, StringComparison.Ordinal))
            .OrderBy(template => template.Path, StringComparer.Ordinal)
            .Select(template => (AssetKind.Template, template.Path));
    }

    private void Index(string name, Slot slot)
    {
        if (!byName.TryAdd(name, [slot]))
            byName[name].Add(slot);
    }

    private sealed class Slot(AssetData data, AssetDecoder decoder)
    {
        public AssetData Data => data;

        public Asset? Asset
        {
            get
            {
                if (!IsDecoded)
                    (field, IsDecoded) = (Decode(), true);
                return field;
            }
        }

        /// <summary>Whether it has been decoded, into an asset or, when it is broken, into nothing.</summary>
        public bool IsDecoded { get; private set; }

        public bool Holds<T>() => decoder.Type.IsAssignableTo(typeof(T));

        public bool Parses => decoder.Parses;

        private Asset? Decode()
        {
            try
            {
                var asset = decoder.Decode(data);
                if (asset is not null)
                    asset.Bundle ??= data.Bundle;
                return asset;
            }
            catch (Exception error)
            {
                Diagnostics.Report(
                    $"The {data.Kind} \"{data.Path}\" of bundle {data.Bundle} is broken: {error.Message}"
                );
                return null;
            }
        }
    }
}
