using System.Globalization;

namespace Plindar.Game;

/// <summary>A link: one entry of the bundle list. The default value stands for a name that the list does not hold.</summary>
/// <param name="bundleName">In lower case.</param>
/// <param name="ts">The version stamp.</param>
/// <param name="asetType">The platform.</param>
/// <param name="filePath">The address to download it from.</param>
/// <param name="id">The server's number for it.</param>
public readonly record struct StructBundle(string? bundleName, uint ts, string? asetType, string? filePath, int id)
{
    public StructBundle(ValueMap entry)
        : this(
            entry.RequiredText("type").Trim().ToLowerInvariant(),
            ReadStamp(entry.RequiredText("ts")),
            entry.RequiredText("kelvash_asset_type"),
            entry.RequiredText("file_path"),
            entry.RequiredInt("id")
        ) { }

    private static uint ReadStamp(string text) =>
        uint.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out uint stamp)
            ? stamp
            : throw new InvalidDataException($"\"{text}\" is no version stamp");
}

/// <summary>Says that a link has been fetched in this run. A bundle that only lies in the cache has none here.</summary>
public sealed record AssetBundleRef(StructBundle sb, Bundle? assetBundle);
