namespace Plindar.Game;

/// <summary>What an officer did last, which decides where the next beam takes them.</summary>
public enum OfficerLastStep
{
    NONE,

    /// <summary>A patrol has ended: home.</summary>
    PATROL,
    BEAM_IN_ASSOCIATEROOM,

    /// <summary>A story has a task for them: its room.</summary>
    IN_STORY,
}

// Where an officer patrols.
public sealed partial class SVPlayerStateMachine
{
    public OfficerLastStep lastStep;

    /// <summary>Runs from a patrol's first walk, through its pauses, to its end.</summary>
    public Countdown? officerPatrolTime;
    public int currentFloor;

    /// <summary>The corridor of the patrol. Each walk leads to its last node.</summary>
    public List<PathNode> pathNode = [];
    public bool isNewOfficerToassign;
    public bool isWaitingTillTutorialComplete;

    /// <summary>The room of the story's task.</summary>
    public Node? roomObj;

    public static List<PathNode> GetOfficerRoamingPathList(int floor) =>
        Ship.Instance?.floorWiseRoomDict.GetValueOrDefault(floor) ?? [];

    /// <summary>One of a floor's stretches of adjacent cells, from west to east.</summary>
    public static List<PathNode>? FilterPathNodeList(IEnumerable<PathNode> nodes)
    {
        List<List<PathNode>> corridors = [];
        foreach (var node in nodes.OrderBy(node => node._row))
        {
            if (corridors is not [.., [.., var last]] || last._row + 1 != node._row)
                corridors.Add([]);
            corridors[^1].Add(node);
        }
        return corridors.Count > 0 ? Chance.Pick(corridors) : null;
    }

    /// <summary>Any floor but that of the officer's room, unless it was the last one patrolled or is the only one.</summary>
    public int GetRandomFloorValue()
    {
        var own = Room!._col;
        var floors = Ship.Instance!.floorWiseRoomDict.Keys.Where(floor => floor != own || floor == currentFloor)
            .Order()
            .ToList();
        return floors.Count > 0 ? Chance.Pick(floors) : own;
    }

    public void ChooseCorridor()
    {
        currentFloor = GetRandomFloorValue();
        pathNode = FilterPathNodeList(GetOfficerRoamingPathList(currentFloor)) ?? [];
    }

    /// <summary>Called away from a patrol, an officer keeps the turn for when they are idle again.</summary>
    private void BreakOffPatrol()
    {
        if (currentMoveTypeState != EMoveType.PATROL || lastStep == OfficerLastStep.IN_STORY)
            return;
        (officerPatrolTime, lastStep, isNewOfficerToassign) = (null, OfficerLastStep.NONE, true);
    }
}
