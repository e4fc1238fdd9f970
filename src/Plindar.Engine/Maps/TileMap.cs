namespace Plindar.Engine;

/// <summary>
/// The root of a built map. Its first child, "NAME_xml", holds a node for each layer, and a layer holds a node for each
/// tile, "LAYER[x, y]", or object. The root stands on the map's top left corner, or the top tip of an isometric one; a
/// tile's node stands on the bottom left corner of its cell's bounding box.
/// </summary>
/// <remarks>
/// On an isometric map x runs along the width down to the right and y along the height down to the left. With tiles
/// twice as wide as high and as many art pixels to a unit as a tile is wide, a cell is a diamond 1 unit wide and 0.5
/// high, whose middle lies (0.5, 0.25) from its tile's node.
/// </remarks>
public sealed class TileMap(TileMapData data) : Component
{
    /// <summary>The map as it was read, for what the built nodes do not carry.</summary>
    public TileMapData Data => data;

    /// <summary>In tiles.</summary>
    public int Width => data.Width;

    /// <summary>In tiles.</summary>
    public int Height => data.Height;

    /// <summary>The map's property "ppu".</summary>
    public float PixelsPerUnit { get; } = data.Properties.Number("ppu", Sprite.DefaultPixelsPerUnit);

    /// <summary>The size of a cell's bounding box in world units.</summary>
    public Vector2 CellSize => data.TileSize / PixelsPerUnit;

    private bool IsIsometric => data.Orientation == MapOrientation.Isometric;

    /// <summary>Builds a map of the open bundles, as a template's builder does. Its pictures must be open too.</summary>
    public static Node Build(string name) => Assets.Get<TileMapData>(name) is { } map ? Build(map) : new Node(name);

    /// <summary>Builds a map that was read already; the pictures of its tiles must be open.</summary>
    public static Node Build(TileMapData map) => World.Build(new MapBuilder(new TileMap(map)).Build);

    /// <summary>Where a place on the grid lies under the root. Whole numbers are the corners of cells.</summary>
    public Vector2 GridToLocal(Vector2 grid) =>
        CellSize * (IsIsometric ? new Vector2(grid.X - grid.Y, -grid.X - grid.Y) / 2 : new Vector2(grid.X, -grid.Y));

    /// <summary>The place on the grid at a point under the root, the reverse of <see cref="GridToLocal"/>.</summary>
    public Vector2 LocalToGrid(Vector2 local)
    {
        var (across, down) = (local.X / CellSize.X, -local.Y / CellSize.Y);
        return IsIsometric ? new Vector2(down + across, down - across) : new Vector2(across, down);
    }

    /// <summary>Where the node of a cell's tile stands under the root.</summary>
    public Vector2 CellCorner(int x, int y) => GridToLocal(new Vector2(x + 0.5f, y + 0.5f)) - CellSize / 2;

    /// <summary>
    /// The cell under a point of the world, to find what a tap or an actor stands on; null off the map. A point on
    /// the edge of two cells belongs to the one further along x or y.
    /// </summary>
    public (int X, int Y)? WorldToCell(Vector3 world)
    {
        var grid = LocalToGrid(Node.ToLocalPoint(world).XY());
        var (x, y) = ((int)MathF.Floor(grid.X), (int)MathF.Floor(grid.Y));
        return grid.X >= 0 && grid.Y >= 0 && x < Width && y < Height ? (x, y) : null;
    }

    /// <summary>The middle of a cell in the world, where an actor on it stands.</summary>
    public Vector3 CellToWorld(int x, int y) => Node.ToWorldPoint(new Vector3(CellCorner(x, y) + CellSize / 2, 0));

    /// <summary>The cell under a pixel of the screen, as the camera shows it; null off the map.</summary>
    public (int X, int Y)? ScreenToCell(Camera camera, Vector2 pixel) => WorldToCell(camera.ScreenToWorld(pixel));

    /// <summary>The pixel of the screen at a cell's middle, to put something of the interface over it.</summary>
    public Vector2 CellToScreen(Camera camera, int x, int y) => camera.WorldToScreen(CellToWorld(x, y));
}

/// <summary>What the map says about a tile or an object.</summary>
public sealed class MapItem : Component
{
    /// <summary>The cell that it lies in, counted along the map's width: from the left, or down to the right.</summary>
    public int X { get; init; }

    /// <summary>The cell that it lies in, counted along the map's height: from the top, or down to the left.</summary>
    public int Y { get; init; }

    /// <summary>The tile that it shows; null for an object that is only a shape or a point.</summary>
    public PlacedTile? Tile { get; init; }

    /// <summary>The object as the map describes it; null for a tile of a tile layer.</summary>
    public MapObject? Object { get; init; }

    /// <summary>The object's own, over its tile's, over its layer's.</summary>
    public MapProperties Properties { get; init; } = [];
}
