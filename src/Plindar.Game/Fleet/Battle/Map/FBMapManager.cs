namespace Plindar.Game;

/// <summary>The battle map on "GameplayManager": its tiles and their links, the banner and the battle's start.</summary>
public sealed partial class FBMapManager : Component
{
    public const string TILES_LAYER = "BG1";
    public const string TAGS_LAYER = "BG";
    public const string HIDDEN_LAYER = "Default";
    public const string ENTITIES_LAYER = "Entities";

    /// <summary>The battle tints every open tile to a quarter of its light.</summary>
    public static readonly Color OpenTileColor = Color.FromBytes(60, 60, 60, 255);

    private static readonly Const.DIRECTIONS[] LinkOrder =
    [
        Const.DIRECTIONS.WEST,
        Const.DIRECTIONS.EAST,
        Const.DIRECTIONS.NORTH,
        Const.DIRECTIONS.SOUTH,
    ];

    public string _mapName = "FleetBattlesWarBase";

    /// <summary>The map as its loader made it.</summary>
    public Node? fbMapObject;

    /// <summary>Every tile, in the map's child order.</summary>
    public List<Node> _mapTileObjs = [];

    /// <summary>The map's height in tiles; columns, the second number of a tile's name, run along it.</summary>
    public int MAX_COL;

    /// <summary>The map's width in tiles; rows, the first number of a tile's name, run along it.</summary>
    public int MAX_ROW;

    /// <summary>The tap area of a tile: a closed diamond one unit wide and half a unit high.</summary>
    public Vector2[] _edgeCollidersPoints = [new(0.5f, 0), new(0, 0.25f), new(0.5f, 0.5f), new(1, 0.25f), new(0.5f, 0)];

    public Node? _fbCanvasGO;
    public Node? _turnBanner;
    public Node? _directionBtnnPanel;
    public Button? skipTurnBtn;
    public Button? abortBtn;
    public FBOnlineGameplayHandler? fbogHandler;

    /// <summary>The tiles stand: <see cref="OnMapCreationComplete"/> has run.</summary>
    public bool isMapReady;

    /// <summary>The nodes of <see cref="_mapTileObjs"/> by their index, so that a look-up needs no search.</summary>
    private PathNode?[] nodesByIndex = [];

    public static FBMapManager Instance => World.Cached<FBMapManager>()!;

    /// <summary>Builds the tiles once the loader has made the map.</summary>
    public void OnMapCreationComplete()
    {
        if (fbMapObject.OrNull() is not { ChildCount: > 0 } root || root.TryGet<TileMap>() is not { } map)
        {
            Diagnostics.Report($"The battle has no map \"{_mapName}\" to build its tiles from.", this);
            return;
        }
        MAX_ROW = map.Width;
        MAX_COL = map.Height;
        var layers = root.Child(0);
        layers.Find(HIDDEN_LAYER)?.SetActive(false);
        if (layers.Find(TILES_LAYER) is not { } tiles)
        {
            Diagnostics.Report($"The map \"{root.Name}\" has no layer \"{TILES_LAYER}\".", this);
            return;
        }
        if (layers.Find(TAGS_LAYER) is { } tags)
        {
            for (var i = 0; i < tiles.ChildCount && i < tags.ChildCount; i++)
                tiles.Child(i).Tag = tags.Child(i).Tag;
            tags.DestroyNow();
        }
        BuildTiles(tiles);
        MeasureBoard();
        // The shots' styles are drawn with the battle's art, which is open once the map stands.
        if (World.Cached<FBGameplayHandler>() is { } battle)
            BattleShots.Provide(battle);
        isMapReady = true;
        setNodeConnection();
        if (isStartWaiting)
            startGame();
    }

    public PathNode? getNode(int row, int col)
    {
        if (row < 0 || col < 0 || row >= MAX_ROW || col >= MAX_COL)
            return null;
        var index = col + row * MAX_COL;
        return index < nodesByIndex.Length ? nodesByIndex[index].OrNull() : null;
    }

