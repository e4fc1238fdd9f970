using System.Globalization;

namespace Plindar.Engine;

/// <summary>
/// Makes the nodes of a map. It heeds these properties of layers, tiles and objects: "tag", "sortingLayer",
/// "sortingOrder" (by default the layer's place in the map) and "autoSort". An object drawn as an area, a rectangle,
/// an ellipse or a polygon, carries a trigger of its outline, for a listener that the game adds.
/// </summary>
internal sealed class MapBuilder(TileMap map)
{
    /// <summary>Enough that an ellipse a few cells wide looks round to a tap.</summary>
    private const int EllipseCorners = 24;

    private readonly Dictionary<PlacedTile, Sprite> sprites = [];
    private int layersBuilt;

    private bool IsIsometric => map.Data.Orientation == MapOrientation.Isometric;

    public Node Build()
    {
        var layers = new Node(map.Data.Name + "_xml");
        foreach (var layer in map.Data.Layers)
            layers.Add(BuildLayer(layer, null));
        return new Node(map.Data.Name) { map, layers };
    }

    private Node BuildLayer(MapLayer layer, Style? outer)
    {
        var properties = layer.Properties.Over(outer?.Properties ?? []);
        var style = new Style(properties, layersBuilt++, layer.Opacity * (outer?.Opacity ?? 1));
        var node = new Node(layer.Name) { LocalPosition = new Vector3(ToUnits(layer.Offset), 0) };
        if (layer.Image is not null)
            AddPicture(node, Assets.Sprite(layer.Image), style);
        // A ship's map has hundreds of cells, so it is built without queries.
        foreach (var (x, y, tile) in layer.Cells)
            node.Add(BuildTile(layer, x, y, tile, style));
        foreach (var item in layer.Objects)
            node.Add(BuildObject(layer, item, style));
        foreach (var inner in layer.Layers)
            node.Add(BuildLayer(inner, style));
        node.SetActive(layer.IsVisible);
        return node;
    }

    /// <summary>The picture keeps its own pivot, so the node moves to where that pivot lies.</summary>
    private void AddPicture(Node node, Sprite picture, Style style)
    {
        var fromTopLeft = new Vector2(picture.Pivot.X, picture.Pivot.Y - 1) * picture.Size;
        var left = IsIsometric ? -map.Height * map.CellSize.X / 2 : 0;
        node.LocalPosition += new Vector3(fromTopLeft.X + left, fromTopLeft.Y, 0);
        AddRenderer(node, picture, style);
    }

    private Node BuildTile(MapLayer layer, int x, int y, PlacedTile tile, Style style)
    {
        var item = new MapItem
        {
            X = x,
            Y = y,
            Tile = tile,
            Properties = tile.Properties.Over(style.Properties),
        };
        return BuildItem($"{layer.Name}[{x}, {y}]", map.CellCorner(x, y), item, style);
    }

    private Node BuildObject(MapLayer layer, MapObject source, Style style)
    {
        var cell = IsIsometric ? new Vector2(map.Data.TileSize.Y) : map.Data.TileSize;
        var place = map.GridToLocal(source.Position / cell);

        // A tile object hangs on its bottom left corner, or on an isometric map on its bottom tip.
        var inside = source.Tile is null ? source.Size / 2 : new Vector2(IsIsometric ? -cell.X : cell.X, -cell.Y) / 2;
        if (source.Tile is not null && IsIsometric)
            place.X -= source.Size.X / 2 / map.PixelsPerUnit;
        var grid = (source.Position + inside) / cell;
        var item = new MapItem
        {
            X = (int)MathF.Floor(grid.X),
            Y = (int)MathF.Floor(grid.Y),
            Tile = source.Tile,
            Object = source,
            Properties = source.Properties.Over(style.Properties),
        };

        var node = BuildItem(source.Name != "" ? source.Name : $"{layer.Name}[{item.X}, {item.Y}]", place, item, style);
        if (source.Tile is null && AreaOf(source, cell) is { } area)
            node.Add(area);
        node.LocalRotation -= source.Rotation;
        if (source.Tile is { } tile && source.Size != Vector2.Zero)
            node.LocalScale = new Vector3(source.Size / new Vector2(sprites[tile].Width, sprites[tile].Height), 1);
        node.SetActive(source.IsVisible);
        return node;
    }

