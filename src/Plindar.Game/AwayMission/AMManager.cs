namespace Plindar.Game;

/// <summary>The away mission's controller on "GameplayManager": the board, the fog, the turns and the mission's end.</summary>
public sealed partial class AMManager : Component
{
    public const int MAX_HEALTH_POINTS = 100;
    public const int DAMAGE_PLAYER_BULLET = 50;
    public const int DAMAGE_ENEMY_BULLET = 50;
    public const int DAMAGE_AMPLIFIER = 2;
    public const string AM_MAP_PREFIX = "GameMaps/IsoMap";

    private const string ObjectiveIconPrefix = "objective_";

    public AMStateMachine? amsm;
    public EnemyManager? enemymanagerInstance;
    public PlayerManager? playermanagerInstance;
    public AMVantrelAnimationHandler? amVantrelAnimHandler;

    /// <summary>Whole seconds of the wall clock when the mission started.</summary>
    public int playStartTime;

    public Node? currentAMMapObject;
    public Node? _combatCanvasGO;
    public List<string> currentObjectivesList = [];
    public float DEFAULT_ORTHO_SIZE = 2;
    public string mapName = "";
    public string mapCode = "";
    public Node? _turnText;
    public Button? attackBtn;
    public Button? skipTurnBtn;
    public Color colorBlue = new(0, 0, 1, 1);
    public Color colorRed = new(1, 0, 0, 1);
    public Color colorWhite = new(1, 1, 1, 1);
    public Node? banner;
    public Node? attackHUD;

    /// <summary>An icon for each kind of objective.</summary>
    public Sprite?[] objectiveIcon_sprites = [];

    public bool showWinLoosePopup;
    public bool isRewardsPopupShown;

    /// <summary>The result of a won mission was closed to look around: the mission is paid, and leaving only beams out.</summary>
    public bool isStayingAfterResult;
    public bool isMissionFailed;
    public bool resetAwayMissionLevel;
    public bool isInteracting;
    public bool isMissionCompletedSuccessfully;
    public bool isPlayerRevive;

    public int commandColletedInAMBattle;
    public int researchColletedInAMBattle;
    public int powerColletedInAMBattle;
    public int zembriteColletedInAMBattle;

    public bool bIsBeamOut;
    public bool isDiplomacyAnimRunning;

    public static AMManager Instance => World.Cached<AMManager>()!;

    /// <summary>The objectives' icons come with the mission's bundles, one for each kind.</summary>
    private void TakeObjectiveIcons() =>
        objectiveIcon_sprites = [
            .. Enum.GetValues<AMObjective.OBJECTIVES>()
                .Where(kind => kind != AMObjective.OBJECTIVES.NONE)
                .Select(kind => Assets.Get<Sprite>(ObjectiveIconPrefix + kind)),
        ];
}
