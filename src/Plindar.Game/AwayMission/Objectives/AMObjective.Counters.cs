namespace Plindar.Game;

// What the mission has done towards its objectives; all of it starts at zero with each mission.
public sealed partial class AMObjective
{
    /// <summary>
    /// Aliens defeated, befriended and healed in this mission, by the objective's kind (DEFEATALIENS,
    /// MAKEALIENFRIEND, HEALINJUREDNPC) and the alien's race.
    /// </summary>
    public Dictionary<(OBJECTIVES Kind, EnemyStateMachine.RaceType Race), int> alienCounts = [];

    /// <summary>Devices activated in the right order.</summary>
    public int deviceCount;

    public int transponderCount;
    public int cloakOfficerCount;
    public int barrierCount;

    /// <summary>The cleared blockages that meet BARRIER; every redraw sets it.</summary>
    public int barrierTargetCount;

    public int commandCollectionAmount;
    public int researchCollectionAmount;
    public int powerCollectionAmount;

    /// <summary>The amounts that meet COLLECT_RESOURCE; every redraw sets them.</summary>
    public int commandMaxCount;

    public int researchMaxCount;
    public int powerMaxCount;

    /// <summary>1 once the whole map has been explored.</summary>
    public int exploredMapCount;

    public bool IsNoDamageComplete;

    [Pending("AwayMission")]
    public int AlienCount(OBJECTIVES kind, EnemyStateMachine.RaceType race) => 0;

    /// <summary>Clears the counters as a mission starts.</summary>
    [Pending("AwayMission")]
    public void resetObjectives() { }
}
