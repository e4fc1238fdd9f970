namespace Plindar.Game;

/// <summary>The blockages of the mission.</summary>
[Pending("AwayMission")]
public sealed partial class BlockageManager
{
    public List<Node> _blockageList = [];

    /// <summary>The index that the next blockage gets.</summary>
    public int blockageIndex;

    /// <summary>The blockage whose action was started last.</summary>
    public Node? currentIntractable;

    public static BlockageManager Instance => PerRun.Single<BlockageManager>();

    [Pending("AwayMission")]
    public void Reset() { }

    [Pending("AwayMission")]
    public void Init(BlockageStateMachine blockage) { }

    /// <summary>Lowers the fog round the tile to half, leaving clearer tiles as they are.</summary>
    [Pending("AwayMission")]
    public void revealInteractible(Node? tile, int range) { }
}
