using static Plindar.Game.EnemyStateMachine;

namespace Plindar.Game;

/// <summary>The aliens of the mission, whose turn it is among them, and what has befallen each race.</summary>
public sealed partial class EnemyManager
{
    /// <summary>Seconds between an alien's choice to attack and the combat view.</summary>
    public const int AttackDelay = 2;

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

    private static readonly PerRun<EnemyManager?> Single = new();

    public static EnemyManager Instance => Single.Value ??= new EnemyManager();

    private static AMManager? Board => World.Cached<AMManager>();

    /// <summary>
    /// Places the aliens of the current map. What an earlier mission left behind goes first: its alien with the turn,
    /// its last shot and an attack that was still waiting.
    /// </summary>
    public void Start()
    {
        ClearCounts();
        (_enemyList, _alliedEnemyList) = ([], []);
        (_currentEnemy, _currentEnemyObj, enemyObjToCenter) = (null, null, null);
        ClearShots();
        DropAttackTimer();

        var entities = Board?.currentAMMapObject.OrNull()?.Children.FirstOrDefault()?.Find("Entities");
        foreach (var entity in entities?.Children ?? [])
            if (entity.TryGet<EntityInfo>() is { } info && IsAlien(info._entityCategoryCode))
                Spawn(info);
        AMObjective.Instance.updateObjectiveText();
    }

    public void ActivateEnemy(EnemyStateMachine esm)
    {
        enemyObjToCenter = _currentEnemyObj = esm.Node;
        CameraFollowPlayer.getInstance().OrNull()?.SetTarget(esm.Node, "Enemy");
        if (esm._subType != SubType.InjuredNPC)
            esm.EnableHealthBar(true);
        esm.SetEnemyActiveStatus(true);
        _currentEnemy = esm;
    }

    /// <summary>Carries out the step that the alien whose turn it is has chosen.</summary>
    public void EnemyActionState()
    {
        if (_currentEnemy.OrNull() is not { } alien)
            return;
        switch (alien._enemyAction)
        {
            case AIAction.None or AIAction.Idle:
                alien.ChangeState<EnemyStateIdle>();
                break;
            case AIAction.Move:
                alien.ChangeState<EnemyStateMove>();
                break;
            case AIAction.Attack:
                SetUpAttack(alien);
                break;
            case AIAction.Heal:
                alien.ChangeState<EnemyStateHeal>();
                break;
        }
    }

    /// <summary>Starts a pending attack once its delay is over; a pop-up holds it, and the mission's end drops it.</summary>
    public void Update()
    {
        if (attackAnimStartTimer is not { isTimerCompleted: true })
            return;
        var board = Board;
        var isOver = board is not null && (board.IsBeamOutFromAM() || board.isMissionFailed);
        if (!isOver)
        {
            if (PopUp.IsPopupExists())
                return;
            CallAttackFadeAnim(_currentEnemy.OrNull()?._subType == SubType.AlliedNPC);
        }
        DropAttackTimer();
    }

    public void CallAttackFadeAnim(bool isAlliedNPC)
    {
        var team = PlayerManager.Instance;
        if (team._attackAnimPlayerGO.OrNull() is { } playerSide && team._attackAnimEnemyGO.OrNull() is { } alienSide)
            team.AttackFade(playerSide, alienSide, false, isAlliedNPC);
    }

    /// <summary>Solves the alien's way from one tile to another; an empty path when there is none.</summary>
    public void setEnemyPath(EnemyStateMachine esm, Node? start, Node? end)
    {
        if (esm.enemyPathFinder.OrNull() is not { } finder)
            return;
        finder.Init();
        finder.CreateNodesList();
        finder.SetStartTarget(start);
        if (end is null)
            return;
        finder.SetEndTarget(end);
        finder.solvedPath ??= [];
    }

    /// <summary>Empties the roster and lets the next mission start afresh.</summary>
    public void Destroy()
    {
        _enemyList.Clear();
        _alliedEnemyList.Clear();
        DropAttackTimer();
        if (Single.Value == this)
            Single.Value = null;
    }

    /// <summary>
    /// The target is held in the team's two places of the combat view, and the view opens two seconds later; with no
    /// target the attack state decides at once what the alien does instead.
    /// </summary>
    private void SetUpAttack(EnemyStateMachine alien)
    {
        var team = PlayerManager.Instance;
        var target = alien.GetAttackableGO(0);
        if (alien._subType == SubType.AlliedNPC)
            (team._attackAnimPlayerGO, team._attackAnimEnemyGO) = (alien.Node, target);
        else
            (team._attackAnimPlayerGO, team._attackAnimEnemyGO) = (target, alien.Node);
        if (target is null)
        {
            team._attackAnimEnemyGO = null;
            alien.ChangeState<EnemyStateAttack>();
            return;
        }
        alien.delayForAttack = true;
        DropAttackTimer();
        attackAnimStartTimer = new Timer(AttackDelay, 1);
    }

    private void DropAttackTimer()
    {
        attackAnimStartTimer?.Destroy();
        attackAnimStartTimer = null;
    }
}
