namespace Plindar.Game;

[Pending("AwayMission")]
public sealed partial class ZembriteOutcropManager
{
    public List<Node> _zembriOutList = [];

    public static ZembriteOutcropManager Instance => PerRun.Single<ZembriteOutcropManager>();
}
