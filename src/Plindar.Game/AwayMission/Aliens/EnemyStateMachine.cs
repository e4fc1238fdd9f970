namespace Plindar.Game;

/// <summary>An alien's machine: its record, its disposition, its AI and its bars.</summary>
public sealed partial class EnemyStateMachine : MachineBehaviour
{
    public string ANIM_IDLE = "";
    public string ANIM_WALK = "";
    public string ANIM_DIE = "";
    public string ANIM_HIT = "";
    public string ANIM_KNEEL_SHOOT = "";
    public string ANIM_STAND_SHOOT = "";
    public string ANIM_STAND_SHOOT_HAND_DOWN = "";
    public string ANIM_INJURED = "";
    public string ANIM_INJURED_DIE = "";

    public AMManager? ammamanagerInstance;

    /// <summary>The coloured tile under the alien, if it has one.</summary>
    public Animator? tilesAnimator;

    public string _enemyRaceName = "";

    /// <summary>Facing, -1 or 1.</summary>
    public int animDir = -1;

    public int enemyIndex;
    public int _enemyStepCount;
    public int _maxStepCount;
    public int _health;
    public int _maxHealth;
    public Node? enemySelection;

    /// <summary>A plant that has not yet turned hostile.</summary>
    public bool isSpecialType;

    public bool isInteractedwithPlayer;
    public bool isDiplomacyOnGoing;
    public bool bIsInRangeOfPlayer;
    public bool bIsRevealedFOW;
    public bool bBulletReachedDestination;
    public bool bIsInDiplomacy;

    /// <summary>The 2 s before an attack run.</summary>
    public bool delayForAttack;

    public bool bIsActive;
    public bool bIsEnemySelectable = true;
    public bool bIsEnemyAlive = true;

    /// <summary>A science attempt on this injured alien failed.</summary>
    public bool bScienceFail;

    public AIAction _enemyAction = AIAction.None;
    public AIType _AIType = AIType.Basic;
    public RaceType _enemyRaceType = RaceType.None;
    public SubType _subType = SubType.None;
    public ActualSubType _actualSubType = ActualSubType.None;
    public KILLEDBY _isKilledBy = KILLEDBY.None;

    public Animator? anim;
    public SpriteRenderer? _healthBar;
    public PathFinder? enemyPathFinder;
    public Node? _actionPtBarGO;

    /// <summary>The one-tile range with the encounter's trigger.</summary>
    public Node? tileRangeObj;

    public Node? sightRangeObj;
    public Node? popupAction;
    public Node? combatPopup;
    public Node? enemyCurrentTile;
    public Node? diploAnim;
    public Node? combatAnim;
    public Node? playerAttackPosition;
    public Node? enemyAttackPosition;

    /// <summary>The encounter's countdown while an officer scans or talks to the alien.</summary>
    public Timer? _timer;

    public List<Node> aroundTiles = [];
    public List<AIAction> _enemyActionList = [];

    /// <summary>The officers whose shots have hit it.</summary>
    public List<PlayerStateMachine> attackedPlayers = [];

    public List<PlayerStateMachine> inRangePlayers = [];

    /// <summary>The aliens of the other side in sight: hostile ones for an ally, allies for the others.</summary>
    public List<EnemyStateMachine> inRangeAlliedEnemies = [];

    /// <summary>The other aliens in sight that are neither allied nor injured.</summary>
    public List<EnemyStateMachine> inRangeEnemies = [];

    public int action1SkillPoints;
    public int action2SkillPoints;
    public int vantrelPoints;
    public string categoryCode = "";
    public string code = "";
    public string label = "";
    public string labelShort = "";
    public string description = "";
    public IOManager.ACTION_TYPE action1;
    public IOManager.ACTION_TYPE action2;
    public string action1Description = "";
    public string action2Description = "";
    public int action1Points;
    public int action2Points;

    /// <summary>The battle effect of the combat view.</summary>
    public Node? _battleEffectPS;

    public int _combatNumber;

    private const string HealRoot = "Canvas_Heal/";

    /// <summary>Until the away mission's tutorial is done, every mission plays by its rules.</summary>
    internal static bool IsTutorialDone => MainDriver.Instance.OrNull()?.IsAwayMissionTutorialCompleted() ?? true;

    /// <summary>Takes up its record's kind; an injured alien also its bar, which starts empty.</summary>
    public override void AddStates()
    {
        ammamanagerInstance = World.Cached<AMManager>();
        if (_subType == SubType.InjuredNPC)
            FindHealBar();
        else
            (healingRootOrange, healingRootGreen, HealingLoader) = (null, null, null);
        inRangeEnemies = [];

        AddState<EnemyStateIdle>();
        AddState<EnemyStateMove>();
        AddState<EnemyStateAttack>();
        AddState<EnemyStateDie>();
        AddState<EnemyStateBeamIn>();
        AddState<EnemyStateBeamOut>();
        AddState<EnemyStateAttackFadeIn>();
        AddState<EnemyStateAttackFadeOut>();
        AddState<EnemyStateHeal>();
        SetInitialState<EnemyStateIdle>();
    }

    public void InIt()
    {
        inRangePlayers.Clear();
        attackedPlayers.Clear();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _healthBar = Node.Find("healthbarfg")?.TryGet<SpriteRenderer>();
        _actionPtBarGO = Node.Find("ProgressBar/ActionPtsBar");
        _actionPtBarGO?.Parent?.SetActive(false);
        enemyPathFinder = Node.GetOrAdd<PathFinder>();
        enemyPathFinder.Init();
        (ANIM_IDLE, ANIM_WALK, ANIM_DIE, ANIM_HIT) = ("_Idle", "_Walk", "_Die", "_Hit");
        (ANIM_KNEEL_SHOOT, ANIM_STAND_SHOOT, ANIM_STAND_SHOOT_HAND_DOWN) = (
            "_Kneel-shoot_new",
            "_stand-shoot",
            "_stand-shoot_hand down"
        );
        (ANIM_INJURED, ANIM_INJURED_DIE) = ("_Injured", "_Injured_die");
    }

    private void FindHealBar()
    {
        healingRootOrange = Node.Find(HealRoot + "Heal_Orange");
        healingRootGreen = Node.Find(HealRoot + "Heal_Green");
        HealingLoader = Node.Find(HealRoot + "Heal_Orange/Loading_In")?.TryGet<Image>();
        if (healingRootOrange is not null)
        {
            healingPoints = destHealingPoints = 0;
            HealingLoader?.FillAmount = 0;
        }
        // Whatever its record says, an injured alien only bleeds or heals.
        _AIType = AIType.Basic;
    }
}
