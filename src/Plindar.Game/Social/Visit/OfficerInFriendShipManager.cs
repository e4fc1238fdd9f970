namespace Plindar.Game;

/// <summary>Brings a visited friend's officers aboard the friend's ship: six at their posts, the rest roaming, the sick in bed.</summary>
public sealed class OfficerInFriendShipManager : Component
{
    public readonly List<SVPlayerStateMachine> shipOfficerRoaming = [];
    public readonly Dictionary<string, RoomType> officerAssignedToStaticRoom = [];
    public Timer? timer;
    public bool isInitialized;
    public int NextRoomCounter;
    public int officerCount;
    public Node? staticRoomObj;

    [Pending("Social")]
    public void initOfficers() { }

    [Pending("Social")]
    public void setOfficerToShip(SessionOfficerData record, RoomType roomType, bool isReturning) { }

    [Pending("Social")]
    public IEnumerable<Wait> CheckIfAnyOfficerWasAlreadyInSickbay(
        SVPlayerStateMachine character,
        SessionOfficerData record
    ) => [];
}
