namespace Plindar.Game;

// The officer's tile, its range and the fog that it clears.
public sealed partial class PlayerStateMachine
{
    public Node? tileRangeGO;

    [Pending("AwayMission")]
    public Node? getTileRangeObject() => null;

    [Pending("AwayMission")]
    public Node? addTileRange(Node owner, int rangeType) => null;

    [Pending("AwayMission")]
    public IEnumerable<Wait> WaitAndUpdateFogOfWar() => [];

    [Pending("AwayMission")]
    public void UpdateFogOfWar() { }

    /// <summary>A moment after a walk, the tiles' tags and links follow the officer.</summary>
    [Pending("AwayMission")]
    public IEnumerable<Wait> WaitAndUpdatePathNode(Node? currentTile, Node? previousTile) => [];

    [Pending("AwayMission")]
    public void UpdatePathNodeForPlayer(Node? currentTile, Node? previousTile) { }
}
