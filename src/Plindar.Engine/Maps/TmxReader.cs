namespace Plindar.Engine;

/// <summary>A map or tileset that is broken, or uses something that the reader does not support.</summary>
public sealed class TmxException(string file, int line, string cause) : Exception($"{file}({line}): {cause}")
{
    /// <summary>The map's or tileset's file name, as the caller gave it or the map refers to it.</summary>
    public string File => file;

    /// <summary>The line of the element at fault, from 1.</summary>
    public int Line => line;

    /// <summary>What is wrong, without the place.</summary>
    public string Cause => cause;
}

/// <summary>
/// Reads finite orthogonal and isometric maps in the TMX format. Numbers are read as the format writes them, whatever
/// the machine's language, and a tileset that leaves out its columns, as older files do, is cut as its picture allows.
/// </summary>
public sealed partial class TmxReader
{
    private const int MostCells = 1 << 22;

    private readonly List<Tileset> tilesets = [];
    private readonly int width;
    private readonly int height;

    private TmxReader(TmxElement map)
    {
        (width, height) = (map.Int("width"), map.Int("height"));
        if (map.Int("infinite", 0) != 0)
            throw map.Error("Infinite maps are not supported.");
        if (width < 1 || height < 1 || (long)width * height > MostCells)
            throw map.Error($"A map cannot be {width} by {height} tiles.");
        if (map.Int("tilewidth") < 1 || map.Int("tileheight") < 1)
            throw map.Error("The tiles have no size.");
    }

    /// <summary>Reads a map and its tilesets, checking all that the builder relies on, so that a map either builds or is refused.</summary>
    /// <param name="file">Names the map, in errors too.</param>
    /// <param name="xml">The file's text.</param>
    /// <param name="readTileset">Gives the text of an external tileset by its path from the map, or null.</param>
    /// <exception cref="TmxException">The map or one of its tilesets cannot be read.</exception>
    public static TileMapData Read(string file, string xml, Func<string, string?> readTileset)
    {
        var map = TmxElement.Parse(file, xml, "map");
        var reader = new TmxReader(map);
        reader.tilesets.AddRange(map.Children("tileset").Select(tileset => ReadTileset(tileset, readTileset)));
        return new TileMapData(Path.GetFileNameWithoutExtension(file))
        {
            Orientation = map.Text("orientation") switch
            {
                "orthogonal" => MapOrientation.Orthogonal,
                "isometric" => MapOrientation.Isometric,
                var other => throw map.Error($"The orientation \"{other}\" is not supported."),
            },
            Width = reader.width,
            Height = reader.height,
            TileSize = map.Pair("tilewidth", "tileheight"),
            Properties = map.Properties(),
            Tilesets = reader.tilesets,
            Layers = reader.ReadLayers(map),
        };
    }

    /// <summary>A bundle carries a map's external tilesets as texts under their file names.</summary>
    [AssetDecoder(AssetKind.Map, Parses = true)]
    private static TileMapData Decode(AssetData data) =>
        Read(data.Name + ".tmx", data.Text, path => data.Bundle.Find<TextAsset>(Path.GetFileName(path))?.Text);

    private static Tileset ReadTileset(TmxElement reference, Func<string, string?> readFile)
    {
        var set = reference;
        if (reference.Text("source") is { Length: > 0 } path)
            set = TmxElement.Parse(
                path,
                readFile(path) ?? throw reference.Error($"The tileset {path} is missing."),
                "tileset"
            );

        var tiles = new Dictionary<int, (string?, MapProperties)>();
        foreach (var tile in set.Children("tile"))
            tiles[tile.Int("id")] = (tile.ImageName(), tile.Properties());
        var image = set.ImageName();
        if (set.Int("tilewidth") < 1 || set.Int("tileheight") < 1)
            throw set.Error("The tiles have no size.");
        if (set.Int("margin", 0) < 0 || set.Int("spacing", 0) < 0)
            throw set.Error("The margin and the spacing cannot be negative.");
        var (columns, count) = image is null ? (0, tiles.Count) : Cut(set);
        if (image is not null && columns < 1)
            throw set.Error("The tileset has no columns.");
        return new Tileset(reference.Int("firstgid"), set.Text("name"))
        {
            Image = image,
            TileWidth = set.Int("tilewidth"),
            TileHeight = set.Int("tileheight"),
            TileCount = count,
            Columns = columns,
            Margin = set.Int("margin", 0),
            Spacing = set.Int("spacing", 0),
            Offset = set.Child("tileoffset")?.Pair("x", "y") ?? default,
            Tiles = tiles,
        };
    }

    /// <summary>
    /// The columns and the number of tiles of a set cut from a picture. Older files give neither, and the picture's
    /// size does: tiles start at the margin, a spacing apart, and the last of a row or column must fit in the picture.
    /// </summary>
    private static (int Columns, int Count) Cut(TmxElement set)
    {
        var picture = set.Child("image")!;
        var (margin, spacing) = (set.Int("margin", 0), set.Int("spacing", 0));
        int Fitting(string side, int tile) => Math.Max(0, (picture.Int(side) - margin + spacing) / (tile + spacing));

        var columns = set.Text("columns") != "" ? set.Int("columns") : Fitting("width", set.Int("tilewidth"));
        var count =
            set.Text("tilecount") != "" ? set.Int("tilecount") : columns * Fitting("height", set.Int("tileheight"));
        return (columns, count);
    }

    private List<MapLayer> ReadLayers(TmxElement parent) =>
        [
            .. parent
                .Children("layer", "objectgroup", "imagelayer", "group")
                .Select(layer => new MapLayer(layer.Text("name"), layer.Properties())
                {
                    IsVisible = layer.Int("visible", 1) != 0,
                    Opacity = layer.Number("opacity", 1),
                    Offset = layer.Pair("offsetx", "offsety"),
                    Cells = layer.Name == "layer" ? ReadCells(layer) : [],
                    Objects = [.. layer.Children("object").Select(ReadObject)],
                    Image = layer.ImageName(),
                    Layers = ReadLayers(layer),
                }),
        ];

    private MapObject ReadObject(TmxElement item)
    {
        if (item.Text("template") != "")
            throw item.Error("Object templates are not supported.");
        var tile = TileOf(item.Id("gid"), item);
        var shape = item.Children("ellipse", "point", "polygon", "polyline").FirstOrDefault();
        var properties = item.Properties().Over(tile?.Properties ?? []);
        return new MapObject(item.Text("name"), item.Pair("x", "y"), item.Pair("width", "height"), properties)
        {
            Shape = shape is null ? MapShape.Rectangle : Enum.Parse<MapShape>(shape.Name, ignoreCase: true),
            Points = shape?.Points() ?? [],
            Rotation = item.Number("rotation", 0),
            IsVisible = item.Int("visible", 1) != 0,
            Tile = tile,
        };
    }
}
