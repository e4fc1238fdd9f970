using System.Reflection;
using System.Text;

namespace Plindar.Engine;

/// <summary>
/// Marks a static method of the engine that makes an asset from <see cref="AssetData"/> as the decoder of a kind of
/// bundle entry. Its return type is what <see cref="Bundle.Find{T}"/> is asked for.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AssetDecoderAttribute(string kind) : Attribute
{
    /// <summary>The kind of entry that the method decodes, as bundles write it.</summary>
    public string Kind => kind;

    /// <summary>
    /// Whether the method reads every byte of the entry into a structure of its own, work that grows with the entry,
    /// as a map's does; others keep the bytes as they are or read a small header.
    /// </summary>
    public bool Parses { get; init; }
}

/// <summary>A bundle entry, as its decoder gets it. The bytes can still be read after the bundle is unloaded.</summary>
public sealed class AssetData
{
    private readonly BundleArchive archive;

    internal AssetData(Bundle bundle, BundleArchive archive, string kind, string path) =>
        (Bundle, this.archive, Kind, Path) = (bundle, archive, kind, path);

    /// <summary>The bundle that the entry is in, for the sprites and atlases that the asset refers to.</summary>
    public Bundle Bundle { get; }

    /// <summary>The kind of the entry.</summary>
    public string Kind { get; }

    /// <summary>The path within the bundle.</summary>
    public string Path { get; }

    /// <summary>The last part of the path.</summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>Read from the archive at each use.</summary>
    public byte[] Bytes => archive.Read(Kind, Path);

    /// <summary>The bytes as UTF-8 text.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>A stream of the bytes, for a decoder that reads them a little at a time.</summary>
    public Stream Open() => archive.Open(Kind, Path);
}

internal sealed record AssetDecoder(Type Type, Func<AssetData, Asset> Decode, bool Parses)
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static readonly IReadOnlyDictionary<string, AssetDecoder> ByKind = typeof(AssetDecoder)
        .Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(Statics))
        .Where(method => method.IsDefined(typeof(AssetDecoderAttribute)))
        .Select(method => (Method: method, Mark: method.GetCustomAttribute<AssetDecoderAttribute>()!))
        .ToDictionary(
            decoder => decoder.Mark.Kind,
            decoder => new AssetDecoder(
                decoder.Method.ReturnType,
                decoder.Method.CreateDelegate<Func<AssetData, Asset>>(),
                decoder.Mark.Parses
            )
        );
}
