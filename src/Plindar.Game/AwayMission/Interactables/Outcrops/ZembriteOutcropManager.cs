namespace Plindar.Game;

/// <summary>The outcrops of the mission; every outcrop keeps the ID 0.</summary>
[Pending("AwayMission")]
public sealed partial class ZembriteOutcropManager
{
    public List<Node> _zembriOutList = [];

    public static ZembriteOutcropManager Instance => PerRun.Single<ZembriteOutcropManager>();

    [Pending("AwayMission")]
    public void Reset() { }

    [Pending("AwayMission")]
    public void Init(ZembriteOutcropStateMachine outcrop) { }
}
