namespace Plindar.Engine;

public enum MapOrientation
{
    Orthogonal,
    Isometric,
}

/// <summary>A map as its TMX file describes it. Pixels count from the top left, as they do there.</summary>
public sealed class TileMapData(string name) : Asset(name)
{
    public required MapOrientation Orientation { get; init; }

    /// <summary>In tiles.</summary>
    public required int Width { get; init; }

    /// <summary>In tiles.</summary>
    public required int Height { get; init; }

    /// <summary>The size of a cell in pixels.</summary>
    public required Vector2 TileSize { get; init; }

    public required MapProperties Properties { get; init; }

    public required IReadOnlyList<Tileset> Tilesets { get; init; }

    /// <summary>From the back to the front.</summary>
    public required IReadOnlyList<MapLayer> Layers { get; init; }
}

/// <summary>The custom properties of something on a map. Its class, if it has one, is the property "class".</summary>
public sealed class MapProperties() : Dictionary<string, string>(StringComparer.Ordinal)
{
    public string Text(string name, string fallback = "") => TryGetValue(name, out var text) ? text : fallback;

    public float Number(string name, float fallback = 0) =>
        float.TryParse(Text(name), System.Globalization.CultureInfo.InvariantCulture, out var number)
            ? number
            : fallback;

    public bool Flag(string name) => Text(name) is "true" or "1";

    /// <summary>These properties, and those of the defaults that are not among them.</summary>
    public MapProperties Over(MapProperties defaults)
    {
        var merged = new MapProperties();
        foreach (var (name, value) in defaults.Concat(this))
            merged[name] = value;
        return merged;
    }
}

/// <summary>Tiles cut from one picture, or a collection with a picture for each tile.</summary>
/// <param name="FirstId">The number that the map uses for this set's tile 0.</param>
/// <param name="Name">The set's name.</param>
public sealed record Tileset(int FirstId, string Name)
{
    /// <summary>The name of the picture without folder and extension; null for a collection.</summary>
    public string? Image { get; init; }

    public int TileWidth { get; init; }

    public int TileHeight { get; init; }

    public int TileCount { get; init; }

    public int Columns { get; init; }

    public int Margin { get; init; }

    public int Spacing { get; init; }

    /// <summary>Pixels to the right and down by which its tiles are drawn off their cells.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>The tiles that have a picture or properties of their own.</summary>
    public IReadOnlyDictionary<int, (string? Image, MapProperties Properties)> Tiles { get; init; } =
        new Dictionary<int, (string?, MapProperties)>();

    public bool Has(int id) => Image is null ? Tiles.GetValueOrDefault(id).Image is not null : id < TileCount;
}

[Flags]
public enum TileFlips
{
    None = 0,

    /// <summary>Swaps x and y, before the other two.</summary>
    Diagonal = 1,
    Vertical = 2,
    Horizontal = 4,
}

/// <summary>A tile of a set, as a cell or an object shows it.</summary>
public sealed record PlacedTile(Tileset Tileset, int Id, TileFlips Flips)
{
    public MapProperties Properties => Tileset.Tiles.GetValueOrDefault(Id).Properties ?? [];
}
