namespace Plindar.Engine;

/// <summary>A layer of a map. Which of its contents it has depends on whether it holds tiles, objects, a picture or layers.</summary>
public sealed record MapLayer(string Name, MapProperties Properties)
{
    /// <summary>A hidden layer's node is built inactive, for the game to show.</summary>
    public bool IsVisible { get; init; } = true;

    /// <summary>From 0 to 1; a group's multiplies that of what is in it.</summary>
    public float Opacity { get; init; } = 1;

    /// <summary>In pixels, to the right and down.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>The cells that are not empty, row by row.</summary>
    public IReadOnlyList<(int X, int Y, PlacedTile Tile)> Cells { get; init; } = [];

    /// <summary>The objects of an object layer, back to front.</summary>
    public IReadOnlyList<MapObject> Objects { get; init; } = [];

    /// <summary>The name of its picture without folder and extension.</summary>
    public string? Image { get; init; }

    /// <summary>The layers of a group, back to front.</summary>
    public IReadOnlyList<MapLayer> Layers { get; init; } = [];

    /// <summary>This layer and every layer inside it, to reach all of a map's pictures or tiles.</summary>
    public IEnumerable<MapLayer> SelfAndInner() => Layers.SelectMany(layer => layer.SelfAndInner()).Prepend(this);
}

/// <summary>What an object outlines. The rectangles, ellipses and polygons are areas, and carry triggers when built.</summary>
public enum MapShape
{
    /// <summary>Also a tile object, which shows its tile in the rectangle.</summary>
    Rectangle,

    /// <summary>An ellipse inside the rectangle, such as the reach of a sound.</summary>
    Ellipse,

    /// <summary>A single point, such as a place to spawn.</summary>
    Point,

    /// <summary>A closed outline of corners, such as an area of odd shape.</summary>
    Polygon,

    /// <summary>An open line, such as a route.</summary>
    Polyline,
}

/// <summary>Something placed freely. On an isometric map its pixels run along the grid, a tile's height to a cell.</summary>
public sealed record MapObject(string Name, Vector2 Position, Vector2 Size, MapProperties Properties)
{
    /// <summary>What its size and points outline.</summary>
    public MapShape Shape { get; init; }

    /// <summary>The corners of a polygon or polyline, from its position.</summary>
    public IReadOnlyList<Vector2> Points { get; init; } = [];

    /// <summary>In degrees, clockwise.</summary>
    public float Rotation { get; init; }

    /// <summary>A hidden object's node is built inactive.</summary>
    public bool IsVisible { get; init; } = true;

    /// <summary>The tile that a tile object shows; null for a shape.</summary>
    public PlacedTile? Tile { get; init; }
}