    /// <summary>
    /// A trigger of the object's outline, or null for a point or a line. The outline lies on the grid, so on an
    /// isometric map a rectangle turns into a diamond and a circle into an ellipse, which only a polygon can follow.
    /// </summary>
    private Trigger? AreaOf(MapObject source, Vector2 cell)
    {
        var size = source.Size;
        Vector2 Local(Vector2 pixels) => map.GridToLocal(pixels / cell);
        Vector2 OnEllipse(int corner)
        {
            var angle = corner * MathF.Tau / EllipseCorners;
            return Local(size / 2 * new Vector2(1 + MathF.Cos(angle), 1 + MathF.Sin(angle)));
        }

        if (source.Shape is MapShape.Rectangle or MapShape.Ellipse && (size.X <= 0 || size.Y <= 0))
            return null;
        if (source.Shape == MapShape.Rectangle && !IsIsometric)
            return new BoxTrigger { Size = size / map.PixelsPerUnit, Offset = Local(size / 2) };
        if (source.Shape == MapShape.Ellipse && !IsIsometric && size.X == size.Y)
            return new CircleTrigger { Radius = size.X / 2 / map.PixelsPerUnit, Offset = Local(size / 2) };

        Vector2[] outline = source.Shape switch
        {
            MapShape.Rectangle => [Local(default), Local(size with { Y = 0 }), Local(size), Local(size with { X = 0 })],
            MapShape.Ellipse => [.. Enumerable.Range(0, EllipseCorners).Select(OnEllipse)],
            MapShape.Polygon when source.Points.Count >= 3 => [.. source.Points.Select(Local)],
            _ => [],
        };
        return outline.Length == 0 ? null : new PolygonTrigger { Points = outline };
    }

    private Node BuildItem(string name, Vector2 place, MapItem item, Style style)
    {
        var node = new Node(name) { item };
        node.Tag = item.Properties.Text("tag", Node.NoTag);
        node.LocalPosition = new Vector3(place, 0);
        if (item.Tile is not { } tile)
            return node;

        var sprite = sprites.GetValueOrDefault(tile) ?? (sprites[tile] = SpriteOf(tile));
        var renderer = AddRenderer(node, sprite, style with { Properties = item.Properties });
        (renderer.FlipX, renderer.FlipY, var isTurned) = Posture(tile.Flips);
        node.LocalRotation = isTurned ? 90 : 0;
        return node;
    }

    private SpriteRenderer AddRenderer(Node node, Sprite sprite, Style style)
    {
        var layerName = style.Properties.Text("sortingLayer", nameof(SortingLayer.Default));
        if (!Enum.TryParse<SortingLayer>(layerName.Replace(" ", ""), out var sortingLayer))
            Diagnostics.Report($"The map {map.Data.Name} names a sorting layer \"{layerName}\" that does not exist.");
        if (style.Properties.Flag("autoSort"))
            node.Add(new AutoSort { Foot = map.CellSize.Y / 2 });
        return node.Add(
            new SpriteRenderer
            {
                Sprite = sprite,
                Color = Color.White with { A = style.Opacity },
                SortingLayer = sortingLayer,
                SortingOrder = (int)style.Properties.Number("sortingOrder", style.Order),
            }
        );
    }

    /// <summary>A diagonal flip is a quarter turn anticlockwise of a mirrored tile.</summary>
    private static (bool FlipX, bool FlipY, bool IsTurned) Posture(TileFlips flips)
    {
        var (across, down) = (flips.HasFlag(TileFlips.Horizontal), flips.HasFlag(TileFlips.Vertical));
        return flips.HasFlag(TileFlips.Diagonal) ? (!down, across, true) : (across, down, false);
    }

    /// <summary>Named by the tile's number, with the pivot that keeps it on its cell however it is flipped.</summary>
    private Sprite SpriteOf(PlacedTile tile)
    {
        var set = tile.Tileset;
        var picture = Assets.Sprite(set.Image ?? set.Tiles[tile.Id].Image!);
        var (x, y, width, height) = (0, 0, picture.Width, picture.Height);
        if (set.Image is not null)
        {
            var (row, column) = Math.DivRem(tile.Id, set.Columns);
            (width, height) = (set.TileWidth, set.TileHeight);
            (x, y) = (set.Margin + column * (width + set.Spacing), set.Margin + row * (height + set.Spacing));
            if (x + width > picture.Width || y + height > picture.Height)
            {
                Diagnostics.Report($"The picture \"{set.Image}\" is too small for the tileset \"{set.Name}\".");
                return picture;
            }
        }

        var (flipX, flipY, isTurned) = Posture(tile.Flips);
        var offset = isTurned ? new Vector2(-set.Offset.Y, -set.Offset.X) : new Vector2(set.Offset.X, -set.Offset.Y);
        var pivot = new Vector2(0, isTurned ? 1 : 0) - offset / new Vector2(width, height);
        var name = tile.Id.ToString(CultureInfo.InvariantCulture);
        return new Sprite(name, picture.Texture, picture.X + x, picture.Y + y, width, height)
        {
            Pivot = new Vector2(flipX ? 1 - pivot.X : pivot.X, flipY ? 1 - pivot.Y : pivot.Y),
            PixelsPerUnit = map.PixelsPerUnit,
        };
    }

    private Vector2 ToUnits(Vector2 pixels) => new Vector2(pixels.X, -pixels.Y) / map.PixelsPerUnit;

    /// <summary>What a layer hands down to everything in it.</summary>
    private sealed record Style(MapProperties Properties, int Order, float Opacity);
}
