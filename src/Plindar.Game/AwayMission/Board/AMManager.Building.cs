namespace Plindar.Game;

// The board made from the map: walkable ground, the fog over it, and a path node on every tile that can be walked.
public sealed partial class AMManager
{
    public const string FOG_SHEET = "FoWTiles";

    /// <summary>The layer of the ground tiles, which casts for a tapped tile ask for by this number.</summary>
    public const string MISSION_BG_LAYER = "MissionBG";

    public const int MISSION_BG_LAYER_NUMBER = 17;

    private const float FogTileScale = 1.015f;

    /// <summary>What is left to build of the board while a loader builds it over frames.</summary>
    private IEnumerator<bool>? boardSteps;

    /// <summary>Builds the board from <see cref="currentAMMapObject"/>, which the bundle loader has just made.</summary>
    public void startAMGame()
    {
        boardSteps = BoardSteps().GetEnumerator();
        FinishBoard();
    }

    /// <summary>
    /// Builds the board as <see cref="startAMGame"/> does, a step on each of the next frames, so that the loading
    /// screen goes on turning meanwhile.
    /// </summary>
    public Routine BuildBoardOverFrames()
    {
        boardSteps = BoardSteps().GetEnumerator();
        return StartRoutine(BuildingBoard());
    }

    /// <summary>Builds at once what is left of a board being built over frames, for a step that needs all of it.</summary>
    private void FinishBoard()
    {
        while (boardSteps?.MoveNext() == true) { }
        boardSteps = null;
    }

    private IEnumerable<Wait> BuildingBoard()
    {
        do yield return Wait.NextFrame;
        while (boardSteps?.MoveNext() == true);
        boardSteps = null;
    }

    /// <summary>The ground's walkable tiles, the fog over it, the obstacles, and the path nodes, a step each.</summary>
    private IEnumerable<bool> BoardSteps()
    {
        if (currentAMMapObject.OrNull()?.TryGet<TileMap>() is not { } map)
        {
            Diagnostics.Report("The mission has no map to build its board from.", this);
            yield break;
        }
        MAX_COL = map.Height;
        MAX_ROW = map.Width;
        if (ResourceDatabase.Instance.GetSpriteArray(FOG_SHEET) is not { } fogSheet)
        {
            Diagnostics.Report($"The sprite sheet \"{FOG_SHEET}\" is missing, so the board is not built.", this);
            yield break;
        }
        fogOfWarSpritesDict = fogSheet.GroupBy(sprite => sprite.Name).ToDictionary(g => g.Key, g => g.Last());

        var layers = map.Node.Child(0);
        if (layers.Find("BG") is not { } ground)
        {
            Diagnostics.Report($"The map \"{map.Node.Name}\" has no layer \"BG\".", this);
            yield break;
        }
        foreach (var tile in ground.Children)
            if (tile.Tag == Node.NoTag)
                tile.Tag = Const.WALKABLE;
        CoverWithFog(ground, fogSheet);
        yield return true;

        FogOverCliffs(ground);
        if (layers.Find("Layer 0") is { } obstacles)
        {
            BlockUnder(obstacles, ground);
            SeeThroughTallProps(obstacles);
            FogOfBoard?.Shade(obstacles);
        }
        yield return true;

        AddPathNodes(ground);
        enableDirectionalArrowObj(false);
    }

    private void CoverWithFog(Node ground, IReadOnlyList<Sprite> sheet)
    {
        var fog = new Node("Layer 1").Add(new FogLayer { Sheet = sheet, Edges = FogBoundary.SpriteFor });
        fog.Node.SetParent(ground.Parent);
        fog.Cover(ground, FogBoundary.Whole, FogTileScale);
        fowLayerRootObject = fog.Node;
    }

    /// <summary>
    /// A rim tile shows a cliff face below its top, which a flat fog tile leaves bare. The cliff takes the fog's shade
    /// itself and its fog tile draws nothing, so that its top and its face darken alike, as much as a fogged tile does.
    /// </summary>
    private void FogOverCliffs(Node ground)
    {
        if (FogOfBoard is not { } fog)
            return;
        var cliffs = ground.Children.Where(IsCliff).ToList();
        fog.Shade(cliffs);
        foreach (var cliff in cliffs)
            if (
                BoardCellOf(cliff) is { } cell
                && fog.TileAt(cell.Row, cell.Col)?.TryGet<SpriteRenderer>() is { } fogTile
            )
                fogTile.Enabled = false;
    }

    /// <summary>A ground tile whose picture is taller than the tile's diamond, half as high as wide.</summary>
    private static bool IsCliff(Node tile) =>
        tile.TryGet<SpriteRenderer>()?.Sprite is { } sprite && sprite.Height * 2 > sprite.Width;

    /// <summary>An obstacle blocks the ground under it, unless it is tagged as one that can be walked over.</summary>
    private static void BlockUnder(Node obstacles, Node ground)
    {
        var tiles = new Dictionary<string, Node>(ground.ChildCount);
        foreach (var tile in ground.Children)
            tiles.TryAdd(tile.Name, tile);
        foreach (var obstacle in obstacles.Children)
        {
            var open = obstacle.Name.IndexOf('[');
            if (
                open >= 0
                && obstacle.Tag != Const.WALKABLE
                && tiles.TryGetValue(string.Concat("BG", obstacle.Name.AsSpan(open)), out var under)
            )
                under.Tag = Const.NONWALKABLE;
        }
    }

    /// <summary>A tall prop, such as the landing pad's beacon, thins over an officer who stands behind it.</summary>
    private static void SeeThroughTallProps(Node obstacles)
    {
        foreach (var prop in obstacles.Children)
            if (SeeThrough.Parse(prop.TryGet<MapItem>()?.Properties.Text(TallPart, "")) is { } tall)
                prop.Add(new SeeThrough { Tall = tall });
    }

    /// <summary>The tile property that gives a prop's tall part, "width,top" in art pixels.</summary>
    private const string TallPart = "tallPart";

    private void AddPathNodes(Node ground)
    {
        LayerMask.Fix(MISSION_BG_LAYER, MISSION_BG_LAYER_NUMBER);
        nodesByIndex = new PathNode?[MAX_ROW * MAX_COL];
        foreach (var tile in ground.Children)
        {
            if (tile.Tag == Const.NONWALKABLE || RowColOf(tile.Name) is not { } cell)
                continue;
            var node = tile.Add(
                new PathNode
                {
                    _row = cell.Row,
                    _col = cell.Col,
                    _index = cell.Col + cell.Row * MAX_COL,
                }
            );
            tile.Add(new PolygonTrigger { Points = edgeCollidersPoints });
            tile.Layer = MISSION_BG_LAYER;
            mapTileObjs.Add(tile);
            if (cell.Row < MAX_ROW && cell.Col < MAX_COL)
                nodesByIndex[node._index] = node;
        }
    }
}
