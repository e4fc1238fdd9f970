namespace Plindar.Game;

public static partial class PlayerSightRangeLayout
{
    /// <summary>A tile's range, unseen, whose outline its owner scales to its reach.</summary>
    [Pending("AwayMission")]
    [Template("Prefabs/PvP/PlayerTileRange_1")]
    public static Node TileRange() =>
        new Node("PlayerTileRange_1").With(
            new PolygonTrigger { Points = [new(0, 0.7f), new(1.4f, 0), new(0, -0.7f), new(-1.4f, 0)] }
        );
}
