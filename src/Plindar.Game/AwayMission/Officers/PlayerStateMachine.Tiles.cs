namespace Plindar.Game;

// The officer's tile, its range and the fog that it clears.
public sealed partial class PlayerStateMachine
{
    public const string TILE_RANGE_TEMPLATE = "Prefabs/PvP/PlayerTileRange_1";

    /// <summary>Seconds after a reveal before the fog's edges are drawn again.</summary>
    public const float FOG_REFRESH_DELAY = 0.5f;

    /// <summary>Seconds after a walk before the tiles' tags and links follow the officer.</summary>
    public const float PATH_NODE_DELAY = 0.1f;

    private const float TileRangeScale = 0.94f;

    public Node? tileRangeGO;

    public Node? getTileRangeObject() => tileRangeGO;

    /// <summary>The ring of the officer's reach, hidden; the idle state shows it while the officer has the turn.</summary>
    public Node? addTileRange(Node owner, int rangeType)
    {
        var range = Registered(TILE_RANGE_TEMPLATE).Instantiate(owner).Named("PTRange_" + rangeType);
        range.LocalPosition = Vector3.Zero;
        range.LocalScale = new Vector3(TileRangeScale);
        if (range.TryGet<PolygonTrigger>() is { } outline)
        {
            outline.Enabled = false;
            var stretch = RangeStretch(rangeType);
            outline.Points = [.. outline.Points.Select(point => point * stretch)];
        }
        range.SetActive(false);
        return tileRangeGO = range;
    }

    /// <summary>A range of 2 is drawn 1.75 times the size of the first ring, 3 is 2.5 times.</summary>
    public static float RangeStretch(int rangeType) => rangeType > 1 ? 0.75f * (rangeType - 1) + 1 : 1;

    public IEnumerable<Wait> WaitAndUpdateFogOfWar()
    {
        yield return Wait.Seconds(FOG_REFRESH_DELAY);
        Board.updateFogOfWar(playerCurrentTile, playerSightRange);
    }

    public void UpdateFogOfWar() => StartRoutine(WaitAndUpdateFogOfWar());

    /// <summary>A moment after a walk, the tiles' tags and links follow the officer.</summary>
    public IEnumerable<Wait> WaitAndUpdatePathNode(Node? currentTile, Node? previousTile)
    {
        yield return Wait.Seconds(PATH_NODE_DELAY);
        SetTileTag(playerCurrentTile, Const.NONWALKABLE);
        SetTileTag(previousTile, Const.WALKABLE);
        Board.SetNodeConnectionOnStateChange(currentTile, previousTile);
        ChangeState<PlayerStateIdle>();
    }

    public void UpdatePathNodeForPlayer(Node? currentTile, Node? previousTile) =>
        StartRoutine(WaitAndUpdatePathNode(currentTile, previousTile));

    /// <summary>Makes the fog of the officer's square clear at once, as its states do on entry.</summary>
    public List<Node> ClearFogAround()
    {
        var fog = Board.GetLayer1GameObject(playerCurrentTile, playerSightRange) ?? [];
        foreach (var tile in fog)
            SetFogAlpha(tile, Const.COLOR_VALUE_TRANSPARENT);
        return fog;
    }

    /// <summary>The tile shows the ground that the map has under it.</summary>
    public void ShowGroundOf(Node? tile)
    {
        if (tile.OrNull()?.TryGet<SpriteRenderer>() is { } renderer && Board.getCurrentTileSprite(tile) is { } ground)
            renderer.Sprite = ground;
    }

    /// <summary>A template of the registry, which the mission's bundles may replace, else of the layouts.</summary>
    internal static Template Registered(string path) =>
        ResourceDatabase.Instance.GetPrefab(path[(path.LastIndexOf('/') + 1)..]) ?? Assets.Template(path);

    private static void SetTileTag(Node? tile, string tag)
    {
        if (tile.OrNull() is { } node)
            node.Tag = tag;
    }

    private static void SetFogAlpha(Node tile, float alpha)
    {
        if (tile.OrNull()?.TryGet<SpriteRenderer>() is { } fog)
            fog.Color = fog.Color with { A = alpha };
    }
}