    /// <summary>The straight neighbour; the centre is the node itself and a diagonal gives none.</summary>
    public PathNode? getAdjacentNode(PathNode node, int direction) =>
        (Const.DIRECTIONS)direction
            is Const.DIRECTIONS.NORTH
                or Const.DIRECTIONS.EAST
                or Const.DIRECTIONS.SOUTH
                or Const.DIRECTIONS.WEST
                or Const.DIRECTIONS.CENTER
            ? StepFrom(node, (Const.DIRECTIONS)direction)
            : null;

    /// <summary>The diagonal neighbour; the centre is the node itself and a side gives none.</summary>
    public PathNode? getAdjacentNodeDiagonal(PathNode node, int direction) =>
        (Const.DIRECTIONS)direction
            is Const.DIRECTIONS.NORTHEAST
                or Const.DIRECTIONS.SOUTHEAST
                or Const.DIRECTIONS.SOUTHWEST
                or Const.DIRECTIONS.NORTHWEST
                or Const.DIRECTIONS.CENTER
            ? StepFrom(node, (Const.DIRECTIONS)direction)
            : null;

    /// <summary>
    /// Links each walkable tile to its walkable neighbours. A blocked tile keeps the links it had when it was last
    /// open; the others drop theirs to it.
    /// </summary>
    public void setNodeConnection()
    {
        foreach (var tile in _mapTileObjs)
        {
            if (!tile.IsAlive() || tile.Tag == Const.NONWALKABLE || tile.TryGet<PathNode>() is not { } node)
                continue;
            node.connections.Clear();
            foreach (var direction in LinkOrder)
                if (getAdjacentNode(node, (int)direction) is { } next && next.Node.Tag != Const.NONWALKABLE)
                    node.connections.Add(next);
        }
    }

    public Sprite? getCurrentTileSprite(Node tile)
    {
        if (tile.TryGet<PathNode>() is not { } node || tile.Parent?.Parent is not { } layers)
            return null;
        return layers.Find($"{TILES_LAYER}/{TILES_LAYER}[{node._row}, {node._col}]")?.TryGet<SpriteRenderer>()?.Sprite;
    }

    protected override void OnFrame()
    {
        FrameBoard();
        PanByDrag();
        FBShipManager.Instance.Update();
    }

    private void BuildTiles(Node tiles)
    {
        LayerMask.Fix(AMManager.MISSION_BG_LAYER, AMManager.MISSION_BG_LAYER_NUMBER);
        _mapTileObjs = [];
        nodesByIndex = new PathNode?[MAX_ROW * MAX_COL];
        foreach (var tile in tiles.Children)
        {
            if (tile.TryGet<SpriteRenderer>() is { } sprite)
            {
                if (tile.Tag == Const.NONWALKABLE)
                    sprite.Enabled = false;
                else
                    sprite.Color = OpenTileColor;
            }
            var cell = AMManager.RowColOf(tile.Name);
            var node = tile.Add(new PathNode());
            tile.Add(new FBTile()).InitTileState();
            tile.Add(new PolygonTrigger { Points = _edgeCollidersPoints });
            if (cell is { } at)
            {
                (node._row, node._col, node._index) = (at.Row, at.Col, at.Col + at.Row * MAX_COL);
                if (at.Row >= 0 && at.Col >= 0 && at.Row < MAX_ROW && at.Col < MAX_COL)
                    nodesByIndex[node._index] = node;
            }
            else
                Diagnostics.Report($"The tile \"{tile.Name}\" has no row and column in its name.", this);
            tile.Layer = AMManager.MISSION_BG_LAYER;
            _mapTileObjs.Add(tile);
        }
    }

    private PathNode? StepFrom(PathNode node, Const.DIRECTIONS direction)
    {
        var (row, col) = GridSteps.Step(node._row, node._col, direction);
        return getNode(row, col);
    }
}
