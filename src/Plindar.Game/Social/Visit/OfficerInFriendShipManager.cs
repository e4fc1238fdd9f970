namespace Plindar.Game;

/// <summary>Brings a visited friend's officers aboard the friend's ship: six at their posts, the rest roaming, the sick in bed.</summary>
public sealed class OfficerInFriendShipManager : Component
{
    private const int OfficersWithAPost = 6;
    private const int FirstWaitSeconds = 30;
    private const int FirstMoveSeconds = 5;
    private const int MoveSeconds = 20;

    /// <summary>The posts of the first six officers, in turn.</summary>
    private static readonly FriendShipView.RoomType[] Posts =
    [
        FriendShipView.RoomType.BridgeRoom,
        FriendShipView.RoomType.BridgeRoom,
        FriendShipView.RoomType.EngineeringRoom,
        FriendShipView.RoomType.TransporterRoom,
        FriendShipView.RoomType.EngineeringRoom,
        FriendShipView.RoomType.TransporterRoom,
    ];

    public readonly List<SVPlayerStateMachine> shipOfficerRoaming = [];
    public readonly Dictionary<string, RoomType> officerAssignedToStaticRoom = [];
    public Timer? timer;
    public bool isInitialized;
    public int NextRoomCounter;
    public int officerCount;
    public Node? staticRoomObj;

    private static FriendShipView View => FriendShipView.Instance;

    protected override void OnDestroyed() => Drop(ref timer);

    /// <summary>Places every officer of the friend's officer store.</summary>
    public void initOfficers()
    {
        shipOfficerRoaming.Clear();
        timer = new Timer(FirstWaitSeconds, 11);
        var officers = SessionOfficerSavedData.Instance;
        foreach (var code in officers.GetAllOfficersHashtable().Keys.ToList())
            if (officers.getOfficerData(code) is { } record)
                setOfficerToShip(record, PostOf(officerCount), isReturning: true);
        isInitialized = true;
    }

    /// <summary>Places one officer in a fixed room; a ship without such a room leaves the officer out.</summary>
    public void setOfficerToShip(SessionOfficerData record, RoomType roomType, bool isReturning)
    {
        staticRoomObj = View.GetStaticRoomWithType((FriendShipView.RoomType)roomType);
        if (staticRoomObj is not { } room || SVPlayerManager.Instance is not { } people)
            return;
        var rsm = room.Get<FriendRoomStateMachine>();
        var officer = people.CreateCharacter(record.code, SVPlayerManager.PLAYER_TYPE.OFFICER, room);
        (officer.isInSickBay, officer.isHealing) = (record.isInSickBay, record.isHealing);
        (officer.isUnlocked, officer.gender, officer.isPurchased) = (true, record.gender, true);
        // The friend's training room runs until the trainee's end. The officer does not train here, so no gain
        // of the friend's ever reaches the visitor.
        officer.finishTrainTime = record.isUnderTraining ? record.finishTrainTime : 0;
        rsm.assignedCharacters.AddOnce(officer);
        (rsm.officersList ??= []).Add(officer);

        if (officerCount >= OfficersWithAPost)
        {
            timer?.Destroy();
            timer = new Timer(FirstMoveSeconds, 50);
            shipOfficerRoaming.Add(officer);
        }
        else
            officerAssignedToStaticRoom.TryAdd(record.code, rsm.roomType);

        if (isReturning && (record.isInSickBay || record.isHealing) && SickBay() is { } sickBay)
        {
            staticRoomObj = sickBay.Node;
            officer.StandIn(sickBay.Node);
            sickBay.assignedCharacters.AddOnce(officer);
        }
        StartRoutine(CheckIfAnyOfficerWasAlreadyInSickbay(officer, record));
        officerCount++;
    }

    /// <summary>Once all are aboard, puts one who was being healed onto a bed.</summary>
    public IEnumerable<Wait> CheckIfAnyOfficerWasAlreadyInSickbay(
        SVPlayerStateMachine character,
        SessionOfficerData record
    )
    {
        while (!isInitialized)
            yield return Wait.NextFrame;
        if (!(character.isInSickBay || character.isHealing) || SickBay() is not { } sickBay)
            yield break;
        character.finishHealTime = record.finishHealTime;
        SVPlayerManager.Instance!.updateCharacter(character, sickBay, changeStateToWork: true);
        character.UpdateAvailableStatus(false);
    }

    protected override void OnFrame()
    {
        if (!isInitialized || timer is not { isTimerCompleted: true } done)
            return;
        done.Destroy();
        timer = null;
        if (shipOfficerRoaming.Count > 0)
            Roam(Chance.Pick(shipOfficerRoaming));
        timer = new Timer(MoveSeconds, 33);
    }

    private static RoomType PostOf(int count)
    {
        if (count < Posts.Length)
            return (RoomType)Posts[count];
        var fixedCells = FriendShip
            .Instance!._staticRoomsList.Select(cell => cell.TryGet<FriendRoomStateMachine>())
            .OfType<FriendRoomStateMachine>()
            .ToList();
        return fixedCells.Count > 0 ? Chance.Pick(fixedCells).roomType : RoomType.BridgeRoom;
    }

    private static FriendRoomStateMachine? SickBay() =>
        View.GetStaticRoomWithType(FriendShipView.RoomType.SickBayRoom)?.Get<FriendRoomStateMachine>();

    /// <summary>Walks an officer to the next fixed room on the same deck, unless the officer lies ill in the sick bay.</summary>
    private void Roam(SVPlayerStateMachine officer)
    {
        var rooms = FriendShip.Instance!._staticRoomParentList;
        if (rooms.Count == 0 || SessionOfficerSavedData.Instance.getOfficerData(officer.code) is not { } record)
            return;
        if (record is { health: 0, isInSickBay: true, isHealing: true })
            return;
        var target = rooms[NextRoomCounter % rooms.Count].Get<FriendRoomStateMachine>();
        var current = officer.associatedRoom.OrNull()?.TryGet<FriendRoomStateMachine>();
        if (
            current is null
            || current.getMultiRoomParentRowCol() == target.multiParentRowCol
            || current._row != target._row
        )
            return;
        officer.UpdateAssociatedRoom(target.Node);
        NextRoomCounter = NextRoomCounter + 1 >= rooms.Count ? 0 : NextRoomCounter + 1;
    }
}
