/*
 * Shares out patrol turns among officers and lays their routes between rooms.
 * SetNumberOfOfficerToPatrolling has to run before AddOfficerToAssignList, since the limit starts
 * at 0 and lets nobody in. When a turn ends, the officer changes places with a random fit one from
 * the waiting list, which keeps the number on patrol the same. For a walk, reAssignOfficer has
 * SetPlayerPath solve the route and changes the officer's state only if there is one.
 */
namespace Plindar.Game;

// Which officers may walk the decks, and the routes between rooms.
public sealed partial class SVPlayerManager
{
    public readonly List<SVPlayerStateMachine> assignedOfficer_Patrolling = [];
    public readonly List<SVPlayerStateMachine> unassignedOfficer_Patrolling = [];

    /// <summary>Where patrols have beamed in, so that the next one appears elsewhere.</summary>
    public readonly List<Vector2> officersBeamInPos = [];
    public int numberOfOfficerToDoPatrolling;

    /// <summary>
    /// Officers held by a fleet ship are left out of the count.
    /// </summary>
    public int getTotalUnlockOfficersCount() =>
        SessionOfficerSavedData
            .Instance.GetAllOfficersHashtable()
            .Keys.Count(code => !SessionCommon.Instance.AnyFleetShipContainsThisOfficer(code));

    /// <summary>
    /// Whole-number arithmetic rounds down, so the division comes last: 30 percent of 7 officers is
    /// 210 / 100, which gives 2.
    /// </summary>
    public void SetNumberOfOfficerToPatrolling() =>
        numberOfOfficerToDoPatrolling =
            Master.getMasterValueBasedOnKey(MVController.OFFICER_PATROL_PERCENTAGE)
            * getTotalUnlockOfficersCount()
            / 100;

    public bool CheckIfPatrollingallowed(SVPlayerStateMachine officer) => assignedOfficer_Patrolling.Contains(officer);

    /// <summary>
    /// The tests run before the list is touched: with a limit of 2 and two on patrol, a third is
    /// turned away.
    /// </summary>
    public bool AddOfficerToAssignList(SVPlayerStateMachine officer) =>
        assignedOfficer_Patrolling.Count < numberOfOfficerToDoPatrolling
        && IsFitToPatrol(officer)
        && assignedOfficer_Patrolling.AddOnce(officer);

    public void AddUnassignOfficerList(SVPlayerStateMachine officer) => unassignedOfficer_Patrolling.AddOnce(officer);

    public SVPlayerStateMachine? GetFreeOfficer()
    {
        var free = unassignedOfficer_Patrolling.FindAll(officer => !officer.isEngagedInStory && IsFitToPatrol(officer));
        return free.Count > 0 ? Chance.Pick(free) : null;
    }

    /// <summary>Hands an officer's turn on, and says who patrols next: nobody when the turn was not theirs.</summary>
    public SVPlayerStateMachine? RemoveAndUpdateOfficerFromAssignAndUnAssignList(SVPlayerStateMachine officer)
    {
        if (!CheckIfPatrollingallowed(officer))
            return null;
        // With no relief at hand the officer keeps the turn, and both lists stay as they are.
        if (GetFreeOfficer() is not { } relief)
            return officer;
        // The exchange is one for one, so the limit need not be checked again.
        assignedOfficer_Patrolling.Remove(officer);
        unassignedOfficer_Patrolling.Add(officer);
        unassignedOfficer_Patrolling.Remove(relief);
        assignedOfficer_Patrolling.Add(relief);
        return relief;
    }

    /// <summary>The first place along a corridor where nobody has beamed in yet.</summary>
    public Vector2 TakeBeamInSpot(List<PathNode> corridor)
    {
        var spots = corridor.ConvertAll(node => SVPlayerStateMachine.FloorOf(node.Node));
        var free = spots.FindIndex(spot => !officersBeamInPos.Contains(spot));
        // Once all spots are used the round starts over, beginning with the last one. With spots
        // A, B and C taken, the next call gives C and the one after it A. The corridor must have
        // at least one node.
        if (free < 0)
            officersBeamInPos.Clear();
        officersBeamInPos.Add(free < 0 ? spots[^1] : spots[free]);
        return officersBeamInPos[^1];
    }

    /// <summary>Sends an officer to another room on foot and by lift; false when there is no way.</summary>
    public bool reAssignOfficer(SVPlayerStateMachine officer, RoomStateMachine fromRoom, Node destination)
    {
        // An officer already on a route starts from its next node; otherwise the start is the cell
        // of the room nearest to them.
        var start = officer._pathFinder.solvedPath is [var next, ..]
            ? next.Node
            : fromRoom
                .Cells.MinBy(cell => Vector2.Distance(SVPlayerStateMachine.FloorOf(cell.Node), officer.Place))!
                .Node;
        SetPlayerPath(officer, start, destination);
        // The new route has replaced the old one by now, so on false the officer's state is
        // unchanged but their former path is gone.
        if (officer._pathFinder.solvedPath is not { Count: > 0 })
            return false;
        officer.ChangeState<SVPlayerStateOnTheWay>();
        return true;
    }

    public void SetPlayerPath(SVPlayerStateMachine character, Node start, Node destination)
    {
        var finder = character._pathFinder;
        // The flag is lowered before the nodes are listed, and the two targets are set only after
        // that, the end last.
        finder.gridCreated = false;
        finder.CreateNodesList();
        finder.SetStartTarget(start);
        finder.SetEndTarget(destination);
    }

    /// <summary>
    /// Asked when an officer joins and when a relief is picked; CheckIfPatrollingallowed looks only
    /// at the list.
    /// </summary>
    private static bool IsFitToPatrol(SVPlayerStateMachine officer) =>
        officer is { IsHurt: false, isInSickBay: false, isUnderTraining: false };
}
