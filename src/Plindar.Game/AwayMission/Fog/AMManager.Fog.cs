using System.Globalization;

namespace Plindar.Game;

// The fog over the board: a copy of every ground tile on "Layer 1", fogged at alpha 0.75 and revealed at 0.
public sealed partial class AMManager
{
    /// <summary>The sprites of the sheet "FoWTiles" by name, "1" to "28".</summary>
    public Dictionary<string, Sprite> fogOfWarSpritesDict = [];

    /// <summary>The fog tiles that wait for the boundary pass, by name.</summary>
    public Dictionary<string, Node> updatedtransparentLayer1Objs_new = [];

    private FogLayer? FogOfBoard => fowLayerRootObject.OrNull()?.TryGet<FogLayer>();

    /// <summary>
    /// The fog tiles of the square of side 2 × range + 1 around the tile, cut at the board's edges; range 0 is the
    /// tile's own fog tile.
    /// </summary>
    public List<Node>? GetLayer1GameObject(Node? tile, int range)
    {
        if (!tile.IsAlive())
            return null;
        if (FogOfBoard is not { } fog || BoardCellOf(tile) is not { } cell)
            return [];
        if (range <= 0)
            return fog.TileAt(cell.Row, cell.Col) is { } own ? [own] : [];
        return [.. fog.TilesAround(cell.Row, cell.Col, range)];
    }

    /// <summary>The fog tiles of the square of side <paramref name="range"/> that ends at the tile's row and column.</summary>
    public List<Node>? GetLayer1GameObject(Node? tile, int range, bool isforEnemy)
    {
        if (!tile.IsAlive())
            return null;
        var found = new List<Node>();
        if (FogOfBoard is not { } fog || BoardCellOf(tile) is not { } cell)
            return found;
        for (var row = Math.Max(cell.Row - range + 1, 0); row <= Math.Min(cell.Row, Const.MAP_WIDTH - 1); row++)
        for (var col = Math.Max(cell.Col - range + 1, 0); col <= Math.Min(cell.Col, Const.MAP_HEIGHT - 1); col++)
            if (fog.TileAt(row, col) is { } fogTile)
                found.Add(fogTile);
        return found;
    }

    /// <summary>Clears the two-by-two block of fog whose last row and column are the tile's.</summary>
    public void revealRangeInteractibles(Node? obj, Node? tile, int range, bool enable)
    {
        if (!enable || FogOfBoard is not { } fog || tile.OrNull() is not { } at || RowColOf(at.Name) is not { } cell)
            return;
        fog.SetAlpha(cell.Row, cell.Col, Const.COLOR_VALUE_TRANSPARENT);
        fog.SetAlpha(cell.Row - 1, cell.Col - 1, Const.COLOR_VALUE_TRANSPARENT);
        fog.SetAlpha(cell.Row - 1, cell.Col, Const.COLOR_VALUE_TRANSPARENT);
        fog.SetAlpha(cell.Row, cell.Col - 1, Const.COLOR_VALUE_TRANSPARENT);
    }

    /// <summary>Asks for the boundary pass over the square around the tile.</summary>
    public void updateFogOfWar(Node? tile, int range)
    {
        foreach (var fogTile in GetLayer1GameObject(tile, range) ?? [])
            updatedtransparentLayer1Objs_new.TryAdd(fogTile.Name, fogTile);
        setFogOfWarBoundary();
    }

    /// <summary>Gives each waiting fogged tile the edge sprite of its neighbours' pattern (<see cref="FogBoundary"/>).</summary>
    public void setFogOfWarBoundary()
    {
        if (FogOfBoard is { } fog)
            foreach (var fogTile in updatedtransparentLayer1Objs_new.Values)
                if (fogTile.IsAlive() && RowColOf(fogTile.Name) is { } cell)
                    fog.UpdateEdges(cell.Row, cell.Col, 0);
        updatedtransparentLayer1Objs_new.Clear();
    }

    public void setLayerTile(int spriteNumber, Node fogTile)
    {
        var name = spriteNumber.ToString(CultureInfo.InvariantCulture);
        if (fogOfWarSpritesDict.TryGetValue(name, out var sprite) && fogTile.TryGet<SpriteRenderer>() is { } renderer)
            renderer.Sprite = sprite;
        else
            Diagnostics.Report($"The fog has no sprite \"{name}\".", fogTile);
    }

    public bool IsTileRevealed(Node? tile) =>
        FogOfBoard is { } fog
        && tile.OrNull() is { } at
        && BoardCellOf(at) is { } cell
        && fog.IsRevealed(cell.Row, cell.Col);

    public bool MapExploredCompletely(bool cheat) => FogOfBoard?.IsAllRevealed ?? false;

    /// <summary>The sprite that the ground tile of the same row and column shows.</summary>
    public Sprite? getCurrentTileSprite(Node? tile)
    {
        if (tile.OrNull()?.Parent?.Parent is not { } layers || BoardCellOf(tile) is not { } cell)
            return null;
        return layers.Find($"BG/BG[{cell.Row}, {cell.Col}]")?.TryGet<SpriteRenderer>()?.Sprite;
    }

    /// <summary>The colour of every fog tile in the fog layer's order; none without a map.</summary>
    public List<Color>? GetColorFogLayer() =>
        fowLayerRootObject.OrNull() is { } fog
            ? [.. fog.Children.Select(tile => tile.TryGet<SpriteRenderer>()?.Color ?? Color.White)]
            : null;

    public List<Node> GetTransparentLayerObj() =>
        fowLayerRootObject.OrNull() is { } fog
            ? [.. fog.Children.Where(tile => tile.TryGet<SpriteRenderer>()?.Color.A == 0)]
            : [];

    /// <summary>Thickens the fog again along a line of tiles from the tile, where it is thinner than fogged.</summary>
    public void getDirectionalTile(Node? tile, int range, Const.DIRECTIONS direction)
    {
        if (
            direction
                is not (
                    Const.DIRECTIONS.NORTH
                    or Const.DIRECTIONS.EAST
                    or Const.DIRECTIONS.SOUTH
                    or Const.DIRECTIONS.WEST
                )
            || FogOfBoard is not { } fog
            || tile.OrNull() is not { } at
            || BoardCellOf(at) is not { } cell
            || BoardStep(direction) is not { } step
        )
            return;
        for (var along = 0; along < range; along++)
        {
            var (row, col) = (cell.Row + step.Rows * along, cell.Col + step.Cols * along);
            if (fog.AlphaAt(row, col) > Const.COLOR_VALUE_MID)
                fog.SetAlpha(row, col, Const.COLOR_VALUE_MID);
        }
    }

    /// <summary>A tile's row and column: its path node's, else its name's.</summary>
    private static (int Row, int Col)? BoardCellOf(Node? tile) =>
        tile.OrNull()?.TryGet<PathNode>() is { } node ? (node._row, node._col) : RowColOf(tile?.Name ?? "");
}
