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

    public int AlienCount(OBJECTIVES kind, EnemyStateMachine.RaceType race) =>
        alienCounts.GetValueOrDefault((CountedKind(kind), race));

    /// <summary>Clears the counters as a mission starts.</summary>
    public void resetObjectives()
    {
        alienCounts.Clear();
        deviceCount = transponderCount = cloakOfficerCount = barrierCount = barrierTargetCount = 0;
        commandCollectionAmount = researchCollectionAmount = powerCollectionAmount = 0;
        commandMaxCount = researchMaxCount = powerMaxCount = 0;
        exploredMapCount = 0;
        IsNoDamageComplete = false;
    }

    /// <summary>The races with counters of their own: all but the Wendoric.</summary>
    private static bool IsCounted(EnemyStateMachine.RaceType race) =>
        race
            is >= EnemyStateMachine.RaceType.Quessan
                and <= EnemyStateMachine.RaceType.Druvask
                and not EnemyStateMachine.RaceType.Wendoric;

    /// <summary>Understanding plants counts with the friends.</summary>
    private static OBJECTIVES CountedKind(OBJECTIVES kind) =>
        kind == OBJECTIVES.NEUTRALISENONSENTIENTBEINGS ? OBJECTIVES.MAKEALIENFRIEND : kind;

    private int Collected(RESOURCE_TYPE resource) =>
        resource switch
        {
            RESOURCE_TYPE.command => commandCollectionAmount,
            RESOURCE_TYPE.research => researchCollectionAmount,
            RESOURCE_TYPE.power => powerCollectionAmount,
            _ => 0,
        };

    private int MaxCount(RESOURCE_TYPE resource) =>
        resource switch
        {
            RESOURCE_TYPE.command => commandMaxCount,
            RESOURCE_TYPE.research => researchMaxCount,
            RESOURCE_TYPE.power => powerMaxCount,
            _ => 0,
        };

    private void SetMaxCount(RESOURCE_TYPE resource, int amount)
    {
        switch (resource)
        {
            case RESOURCE_TYPE.command:
                commandMaxCount = amount;
                break;
            case RESOURCE_TYPE.research:
                researchMaxCount = amount;
                break;
            case RESOURCE_TYPE.power:
                powerMaxCount = amount;
                break;
        }
    }

    /// <summary>False for what is not one of the three resources of a pick-up.</summary>
    private bool AddCollected(RESOURCE_TYPE resource, int amount)
    {
        switch (resource)
        {
            case RESOURCE_TYPE.command:
                commandCollectionAmount += amount;
                return true;
            case RESOURCE_TYPE.research:
                researchCollectionAmount += amount;
                return true;
            case RESOURCE_TYPE.power:
                powerCollectionAmount += amount;
                return true;
            default:
                return false;
        }
    }
}
