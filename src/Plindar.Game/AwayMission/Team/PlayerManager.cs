namespace Plindar.Game;

/// <summary>The away team: its officers, whose turn it is, and how they move.</summary>
[Pending("AwayMission")]
public sealed partial class PlayerManager
{
    /// <summary>Action points that an officer's shot costs.</summary>
    public const int COST_FOR_COMBAT = 2;

    /// <summary>The sorting layer of the combat view.</summary>
    public const string L_MIDGROUND = "Midground";

    /// <summary>The sorting layer of the characters on the map.</summary>
    public const string L_LAYER_0 = "Layer 0";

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

    public static PlayerManager Instance => PerRun.Single<PlayerManager>();

    public List<Node> playerList => _playerList;

    /// <summary>Spawns the away team; once a mission, before the aliens and the objects.</summary>
    [Pending("AwayMission")]
    public void Start() { }

    [Pending("AwayMission")]
    public void SpwanPlayers() { }

    [Pending("AwayMission")]
    public void SpwanPlayersForOfficerStory() { }

    [Pending("AwayMission")]
    public void ActivatePlayer(PlayerStateMachine officer) { }

    [Pending("AwayMission")]
    public void UpdateAlivePlayersCount() { }

    [Pending("AwayMission")]
    public int GetAlivePlayersCount() => 0;

    /// <summary>An officer waits to be revived.</summary>
    [Pending("AwayMission")]
    public bool IsAnyPlayerDying() => false;

    /// <summary>Shows or hides the bulbs of the objects next to the officer.</summary>
    [Pending("AwayMission")]
    public void playerInteractibleInRange(PlayerStateMachine officer) { }

    /// <summary>The per-frame step: attack taps and the combat view's glides.</summary>
    [Pending("AwayMission")]
    public void Update() { }

    [Pending("AwayMission")]
    public void Destroy() { }
}
