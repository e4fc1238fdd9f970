namespace Plindar.Game;

[Pending("AwayMission")]
public sealed partial class AlienDeviceManager
{
    public List<Node> _alienDeviceList = [];
    public List<Node> completedAlienDeviceList = [];

    public static AlienDeviceManager Instance => PerRun.Single<AlienDeviceManager>();
}
