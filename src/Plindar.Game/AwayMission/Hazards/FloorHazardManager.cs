namespace Plindar.Game;

/// <summary>The floor hazards of the mission, and when they may hurt.</summary>
public sealed class FloorHazardManager
{
    public List<Node> floorHazardObjectList = [];

    /// <summary>The hazards' records by kind code, built on the first spawn.</summary>
    public Dictionary<string, FloorHazardData> tqValueData = [];

    /// <summary>The player levels from which the hazards wait less, read once.</summary>
    public int[]? levelIntervals;

    /// <summary>The extra pause after a combat view, in seconds, read once.</summary>
    public int pauseTime;

    /// <summary>The side from which the officer came, where a hazard throws it back.</summary>
    public Const.DIRECTIONS lastDirection;

    /// <summary>A combat view runs: no hazard hurts.</summary>
    public bool isAttackStarted;

    /// <summary>1 while an officer's knock-back plays.</summary>
    public float damageAnimFlow;

    public static FloorHazardManager Instance => PerRun.Single<FloorHazardManager>();

    /// <summary>Places the map's hazards that the mission has not yet used.</summary>
    [Pending("AwayMission")]
    public void Start() { }

    /// <summary>Aliens find their paths round the hazards, officers across them.</summary>
    [Pending("AwayMission")]
    public void SetAllFloorHazardTileTag(string tag) { }

    /// <summary>Throws the officer one tile back, for no point.</summary>
    [Pending("AwayMission")]
    public void MovePlayer(PlayerStateMachine psm, Const.DIRECTIONS direction) { }
}
