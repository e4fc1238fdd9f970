namespace Plindar.Game;

[Pending("AwayMission")]
public sealed partial class EnemyManager
{
    public List<Node> _enemyList = [];

    public static EnemyManager Instance => PerRun.Single<EnemyManager>();

    public Node? _currentEnemy;

    [Pending("AwayMission")]
    public void UpdateEnemiesDefeatCount(Node? enemy) { }
}
