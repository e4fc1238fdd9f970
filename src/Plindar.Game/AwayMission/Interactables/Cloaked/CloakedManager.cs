namespace Plindar.Game;

[Pending("AwayMission")]
public sealed partial class CloakedManager
{
    public List<Node> cloakedObjects = [];

    public static CloakedManager Instance => PerRun.Single<CloakedManager>();
}
