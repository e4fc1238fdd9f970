namespace Plindar.Game;

/// <summary>The transponders of the mission, and how many of them are on.</summary>
[Pending("AwayMission")]
public sealed partial class AlienTransponderManager
{
    public List<Node> _alienTransponderList = [];

    /// <summary>The ID that the next transponder gets.</summary>
    public int alienTransponderIndex;

    public int transponderTotalCount;

    /// <summary>The transponders on, as last counted by <see cref="isAllTransponderActivated"/>.</summary>
    public int completeTranponder;

    public static AlienTransponderManager Instance => PerRun.Single<AlienTransponderManager>();

    [Pending("AwayMission")]
    public void Reset() { }

    [Pending("AwayMission")]
    public void Init(AlienTransponderStateMachine transponder) { }

    [Pending("AwayMission")]
    public void RevealTransponder(Node? transponder) { }

    [Pending("AwayMission")]
    public void revealTransponderDevices(Node? tile, int range) { }

    [Pending("AwayMission")]
    public List<Node> GetInActiveTransponders() => [];

    [Pending("AwayMission")]
    public Node? GetRandomInactiveTransponder() => null;

    [Pending("AwayMission")]
    public bool isAllTransponderActivated() => false;

    [Pending("AwayMission")]
    public void revealAllTransponders() { }

    [Pending("AwayMission")]
    public void RevealRandomTransponder() { }

    [Pending("AwayMission")]
    public Const.DIRECTIONS checkDirectionForVillage(Node? currentTile, Node? followTile) => Const.DIRECTIONS.NORTH;
}
