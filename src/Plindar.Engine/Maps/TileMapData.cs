namespace Plindar.Engine;

/// <summary>How a map's cells lie on the screen.</summary>
public enum MapOrientation
{
    /// <summary>In rows and columns of rectangles, as on a ship's deck plan.</summary>
    Orthogonal,

    /// <summary>In diamonds, x running down to the right and y down to the left from the top tip.</summary>
    Isometric,
}

/// <summary>A map as its TMX file describes it. Pixels count from the top left, as they do there.</summary>
public sealed class TileMapData(string name) : Asset(name)
{
    /// <summary>Decides how the grid turns into places under the map's root.</summary>
    public required MapOrientation Orientation { get; init; }

    /// <summary>In tiles.</summary>
    public required int Width { get; init; }

    /// <summary>In tiles.</summary>
    public required int Height { get; init; }

    /// <summary>The size of a cell in pixels.</summary>
    public required Vector2 TileSize { get; init; }

    /// <summary>The map's own properties, such as "ppu" and what the game reads of its maps.</summary>
    public required MapProperties Properties { get; init; }

    /// <summary>In the order of their first numbers.</summary>
    public required IReadOnlyList<Tileset> Tilesets { get; init; }

    /// <summary>From the back to the front.</summary>
    public required IReadOnlyList<MapLayer> Layers { get; init; }
}

/// <summary>The custom properties of something on a map. Its class, if it has one, is the property "class".</summary>
public sealed class MapProperties() : Dictionary<string, string>(StringComparer.Ordinal)
{
    /// <summary>The property as written; the fallback when it is missing.</summary>
    public string Text(string name, string fallback = "") => TryGetValue(name, out var text) ? text : fallback;

    /// <summary>The property read as the map format writes numbers; the fallback when it is missing or not one.</summary>
    public float Number(string name, float fallback = 0) =>
        TmxElement.TryParseNumber<float>(Text(name), out var number) ? number : fallback;

    /// <summary>True for a property written "true" or "1", as the editor writes a ticked box.</summary>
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

    /// <summary>In pixels.</summary>
    public int TileWidth { get; init; }

    /// <summary>In pixels.</summary>
    public int TileHeight { get; init; }

    /// <summary>How many tiles the picture holds, or how many pictures the collection has.</summary>
    public int TileCount { get; init; }

    /// <summary>Tiles in a row of the picture; 0 for a collection.</summary>
    public int Columns { get; init; }

    /// <summary>Pixels of the picture's edge before the first tile.</summary>
    public int Margin { get; init; }

    /// <summary>Pixels between neighbouring tiles of the picture.</summary>
    public int Spacing { get; init; }

    /// <summary>Pixels to the right and down by which its tiles are drawn off their cells.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>The tiles that have a picture or properties of their own.</summary>
    public IReadOnlyDictionary<int, (string? Image, MapProperties Properties)> Tiles { get; init; } =
        new Dictionary<int, (string?, MapProperties)>();

    /// <summary>Whether the set has a tile of that number, counted from 0, so that a map's broken number is caught.</summary>
    public bool Has(int id) => Image is null ? Tiles.GetValueOrDefault(id).Image is not null : id < TileCount;
}

/// <summary>How a placed tile is turned and mirrored.</summary>
[Flags]
public enum TileFlips
{
    /// <summary>Upright and unmirrored.</summary>
    None = 0,

    /// <summary>Swaps x and y, before the other two.</summary>
    Diagonal = 1,

    /// <summary>Upside down.</summary>
    Vertical = 2,

    /// <summary>Mirrored left to right.</summary>
    Horizontal = 4,
}

/// <summary>A tile of a set, as a cell or an object shows it.</summary>
public sealed record PlacedTile(Tileset Tileset, int Id, TileFlips Flips)
{
    /// <summary>The properties that the set gives this tile.</summary>
    public MapProperties Properties => Tileset.Tiles.GetValueOrDefault(Id).Properties ?? [];
}
