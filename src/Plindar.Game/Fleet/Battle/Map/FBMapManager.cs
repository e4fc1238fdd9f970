namespace Plindar.Game;

/// <summary>The battle map on "GameplayManager": its tiles and their links, the banner and the battle's start.</summary>
public sealed partial class FBMapManager : Component
{
    public string _mapName = "FleetBattlesWarBase";

    /// <summary>The map as its loader made it.</summary>
    public Node? fbMapObject;

    /// <summary>Every tile, in the map's child order.</summary>
    public List<Node> _mapTileObjs = [];

    public int MAX_COL;
    public int MAX_ROW;

    /// <summary>The tap area of a tile: a closed diamond one unit wide and half a unit high.</summary>
    public Vector2[] _edgeCollidersPoints = [new(0.5f, 0), new(0, 0.25f), new(0.5f, 0.5f), new(1, 0.25f), new(0.5f, 0)];

    public Node? _fbCanvasGO;
    public Node? _turnBanner;
    public Node? _directionBtnnPanel;
    public Button? skipTurnBtn;
    public Button? abortBtn;
    public FBOnlineGameplayHandler? fbogHandler;

    public static FBMapManager Instance => World.Cached<FBMapManager>()!;

    /// <summary>Builds the tiles once the loader has made the map.</summary>
    [Pending("Fleet")]
    public void OnMapCreationComplete() { }

    [Pending("Fleet")]
    public PathNode? getNode(int row, int col) => null;

    [Pending("Fleet")]
    public PathNode? getAdjacentNode(PathNode node, int direction) => null;

    [Pending("Fleet")]
    public PathNode? getAdjacentNodeDiagonal(PathNode node, int direction) => null;

    /// <summary>Links each walkable tile to its walkable neighbours.</summary>
    [Pending("Fleet")]
    public void setNodeConnection() { }

    [Pending("Fleet")]
    public Sprite? getCurrentTileSprite(Node tile) => null;
}
