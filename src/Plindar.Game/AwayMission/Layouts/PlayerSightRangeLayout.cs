namespace Plindar.Game;

/// <summary>
/// The areas around an officer: its sight, which the officer's template carries as its child "PlayerTileRange_2", and
/// the one-tile range that officers, aliens and ships scale to their reach.
/// </summary>
public static class PlayerSightRangeLayout
{
    public const string SightName = "PlayerTileRange_2";

    /// <summary>
    /// How far the outline reaches past the last tile's middle: far enough for what stands on a tile in range, not so
    /// far that what stands on the next tile is seen.
    /// </summary>
    private const float Reach = 0.4f;

    private const int RingOrder = -10000;
    private const string TilesLayer = "MissionBG";

    /// <summary>The rules of the tiles speak of their layer by this number.</summary>
    private const int TilesLayerNumber = 17;

    /// <summary>The officer's sight: it hears what stands within so many tiles, diagonals included.</summary>
    public static Node Build(int range) =>
        new Node(SightName).With(
            new PolygonTrigger { Points = Outline(range), ListensTo = Sought() },
            new PlayerSightRange()
        );

    /// <summary>
    /// The square of tiles within the range of the one in the middle, as the board lays it out: a diamond twice as
    /// wide as it is high.
    /// </summary>
    public static Vector2[] Outline(int range)
    {
        var half = range + Reach;
        return [new(0, half / 2), new(half, 0), new(0, -half / 2), new(-half, 0)];
    }

    [Template("Prefabs/AwayMission/PlayerTileRange_2")]
    public static Node Sight() => Build(2);

    /// <summary>
    /// A tile's range with its ring, which stays unseen unless its owner shows it. Aliens and battle ships grow it by
    /// 1 + 0.75 (r - 1) for a range of r tiles, and this outline makes that cover exactly r tiles: its half width is
    /// r + 1/3, between the last tile's middle and the next one's body.
    /// </summary>
    [Template("Prefabs/PvP/PlayerTileRange_1")]
    public static Node TileRange() =>
        new Node("PlayerTileRange_1").With(
            new PolygonTrigger { Points = [new(0, 2 / 3f), new(4 / 3f, 0), new(0, -2 / 3f), new(-4 / 3f, 0)] },
            new Node("Ring").With(
                new SpriteRenderer
                {
                    Sprite = Assets.Sprite("PlayerTileRange_1"),
                    SortingLayerName = PlayerManager.L_LAYER_0,
                    SortingOrder = RingOrder,
                    Enabled = false,
                }
            )
        );

    /// <summary>Everything but the tiles and the officers themselves, so that four hundred tiles cost nothing.</summary>
    private static LayerMask Sought()
    {
        LayerMask.Fix(TilesLayer, TilesLayerNumber);
        return LayerMask.All.Except(TilesLayer, "Player", "UI");
    }
}
