namespace Plindar.Game;

[Pending("AwayMission")]
public sealed partial class PlayerManager
{
    public List<Node> _playerList = [];

    public static PlayerManager Instance => PerRun.Single<PlayerManager>();

    public List<Node> playerList = [];

    public Node? currentPlayerGO;

    public bool isAlliedNPC;

    public Node? _attackAnimPlayerGO;

    public Node? _attackAnimEnemyGO;
}
