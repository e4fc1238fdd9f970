namespace Plindar.Game;

/// <summary>The battle's turn controller on "GameplayManager": the turn order, the sides, the turn timer and the relay.</summary>
public sealed partial class FBGameplayHandler : Component
{
    public enum BattleMode
    {
        BOTS_MODE = 0,
        ONLINE_MODE = 1,
    }

    public const int TURN_TIMER_MAXVALUE = 20;

    public BattleMode _battleMode;

    /// <summary>The ship manager's own list of ships, sorted in place: not a copy.</summary>
    public List<Node> _battleTurnOrderList = [];

    public int _battleTurnIndex;
    public Node? _currentPlayerGo;
    public List<FBShipStateMachine> _playersList = [];
    public List<FBShipStateMachine> _enemiesList = [];
    public List<FBShipStateMachine> _opponentsList = [];

    /// <summary>The player's ships again, for the result screens.</summary>
    public List<FBShipStateMachine> _pvpScreenShipsList = [];

    public int _playerCount;
    public int _opponentCount;

    /// <summary>The player's ships in the order that bots pursue them.</summary>
    public List<FBShipStateMachine> _targetForBotsList = [];

    public List<FBShipStateMachine>? _strongBotsList;
    public List<DeployableWeapon>? deployableWeaponList;
    public List<FBTile>? naniteSwarmEffectedTiles;

    public Timer? _turnTimer;
    public Label? _turnTimerLabel;
    public bool isGameOver;
    public Dictionary<string, Sprite> _fbShipImagesDict = [];
    public FBNetworkManager? m_NetManager;

    /// <summary>The main camera's follower.</summary>
    public CameraFollowPlayer? cameraToFollow;

    /// <summary>Whole seconds of the wall clock when the battle started.</summary>
    public int playStartTime;

    public Color colorBlue = Color.Blue;
    public Color colorRed = Color.Red;
    public Color rangeColorBlue = Color.FromBytes(121, 213, 255);
    public Color rangeColorRed = Color.FromBytes(230, 0, 0);

    // The weights of a ship's power, by which bots pick their targets and leaders.
    public int WEIGHT_RANGE = 15;
    public int WEIGHT_SHIP_ABILITY = 7;
    public int WEIGHT_OFFICER_ABILITY = 5;
    public int WEIGHT_DIPLOMACY = 3;
    public int BYWEIGHT_VOLLEY_DAMAGE = 100;

    /// <summary>A projectile of the running attack has reached its target.</summary>
    public bool _bulletHit;

    public static FBGameplayHandler Instance => World.Cached<FBGameplayHandler>()!;

    protected override void OnCreated()
    {
        _battleMode = PSectorManager.isOnlineBattleMode ? BattleMode.ONLINE_MODE : BattleMode.BOTS_MODE;
        if (IsOnline)
        {
            m_NetManager = FBNetworkManager.Instance;
            isHostDevice = FBNetworkManager.s_IsServer;
            NetPlayer?.onNTChanged += OnTimerChanged;
        }
        cameraToFollow = CameraFollowPlayer.getInstance();
        playStartTime = Now;
    }

    protected override void OnDisabled()
    {
        if (IsOnline)
            NetPlayer?.onNTChanged -= OnTimerChanged;
    }

    protected override void OnFrame()
    {
        UpdateTurnTimerText();
        ReplayPeerActions();
        ResolveHeldTurnEnd();
    }

    private bool IsOnline => _battleMode == BattleMode.ONLINE_MODE;

    /// <summary>The match's player object, while it lives.</summary>
    private FBNetworkPlayer? NetPlayer => (m_NetManager ?? FBNetworkManager.Instance).OrNull()?.m_NetPlayer.OrNull();

    private bool IsHostSide => NetPlayer is { IsHostSide: true };

    private bool IsJoinerSide => NetPlayer is { IsJoinerSide: true };

    /// <summary>The side that this device plays: the player's against bots, online the host's or the joiner's fleet.</summary>
    public bool IsLocalSide(FBShipStateMachine ship) =>
        BattleSides.IsOwnSide(ship._type, ship._onlinetype, IsOnline, isHostDevice);
}
