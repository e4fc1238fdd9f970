namespace Plindar.Game;

// The board: the map's tiles, their path nodes and the links between them.
public sealed partial class AMManager
{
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

    [Pending("AwayMission")]
    public int GetMapMaxRow() => 0;

    [Pending("AwayMission")]
    public int GetMapMaxCol() => 0;

    [Pending("AwayMission")]
    public PathNode? getNode(int row, int col) => null;

    /// <summary>The side neighbour; the centre is the node itself and a diagonal gives none.</summary>
    [Pending("AwayMission")]
    public PathNode? getAdjacentNode(PathNode? node, Const.DIRECTIONS direction) => null;

    [Pending("AwayMission")]
    public PathNode? getAdjacentNode(PathNode? node, Const.DIRECTIONS direction, int tiles) => null;

    [Pending("AwayMission")]
    public PathNode? getAdjacentNodeDiagonal(PathNode? node, Const.DIRECTIONS direction) => null;

    /// <summary>Links every walkable node to its walkable side neighbours.</summary>
    [Pending("AwayMission")]
    public void setNodeConnection() { }

    [Pending("AwayMission")]
    public void AddAdjacentWalkableTileToConnection(PathNode node, Const.DIRECTIONS direction) { }

    /// <summary>Links again around the two tiles whose tags have just changed.</summary>
    [Pending("AwayMission")]
    public void SetNodeConnectionOnStateChange(Node? currentTile, Node? previousTile) { }
}
