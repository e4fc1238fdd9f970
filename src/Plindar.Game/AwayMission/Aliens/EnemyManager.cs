namespace Plindar.Game;

/// <summary>The aliens of the mission, whose turn it is among them, and what has befallen each race.</summary>
[Pending("AwayMission")]
public sealed partial class EnemyManager
{
    /// <summary>Every alien placed that was not allied when placed, in placing order.</summary>
    public List<Node> _enemyList = [];

    public List<Node> _alliedEnemyList = [];

    public List<Node> enemyList => _enemyList;

    /// <summary>The alien that has the turn.</summary>
    public EnemyStateMachine? _currentEnemy;

    public Node? _currentEnemyObj;

    /// <summary>What the camera is to centre on; the turn's hand-over clears it.</summary>
    public Node? enemyObjToCenter;

    /// <summary>The pending attack's 2 s.</summary>
    public Timer? attackAnimStartTimer;

    /// <summary>The attack effect placed last.</summary>
    public Node? _bulletAnim;

    public static EnemyManager Instance => PerRun.Single<EnemyManager>();

    /// <summary>Places the aliens of the current map.</summary>
    [Pending("AwayMission")]
    public void Start() { }

    [Pending("AwayMission")]
    public void ActivateEnemy(EnemyStateMachine esm) { }

    /// <summary>Carries out the step that the alien whose turn it is has chosen.</summary>
    [Pending("AwayMission")]
    public void EnemyActionState() { }

    /// <summary>Starts a pending attack once its delay is over.</summary>
    [Pending("AwayMission")]
    public void Update() { }

    [Pending("AwayMission")]
    public void CallAttackFadeAnim(bool isAlliedNPC) { }

    [Pending("AwayMission")]
    public void setEnemyPath(EnemyStateMachine esm, Node? start, Node? end) { }

    /// <summary>Places an attack effect of the race at a point of the world.</summary>
    [Pending("AwayMission")]
    public void playAnimation(string animObjName, int enemyRace, int subType, float x, float y, float z) { }

    [Pending("AwayMission")]
    public Node? GetBulletAccordingToEnemyRace(int race) => null;

    /// <summary>Empties the roster and lets the next mission start afresh.</summary>
    [Pending("AwayMission")]
    public void Destroy() { }
}
