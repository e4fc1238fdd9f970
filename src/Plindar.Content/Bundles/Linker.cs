/*
 * Removes repeated items, groups the rest by bundle, and builds the bytes of the bundles in
 * parallel. LinkBundle has the pictures packed, through the cache, and replaces them with the
 * atlas, texture and sprite entries that come back. Link then gathers the bundles, copies of the
 * streamed ones, the bundle list, loose files and map pictures into one dictionary from path to
 * bytes. Warnings go to the output that it was given.
 */
using System.Text.Json;

namespace Plindar.Content;

/// <summary>Turns the importers' items into the files of the baked folder.</summary>
internal sealed class Linker(BakeCache cache)
{
    private static readonly JsonSerializerOptions ListFormat = new() { WriteIndented = true, NewLine = "\n" };
    /// <summary>
    /// Part of the cache key, so that a change to the packer's code stops old packings from being
    /// reused.
    /// </summary>
    private readonly string packerVersion = cache.VersionOf(typeof(AtlasPacker));

    public Dictionary<string, byte[]> Link(Output output)
    {
        var items = WithoutRepeats(output);
        var files = items.Where(item => item.Kind == Item.File).ToDictionary(item => item.Path, item => item.Bytes);
        // The extra declaration makes the builtin bundle exist even when nothing was imported for
        // it. AsOrdered keeps the name order through the parallel work, and the ids in the bundle
        // list depend on that order.
        var bundles = items
            .Where(item => item.Kind is not (Item.File or Item.MapPicture))
            .Prepend(new Item(Output.Builtin, Item.Declaration, "", [], default))
            .GroupBy(item => item.Bundle)
            .OrderBy(bundle => bundle.Key, StringComparer.Ordinal)
            .AsParallel()
            .AsOrdered()
            .Select(bundle => LinkBundle(bundle.Key, [.. bundle]))
            .ToList();

        foreach (var bundle in bundles)
        {
            files[bundle.File] = bundle.Bytes;
            if (bundle.IsStreamed)
                files[$"streaming/Bundles/Android/{bundle.Name}.kelvash3d"] = bundle.Bytes;
        }
        files["bundles.json"] = ListOf(bundles.Where(bundle => bundle.Name != Output.Builtin));
        AddMapPictures(items, files, output);
        return files;
    }

    private static void AddMapPictures(List<Item> items, Dictionary<string, byte[]> files, Output output)
    {
        // A map names a picture by the last part of its path, in any bundle and any case: "Grass"
        // finds "sheet/grass". The first match wins.
        var pictures = items
            .Where(item => item.Kind == Item.Picture)
            .ToLookup(item => item.Name, StringComparer.OrdinalIgnoreCase);
        foreach (var wanted in items.Where(item => item.Kind == Item.MapPicture).DistinctBy(item => item.Path))
        {
            if (pictures[wanted.Path].FirstOrDefault() is { } picture)
                files[$"tiles/{wanted.Path}.png"] = LooseSprite.Read(picture.Bytes).Picture.ToPng();
            else
                output.Warn(wanted.Origin, $"There is no sprite \"{wanted.Path}\" for the map's picture of that name.");
        }
    }

    private static List<Item> WithoutRepeats(Output output)
    {
        var first = new Dictionary<string, Item>(StringComparer.OrdinalIgnoreCase);
        var items = new List<Item>();
        foreach (var item in output.Items.Where(item => item.Kind != Item.Preview))
        {
            // The kind is in the key, so a sprite and a map's request for it can share a name. The
            // first item wins, and a repeat with equal bytes is dropped silently.
            var key = $"{item.Bundle}/{item.Kind}/{item.Path}";
            if (first.TryAdd(key, item))
                items.Add(item);
            else if (!item.Bytes.AsSpan().SequenceEqual(first[key].Bytes))
                output.Warn(item.Origin, $"The {item.Kind} \"{item.Path}\" is already made by {first[key].Origin}.");
        }
        return items;
    }

    /// <summary>
    /// Ids are positions counted from 1, so a new bundle shifts those of the bundles sorted after
    /// it.
    /// </summary>
    private static byte[] ListOf(IEnumerable<LinkedBundle> bundles) =>
        JsonSerializer.SerializeToUtf8Bytes(
            bundles.Select(
                (bundle, index) =>
                    new
                    {
                        name = bundle.Name,
                        ts = bundle.Stamp,
                        id = index + 1,
                        file = bundle.File,
                    }
            ),
            ListFormat
        );

    private LinkedBundle LinkBundle(string name, List<Item> items)
    {
        var pictures = items.Where(item => item.Kind == Item.Picture).ToList();
        // The key covers the name and the pictures' paths, bytes and order, so a change to the
        // bundle's other assets does not cause repacking.
        var packed = cache.Reuse(
            [packerVersion, name, .. pictures.Select(picture => picture.Path + Digest.Of(picture.Bytes))],
            output => AtlasPacker.Pack(name, pictures, output)
        );
        var entries = items
            .Where(item => item.Kind is not (Item.Picture or Item.Declaration or Item.Streamed))
            .Concat(packed.Items)
            .Select(item => new BundleEntry(item.Kind, item.Path, item.Bytes))
            .ToList();
        var stamp = BundleArchive.StampOf(entries);
        var isStreamed = items.Any(item => item.Kind == Item.Streamed);
        return new LinkedBundle(name, stamp, BundleArchive.Write(name, stamp, entries), isStreamed);
    }

    private sealed record LinkedBundle(string Name, uint Stamp, byte[] Bytes, bool IsStreamed)
    {
        public string File => Name == Output.Builtin ? Assets.BuiltinFile : $"bundles/{Name}.bundle";
    }
}
