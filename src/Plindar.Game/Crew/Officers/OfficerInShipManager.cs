/*
 * Spreads the player's owned officers over the ship's fixed rooms and moves spare ones between
 * them. initOfficers is a routine that calls setOfficerToShip for one officer a frame; the first
 * six aboard are entered in officerAssignedToStaticRoom, and later ones join shipOfficerRoaming.
 * OnFrame waits until that routine has set isInitialized, then tries to move one random roamer
 * whenever the timer runs out.
 */
namespace Plindar.Game;

/// <summary>Posts the officers to the ship's fixed rooms, and now and then walks a spare one to another.</summary>
public sealed class OfficerInShipManager : Component
{
    private const int OfficersWithAPost = 6;
    private const float FirstMoveSeconds = 5;
    private const float MoveSeconds = 20;

    private static readonly RoomType[] Posts =
    [
        RoomType.BridgeRoom,
        RoomType.TransporterRoom,
        RoomType.EngineeringRoom,
    ];

    /// <summary>One of them is drawn; a tenth lot is the sick bay or engineering again.</summary>
    private static readonly RoomType[] Lots =
    [
        RoomType.ConferenceRoom,
        RoomType.ShuttleBay,
        RoomType.ShuttleBay,
        .. Posts,
        .. Posts,
    ];

    public readonly List<SVPlayerStateMachine> shipOfficerRoaming = [];
    public readonly Dictionary<string, RoomType> officerAssignedToStaticRoom = [];
    public bool isInitialized;
    /// <summary>
    /// Index of the next destination in the ship's list of static rooms. Roam advances it only
    /// after a move and wraps it at the end.
    /// </summary>
    public int NextRoomCounter;
    /// <summary>
    /// Counts the officers who found a room, since setOfficerToShip returns early without one.
    /// </summary>
    public int officerCount;

    private Countdown timer;

    private static SVPlayerManager People => SVPlayerManager.Instance!;

    /// <summary>
    /// Of the ten lots the conference room has one, and the shuttle bay, the bridge and the
    /// transporter room two each. Engineering has two, or three when the sick bay is left out.
    /// </summary>
    public static RoomType getRandomStaticRoom(bool includeSickBay) =>
        Chance.Pick<RoomType>([.. Lots, includeSickBay ? RoomType.SickBayRoom : RoomType.EngineeringRoom]);

    /// <summary>Brings the owned officers aboard, one a frame.</summary>
    public IEnumerable<Wait> initOfficers(bool isFirstTime)
    {
        // Stops before the flag is set, so isInitialized stays as it was.
        if (!isFirstTime)
            yield break;
        foreach (var (code, officer) in GameInfo.GetOfficerDataDict())
        {
            if (
                !SessionOfficerSavedData.Instance.IsPurchased(code)
                || SessionCommon.Instance.AnyFleetShipContainsThisOfficer(code)
            )
                continue;
            // The officer whose face is the profile picture goes to the bridge, and so does a
            // default officer while nobody is aboard yet. The others draw one of the three posts.
            var commands = code == Hud.Instance._playerProfileImgCode || (officer.isdefault && officerCount < 1);
            setOfficerToShip(code, commands ? RoomType.BridgeRoom : Chance.Pick(Posts));
            yield return Wait.NextFrame;
        }
        isInitialized = true;
    }

    /// <summary>Brings an owned officer aboard; nothing happens when the ship has no such room.</summary>
    public void setOfficerToShip(string officerCode, RoomType roomType)
    {
        if (StaticRoom(roomType) is not { } post)
            return;
        var officer = People.CreateCharacter(officerCode, SVPlayerManager.PLAYER_TYPE.OFFICER, post.Node);
        SessionOfficerSavedData.Instance.setPlayerDataToPlayerStateMachine(officer);
        // Counts 0 to 5 pass, so the seventh officer is the first to roam. TryAdd keeps the
        // earlier room if the code is already entered.
        if (officerCount++ < OfficersWithAPost)
            officerAssignedToStaticRoom.TryAdd(officerCode, roomType);
        else
        {
            shipOfficerRoaming.Add(officer);
            // Each new roamer restarts the wait, so the first move comes no sooner than 5 seconds
            // after the last of them boarded.
            timer = new Countdown(FirstMoveSeconds);
        }

        People.SetNumberOfOfficerToPatrolling();
        if (!People.AddOfficerToAssignList(officer))
            People.AddUnassignOfficerList(officer);
        CheckIfAnyOfficerWasAlreadyInSickbay(officer);
    }

    /// <summary>
    /// Falls back to the character's present room when the ship has no room of that type.
    /// </summary>
    public void assigneOfficerToStaticRoom(RoomType type, SVPlayerStateMachine character) =>
        People.updateCharacter(
            character,
            StaticRoom(type) ?? character._crewRoomParent!.Get<RoomStateMachine>(),
            changeStateToWork: false
        );

    public void resetOfficersInShip()
    {
        shipOfficerRoaming.Clear();
        (isInitialized, NextRoomCounter, officerCount) = (false, 0, 0);
    }

    protected override void OnFrame()
    {
        if (!isInitialized || !timer.IsOver)
            return;
        // Restarted before the attempt, so one that moves nobody also costs the full 20 seconds.
        timer = new Countdown(MoveSeconds);
        if (shipOfficerRoaming.Count > 0)
            Roam(Chance.Pick(shipOfficerRoaming));
    }

    private static RoomStateMachine? StaticRoom(RoomType type) =>
        ShipView.Instance.GetStaticRoomWithType(type)?.Get<RoomStateMachine>();

    private static void CheckIfAnyOfficerWasAlreadyInSickbay(SVPlayerStateMachine officer)
    {
        if ((officer.isInSickBay || officer.isHealing) && StaticRoom(RoomType.SickBayRoom) is { } sickBay)
            officer.TakeToBed(sickBay);
    }

    /// <summary>
    /// The pattern also fails on a null Room, which is why Roam may use officer.Room once this has
    /// returned true.
    /// </summary>
    private static bool IsAtLeisure(SVPlayerStateMachine officer) =>
        officer is { isUnderTraining: false, isInSickBay: false, isHealing: false, Room._isRoomStatic: true }
        && officer.lastStep != OfficerLastStep.IN_STORY
        && officer.currentMoveTypeState is not (EMoveType.PATROL or EMoveType.IN_STORY);

    private void Roam(SVPlayerStateMachine officer)
    {
        var rooms = Ship.Instance!._staticRoomParentList;
        var destination = rooms[NextRoomCounter].Get<RoomStateMachine>();
        // Moves stay within one row of the ship. When nobody moves the counter stays too, so the
        // same room is offered to the next officer drawn.
        if (!IsAtLeisure(officer) || destination == officer.Room || destination._row != officer.Room!._row)
            return;
        People.reAssignOfficer(officer, officer.Room, destination.Node);
        NextRoomCounter = (NextRoomCounter + 1) % rooms.Count;
    }
}
