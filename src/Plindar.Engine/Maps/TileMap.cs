namespace Plindar.Engine;

/// <summary>
/// The root of a built map. Its first child, "NAME_xml", holds a node for each layer, and a layer holds a node for each
/// tile, "LAYER[x, y]", or object. The root stands on the map's top left corner, or the top tip of an isometric one; a
/// tile's node stands on the bottom left corner of its cell's bounding box.
/// </summary>
public sealed class TileMap(TileMapData data) : Component
{
    public TileMapData Data => data;

    /// <summary>In tiles.</summary>
    public int Width => data.Width;

    /// <summary>In tiles.</summary>
    public int Height => data.Height;

    /// <summary>The map's property "ppu".</summary>
    public float PixelsPerUnit { get; } = data.Properties.Number("ppu", Sprite.DefaultPixelsPerUnit);

    /// <summary>The size of a cell's bounding box in world units.</summary>
    public Vector2 CellSize => data.TileSize / PixelsPerUnit;

    /// <summary>Builds a map of the open bundles, as a template's builder does. Its pictures must be open too.</summary>
    public static Node Build(string name) => Assets.Get<TileMapData>(name) is { } map ? Build(map) : new Node(name);

    public static Node Build(TileMapData map) => World.Build(new MapBuilder(new TileMap(map)).Build);

    /// <summary>Where a place on the grid lies under the root. Whole numbers are the corners of cells.</summary>
    public Vector2 GridToLocal(Vector2 grid) =>
        CellSize
        * (
            data.Orientation == MapOrientation.Isometric
                ? new Vector2(grid.X - grid.Y, -grid.X - grid.Y) / 2
                : new Vector2(grid.X, -grid.Y)
        );

    /// <summary>Where the node of a cell's tile stands under the root.</summary>
    public Vector2 CellCorner(int x, int y) => GridToLocal(new Vector2(x + 0.5f, y + 0.5f)) - CellSize / 2;
}

/// <summary>What the map says about a tile or an object.</summary>
public sealed class MapItem : Component
{
    /// <summary>The cell that it lies in, from the left.</summary>
    public int X { get; init; }

    /// <summary>The cell that it lies in, from the top.</summary>
    public int Y { get; init; }

    public PlacedTile? Tile { get; init; }

    public MapObject? Object { get; init; }

    /// <summary>The object's own, over its tile's, over its layer's.</summary>
    public MapProperties Properties { get; init; } = [];
}
