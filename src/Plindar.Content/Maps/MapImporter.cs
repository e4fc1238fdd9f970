/*
 * Reads each map and adds its text, its external tilesets and the names of its pictures to one
 * bundle. Read must come first, since it yields the bundle's name and, through a callback,
 * collects the tilesets.
 */
namespace Plindar.Content;

/// <summary>Puts each map, with its external tilesets, into the bundle that its property "bundle" names.</summary>
internal sealed class MapImporter : Importer
{
    public override IReadOnlyList<string> Extensions => [".tmx"];

    public override void Import(IReadOnlyList<Source> sources, Output output)
    {
        // Each map has its own Guard call, which thus covers one map and not the whole batch.
        foreach (var source in sources)
            output.Guard(() => Import(source, output));
    }

    private void Import(Source source, Output output)
    {
        var tilesets = new List<Source>();
        var map = Read(source, tilesets);
        var bundle = map.Properties.Text("bundle", Output.Builtin);
        output.Add(bundle, AssetKind.Map, source.Name, source.Text, source.At());
        foreach (var tileset in tilesets)
            output.Add(bundle, AssetKind.Text, Path.GetFileName(tileset.Path), tileset.Text, tileset.At());

        // Tilesets, tiles and layers may have no image; OfType below drops those nulls.
        var pictures = map
            .Tilesets.SelectMany(set => set.Tiles.Values.Select(tile => tile.Image).Prepend(set.Image))
            .Concat(map.Layers.SelectMany(layer => layer.SelfAndInner()).Select(layer => layer.Image));
        foreach (var picture in pictures.OfType<string>())
            output.Add(bundle, Item.MapPicture, picture, [], source.At());
    }

    private TileMapData Read(Source source, List<Source> tilesets)
    {
        // Turns a path relative to the map's folder into one relative to the sources:
        // "../tiles/a.tsx" in "maps" becomes "tiles/a.tsx".
        string Resolve(string path)
        {
            var content = Bake.Workspace.Sources;
            return BakedFolder.RelativePath(content, Path.GetFullPath(Path.Combine(content, source.Folder, path)));
        }

        string? ReadTileset(string path)
        {
            // An unknown tileset is left for TmxReader to deal with.
            if (Bake.Find(Resolve(path)) is not { } tileset)
                return null;
            tilesets.Add(tileset);
            return tileset.Text;
        }

        try
        {
            return TmxReader.Read(Path.GetFileName(source.Path), source.Text, ReadTileset);
        }
        catch (TmxException fault)
        {
            // The fault may lie in a tileset, so its own file and line are reported.
            throw new ContentException(new Place(Resolve(fault.File), fault.Line), fault.Cause);
        }
    }
}
