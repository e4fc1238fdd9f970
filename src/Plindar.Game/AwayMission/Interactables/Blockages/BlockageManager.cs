namespace Plindar.Game;

[Pending("AwayMission")]
public sealed partial class BlockageManager
{
    public List<Node> _blockageList = [];

    public static BlockageManager Instance => PerRun.Single<BlockageManager>();
}
