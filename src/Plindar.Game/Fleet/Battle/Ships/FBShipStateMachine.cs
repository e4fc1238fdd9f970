namespace Plindar.Game;

/// <summary>
/// One ship on the battle map: its side, its figures from the lobby's record, its action points, hull, shield and
/// officers, its abilities and ranges, and the objects of the ship template.
/// </summary>
public sealed partial class FBShipStateMachine : MachineBehaviour
{
    public enum PlayerType
    {
        NONE = 0,
        PLAYER = 1,
        BOTS = 2,
        OPPONENT = 3,
    }

    public enum OnlinePlayerType
    {
        NONE = 0,
        PLAYER1 = 1,
        PLAYER2 = 2,
    }

    public enum InRangeType
    {
        NONE = 0,
        SHORT_RANGE = 1,
        LONG_RANGE = 2,
    }

    public enum PlayerActionType
    {
        NONE = 0,
        MOVE = 1,
        MOVEPENDING = 2,
        ATTACK = 3,
    }

    public enum RankType
    {
        NONE = 0,
        SEEKER = 1,
        LEADER = 2,
        FOLLOWER = 3,
        STRONGINDIE = 4,
        WEAKINDIE = 5,
        PLAYERGROUP = 6,
    }

    public const int ATTACK_ACTION_POINTS = 2;

    public string _code = "";
    public string _name = "";

    /// <summary>The spawn number, as text; the HUD names objects after it.</summary>
    public string _index = "";

    /// <summary>The place in the first turn order.</summary>
    public int index;

    public PlayerType _type;
    public OnlinePlayerType _onlinetype;

    public int _healthPoints;
    public int _maxHealthPoints;
    public int _shieldPoints;
    public int _maxShieldPoints;
    public int _bonusHealthPoints;
    public int _bonusShieldPoints;
    public int _bonusVantrelValue;
    public int _baseDamage;
    public int _maxVantrelValue;
    public int _actionPoints;
    public int _diplomacySkills;
    public int _combatSkills;
    public int _scienceSkills;
    public int _engineeringSkills;
    public int _sightRange;
    public int _shortRange;
    public int _longRange;
    public int _volleyCount;
    public int _hullDamageShortRange;
    public int _hullDamageLongRange;
    public int _shieldDamageShortRange;
    public int _shieldDamageLongRange;
    public int _officerDamagerShortRange;
    public int _officerDamagerLongRange;

    /// <summary>The base amounts of the percentage damages; 1 for the player's ships in the tutorial, else 0.</summary>
    public int _hullDamage;

    public int _shieldDamage;

    /// <summary>Action points used this turn.</summary>
    public int _playerStepsCount;

    public int _playerMaxStepsCount;

    public bool _markForActive;
    public bool _isActiveShip;
    public bool _isDead;
    public bool isInvisible;
    public bool shouldEmitNaniteSwarm;

    /// <summary>Where the ship stands from the ship whose range last handled it, normally the active one.</summary>
    public InRangeType _rangeType;

    public List<Node> inLR_Enemies = [];
    public List<Node> inSR_Enemies = [];
    public List<Node> inLR_Players = [];

    /// <summary>The ships that this ship's cloak web cloaked, seen again when the web ends wherever they have gone.</summary>
    public List<Node> cloakedByWeb = [];

    public List<ShipAbility> _shipAbilityList = [];

    /// <summary>The parsed data of the ship's abilities, by the ability's number in decimal.</summary>
    public Dictionary<string, FBShipAbilityData> _shipAbilityDict = [];

    public List<OfficerAbility> _officerAbilityList = [];

    /// <summary>The ship's officers by their ability code, so one officer an ability.</summary>
    public Dictionary<string, PvPOfficerInfo> _officersAssignedDict = [];

    /// <summary>The abilities that opponents used against the ship since its last turn, with the times used.</summary>
    public Dictionary<string, int> _opponentShipAbilityDict = [];

    public List<ShipAbility> _botShipAbilityList = [];
    public List<OfficerAbility> _botOfficerAbilityList = [];
    public List<ShipAbility> _appliedShipAbilityList = [];

    public PlayerActionType _actionType;
    public RankType _rankType;
    public int _shipPower;
    public int _targetEmptyNeighbourCount;
    public int noOfShipsToTarget = 1;

    public Node? _currentTile;
    public PathFinder? _playerPathFinder;

    /// <summary>The facing: north, east, south or west of <see cref="Const.DIRECTIONS"/>.</summary>
    public int direction;

    public int _inputDirection;

    public float _speed = 0.5f;
    public float distance;
    public float _startTime;
    public float _journeyLength;
    public Vector3 _destinationPos;

    public SpriteRenderer? _sprite;
    public Image? _healthBar;
    public Image? _shieldBar;
    public Node? _actionPtBarGO;
    public Node? selectionRoot1;
    public Node? selectionRoot2;
    public Node? _directionalBtnsObj;
    public Node? repairAnimObj;
    public Animator? repairAnim;
    public List<Node> immediateChildList = [];
    public List<Node> aroundTiles = [];
    public List<Node> generatedTileObj = [];
    public List<Node> shortRangeMapTileObj = [];
    public Animator? borderAnim;
    public SpriteRenderer? selectionTileRenderer;
    public Label? turnOrderText;
    public Node? crossHairObj;

    public override void AddStates()
    {
        AddState<FBShipStateIdle>();
        AddState<FBShipStateActive>();
        AddState<FBShipStateMove>();
        AddState<FBShipStateAttack>();
        AddState<FBShipStateDie>();
        SetInitialState<FBShipStateIdle>();
        _isDead = false;
        TakeParts();
    }

    /// <summary>The picture, the bars and the path finder; the spawner's <see cref="Init"/> needs them before the start.</summary>
    private void TakeParts()
    {
        _sprite ??= Node.Find("Anim")?.TryGet<SpriteRenderer>();
        _healthBar ??= Node.Find("Canvas/StatsBg/HP")?.TryGet<Image>();
        _shieldBar ??= Node.Find("Canvas/StatsBg/SP")?.TryGet<Image>();
        if (_playerPathFinder is null)
        {
            _playerPathFinder = Node.GetOrAdd<PathFinder>();
            _playerPathFinder.Init();
        }
    }
}
