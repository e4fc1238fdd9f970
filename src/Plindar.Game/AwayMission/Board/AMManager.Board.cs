using System.Globalization;

namespace Plindar.Game;

// The board: the map's tiles, their path nodes and the links between them.
public sealed partial class AMManager
{
    private static readonly Const.DIRECTIONS[] LinkOrder =
    [
        Const.DIRECTIONS.WEST,
        Const.DIRECTIONS.EAST,
        Const.DIRECTIONS.NORTH,
        Const.DIRECTIONS.SOUTH,
    ];

    public Node? fowLayerRootObject;

    /// <summary>Every ground tile that carries a path node, in the order of the map's "BG" layer.</summary>
    public List<Node> mapTileObjs = [];

    /// <summary>The outline of a tile's trigger, a diamond one unit wide and half a unit high.</summary>
    public Vector2[] edgeCollidersPoints = [new(0.5f, 0), new(0, 0.25f), new(0.5f, 0.5f), new(1, 0.25f), new(0.5f, 0)];

    /// <summary>The map's width in tiles; rows run along it.</summary>
    public int MAX_ROW;

    /// <summary>The map's height in tiles; columns run along it.</summary>
    public int MAX_COL;

    public bool isNodeConnectionsSet;
    public AwayMissionMapStruct currentMapData;
    public Node? objectiveContent;
    public Dictionary<string, bool> _enemyraceList = [];

    /// <summary>The nodes of <see cref="mapTileObjs"/> by their index, so that a look-up needs no search.</summary>
    private PathNode?[] nodesByIndex = [];

    public int GetMapMaxRow() => MAX_ROW;

    public int GetMapMaxCol() => MAX_COL;

    /// <summary>The node of a tile; none off the board or on a tile that was blocked when the board was built.</summary>
    public PathNode? getNode(int row, int col)
    {
        if (row < 0 || col < 0 || row >= MAX_ROW || col >= MAX_COL)
            return null;
        var index = col + row * MAX_COL;
        return index < nodesByIndex.Length ? nodesByIndex[index].OrNull() : null;
    }

    /// <summary>The side neighbour; the centre is the node itself and a diagonal gives none.</summary>
    public PathNode? getAdjacentNode(PathNode? node, Const.DIRECTIONS direction) => getAdjacentNode(node, direction, 1);

    /// <summary>The node that many steps away to the side.</summary>
    public PathNode? getAdjacentNode(PathNode? node, Const.DIRECTIONS direction, int tiles) =>
        IsSide(direction) || direction == Const.DIRECTIONS.CENTER ? StepFrom(node, direction, tiles) : null;

    /// <summary>The diagonal neighbour; the centre is the node itself and a side gives none.</summary>
    public PathNode? getAdjacentNodeDiagonal(PathNode? node, Const.DIRECTIONS direction) =>
        IsSide(direction) ? null : StepFrom(node, direction, 1);

    /// <summary>Links every walkable node to its walkable side neighbours.</summary>
    public void setNodeConnection()
    {
        isNodeConnectionsSet = false;
        foreach (var tile in mapTileObjs)
        {
            if (tile.Tag == Const.NONWALKABLE || tile.TryGet<PathNode>() is not { } node)
                continue;
            node.connections.Clear();
            foreach (var direction in LinkOrder)
                if (
                    getAdjacentNode(node, direction) is { } next
                    && next.Node.Tag != Const.NONWALKABLE
                    && !node.connections.Contains(next)
                )
                    node.connections.Add(next);
        }
        isNodeConnectionsSet = true;
        CheckArrowsOfCurrentOfficer();
    }

    /// <summary>Links the node to its neighbour that way when that one is free to walk on.</summary>
    public void AddAdjacentWalkableTileToConnection(PathNode node, Const.DIRECTIONS direction)
    {
        if (getAdjacentNode(node, direction) is { } next && next.Node.Tag == Const.WALKABLE)
            node.connections.Add(next);
    }

    /// <summary>Links again around the two tiles whose tags have just changed.</summary>
    public void SetNodeConnectionOnStateChange(Node? currentTile, Node? previousTile)
    {
        Relink(currentTile.OrNull()?.TryGet<PathNode>());
        Relink(previousTile.OrNull()?.TryGet<PathNode>());
        if (isNodeConnectionsSet)
            CheckArrowsOfCurrentOfficer();
    }

    /// <summary>A tile's links anew, and its neighbours' links back to it; the neighbours keep what they had.</summary>
    private void Relink(PathNode? node)
    {
        if (node is null)
            return;
        node.connections.Clear();
        foreach (var direction in LinkOrder)
            AddAdjacentWalkableTileToConnection(node, direction);
        foreach (var next in node.connections.ToArray())
        foreach (var direction in LinkOrder)
            AddAdjacentWalkableTileToConnection(next, direction);
    }

    /// <summary>The row and column in a tile's or an entity's name, "BG[3, 4]"; none when it holds no such pair.</summary>
    public static (int Row, int Col)? RowColOf(string name)
    {
        var open = name.IndexOf('[');
        if (open < 0 || open >= name.Length - 1)
            return null;
        var parts = Utility.getRowCol(name).Split(',');
        return
            parts.Length == 2
            && int.TryParse(parts[0].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var row)
            && int.TryParse(parts[1].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var col)
            ? (row, col)
            : null;
    }

    private void CheckArrowsOfCurrentOfficer()
    {
        if (PlayerManager.Instance.currentPlayerGO.OrNull()?.TryGet<PlayerStateMachine>() is { } officer)
            checkForDirectionalArrows(officer);
    }

    private PathNode? StepFrom(PathNode? node, Const.DIRECTIONS direction, int tiles)
    {
        if (node is null || BoardStep(direction) is not { } step)
            return null;
        return getNode(node._row + step.Rows * tiles, node._col + step.Cols * tiles);
    }

    private static bool IsSide(Const.DIRECTIONS direction) =>
        direction is Const.DIRECTIONS.NORTH or Const.DIRECTIONS.EAST or Const.DIRECTIONS.SOUTH or Const.DIRECTIONS.WEST;

    /// <summary>
    /// One step on the board in rows and columns. North is a column down and east a row up, so that on screen the
    /// four sides point to the diamond's four edges.
    /// </summary>
    public static (int Rows, int Cols)? BoardStep(Const.DIRECTIONS direction) => Const.StepOf(direction);
}
