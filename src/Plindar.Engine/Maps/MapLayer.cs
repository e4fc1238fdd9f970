namespace Plindar.Engine;

/// <summary>A layer of a map. Which of its contents it has depends on whether it holds tiles, objects, a picture or layers.</summary>
public sealed record MapLayer(string Name, MapProperties Properties)
{
    public bool IsVisible { get; init; } = true;

    public float Opacity { get; init; } = 1;

    /// <summary>In pixels, to the right and down.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>The cells that are not empty, row by row.</summary>
    public IReadOnlyList<(int X, int Y, PlacedTile Tile)> Cells { get; init; } = [];

    public IReadOnlyList<MapObject> Objects { get; init; } = [];

    /// <summary>The name of its picture without folder and extension.</summary>
    public string? Image { get; init; }

    public IReadOnlyList<MapLayer> Layers { get; init; } = [];

    public IEnumerable<MapLayer> SelfAndInner() => Layers.SelectMany(layer => layer.SelfAndInner()).Prepend(this);
}

public enum MapShape
{
    Rectangle,
    Ellipse,
    Point,
    Polygon,
    Polyline,
}

/// <summary>Something placed freely. On an isometric map its pixels run along the grid, a tile's height to a cell.</summary>
public sealed record MapObject(string Name, Vector2 Position, Vector2 Size, MapProperties Properties)
{
    public MapShape Shape { get; init; }

    /// <summary>The corners of a polygon or polyline, from its position.</summary>
    public IReadOnlyList<Vector2> Points { get; init; } = [];

    /// <summary>In degrees, clockwise.</summary>
    public float Rotation { get; init; }

    public bool IsVisible { get; init; } = true;

    public PlacedTile? Tile { get; init; }
}
