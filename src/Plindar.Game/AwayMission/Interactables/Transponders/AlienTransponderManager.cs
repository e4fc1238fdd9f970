namespace Plindar.Game;

[Pending("AwayMission")]
public sealed partial class AlienTransponderManager
{
    public List<Node> _alienTransponderList = [];

    public static AlienTransponderManager Instance => PerRun.Single<AlienTransponderManager>();
}
