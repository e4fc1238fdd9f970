namespace Plindar.Game;

/// <summary>The away team: its officers, whose turn it is, and how they move.</summary>
public sealed partial class PlayerManager
{
    /// <summary>Action points that an officer's shot costs.</summary>
    public const int COST_FOR_COMBAT = 2;

    /// <summary>The sorting layer of the combat view.</summary>
    public const string L_MIDGROUND = "Midground";

    /// <summary>The sorting layer of the characters on the map.</summary>
    public const string L_LAYER_0 = "Layer 0";

    private const string FadeTag = "Fade";
    private const float MusicDelay = 6;

    private static readonly PerRun<PlayerManager?> Single = new();

    /// <summary>The officers in spawn order; an officer's place here is its player index.</summary>
    public List<Node> _playerList = [];

    /// <summary>The officer whose turn it is.</summary>
    public Node? currentPlayerGO;

    /// <summary>Officers still in the mission.</summary>
    public int _alivePlayersCount;

    /// <summary>The away team of a mission of the sector map, by officer code.</summary>
    public List<string> assignedPlayers = [];

    public List<string> assignedPlayersForOfficerStory = [];

    /// <summary>The object tagged "Fade" that darkens the screen for the combat view.</summary>
    public Node? screenFade;

    public Camera? mainCamera;

    /// <summary>What the camera is to centre on; the turn's hand-over clears it.</summary>
    public Node? playerObjToCenter;

    /// <summary>A <see cref="Const.DIRECTIONS"/>: where the last move request goes.</summary>
    public int inputDirection;

    /// <summary>The speed of the combat view's glides.</summary>
    public float speed = 1;

    /// <summary>Made on first use; <see cref="Destroy"/> drops it, so the next mission starts afresh.</summary>
    public static PlayerManager Instance => Single.Value ??= new PlayerManager();

    public List<Node> playerList => _playerList;

    private static AMManager? Board => AMManager.Instance.OrNull();

    private PlayerStateMachine? CurrentOfficer => currentPlayerGO.OrNull()?.TryGet<PlayerStateMachine>();

    public void UpdateAlivePlayersCount()
    {
        _alivePlayersCount--;
        AwayMissionPlayerInfoHud.Instance?.UpdatePlayerInHUD();
        if (_alivePlayersCount != 0 || AMStateMachine.Instance is not { } mission)
            return;
        if (AMObjective.Instance.isAllObjectivesComplete())
            mission.ChangeState<AMStateMissionSuccess>();
        else
            mission.ChangeState<AMStateMissionFailed>();
        AchievementManager.Instance.CheckLooseAllOfficer();
    }

    public int GetAlivePlayersCount() => _alivePlayersCount;

    /// <summary>An officer waits to be revived.</summary>
    public bool IsAnyPlayerDying() =>
        _playerList.Exists(avatar =>
            avatar.OrNull()?.TryGet<PlayerStateMachine>() is { } officer && officer.IsCallPending(officer.revive)
        );

    /// <summary>The per-frame step: attack taps and the combat view's glides.</summary>
    public void Update()
    {
        if (PopUp.IsPopupExists())
            return;
        if (Input.Pressed && currentPlayerGO.IsAlive() && !ReadAttackTap())
            return;
        Glide();
        KeepWhatStandsInFrontOfTheSlabs();
    }

    public void Destroy()
    {
        _playerList.Clear();
        _playerList = [];
        if (Single.Value == this)
            Single.Value = null;
    }

    /// <summary>The part of an object's name before its '#': the category of the map entity.</summary>
    internal static string CategoryOf(Node item) => item.Name.Split('#')[0];

    internal static int PointsLeft(PlayerStateMachine officer) =>
        officer._playerMaxStepsCount - officer._playerStepsCount;

    internal static bool IsTutorialDone() => MainDriver.Instance.OrNull()?.IsAwayMissionTutorialCompleted() ?? true;
}
