/*
 * Decides what happens when a character is dropped on a room or sent to one. DropOn turns away
 * forbidden or pointless drops and passes the rest to AssignCharacterToRoom, which finds a free
 * cell and acts on the room's state. Idle rooms branch further by request and type in
 * EnterIdleRoom, and a damaged room reached by dragging asks for payment first. Tasks begin
 * through StartTask, which seats the character and then changes the parent room's state.
 */
namespace Plindar.Game;

// What a character does in the room that the player sends them to.
public sealed partial class SVPlayerStateMachine
{
    private const float RefusalSeconds = 5;

    /// <summary>
    /// Decay opens a room of any type to officers.
    /// </summary>
    public static bool CanPlaceOfficerInRoom(RoomStateMachine room) =>
        room.IsTrainingRoom()
        || room.roomType is RoomType.SickBayRoom or RoomType.BridgeRoom or RoomType.ConferenceRoom
        || room.roomState == RoomState.Decay;

    /// <param name="requestedState">The task to start in an idle room: Upgrade, Repair, or Idle for its own work.</param>
    public void AssignCharacterToRoom(RoomStateMachine cell, RoomState requestedState, bool isFromDrag)
    {
        var room = cell.Parent;
        // With no free cell the call ends silently, before any zoom.
        if (FreePlaceAt(cell) is not { } place)
            return;
        if (isFromDrag)
            ShipView.Instance.ZoomOn(room);
        switch (room.roomState)
        {
            case RoomState.Idle:
                EnterIdleRoom(place, requestedState);
                break;
            case RoomState.Assigned or RoomState.Repair or RoomState.Construction or RoomState.Upgrade:
                PlaceCrewInRoomAndStartTask(place);
                break;
            // Must stand before the plain Damaged case, which would otherwise take drags too.
            // Without a drag, repair starts with no price asked here.
            case RoomState.Damaged when isFromDrag:
                OfferRepair(place);
                break;
            case RoomState.Damaged:
                StartTask<RoomStateRepair>(place, RoomState.Repair);
                break;
            case RoomState.Decay:
                PlaceCrewInRoomAndStartTask(place);
                LogToAll(
                    EVENT_NAME.ASSIGN_CREW_REDALERT,
                    ("Room_name", room.label),
                    ("Room_level", room.upgradeLevelCount),
                    ("Max_crew", Hud.Instance._crewTotal)
                );
                RoomOptions_v3.LogAssignment(room, "Crew Assigned Room ");
                break;
        }
    }

    /// <summary>
    /// A static room gives back the very cell asked for, even if occupied. Elsewhere an empty code
    /// marks a free cell, and null means none is left.
    /// </summary>
    private static RoomStateMachine? FreePlaceAt(RoomStateMachine cell) =>
        cell.workingCrewCode == "" || cell._isRoomStatic ? cell : cell.Cells.Find(other => other.workingCrewCode == "");

    private void DropOn(RoomStateMachine cell)
    {
        var room = cell.Parent;
        // Checked before the test for the character's own room, so a refusal wins over a mere
        // zoom.
        if (RefusalOf(room) is { } refusal)
        {
            Refuse(refusal, RefusalSeconds);
            return;
        }
        var isFull =
            room.assignedCharacters.Count >= (room.IsSickbayRoom() ? RoomStateMachine.maxSickBedCapacity : room.Places);
        // Does not return: a full sick bay shows the refusal and then only zooms below.
        if (isFull && room.IsSickbayRoom())
            Refuse("SV_SICKBAY_ALERT");
        // A full crew room is still passed on, and FreePlaceAt decides there.
        if (room != Room && (!isFull || room.roomType == RoomType.CrewRoom))
            AssignCharacterToRoom(cell, RoomState.Idle, isFromDrag: true);
        else
            ShipView.Instance.ZoomOn(room);
    }

    // A crew room whose building has come to a halt is work like any other.
    private string? RefusalOf(RoomStateMachine room) =>
        IsOfficer && !CanPlaceOfficerInRoom(room) ? "SV_OFFICER_ASSIGN_LIMITATION"
        : lastStep == OfficerLastStep.IN_STORY ? "Officer is buzy in Story"
        : Room?.roomType == RoomType.CrewRoom && room is { roomType: RoomType.CrewRoom, pauseTime: 0 }
            ? "SV_CREW_ASSIGN_FAILURE"
        : null;

    private void EnterIdleRoom(RoomStateMachine cell, RoomState requestedState)
    {
        var room = cell.Parent;
        // Static rooms are handled first, so even an Upgrade or Repair request starts no task in
        // them. For the others, such a request outranks the room's type.
        if (room._isRoomStatic)
        {
            if (IsOfficer && room.IsSickbayRoom())
                AskForBed(room);
        }
        else if (requestedState == RoomState.Upgrade)
            StartTask<RoomStateUpgrade>(cell, RoomState.Upgrade);
        else if (requestedState == RoomState.Repair)
            StartTask<RoomStateRepair>(cell, RoomState.Repair);
        else if (room.roomType == RoomType.CrewRoom)
            GoHome();
        else if (!room.IsTrainingRoom())
            StartTask<RoomStateAssisgned>(cell, RoomState.Assigned);
        else if (IsOfficer)
            ShipView.Instance.CheckTrainingRoomStatusAndProceed(this, room);
        else
            Refuse("SV_TRAINING_LIMITATION");
    }

    private void StartTask<T>(RoomStateMachine cell, RoomState task)
        where T : State
    {
        PlaceCrewInRoomAndStartTask(cell);
        cell.Parent.Begin<T>(task);
    }

    private void OfferRepair(RoomStateMachine cell)
    {
        // Cell and price are fixed now and reused on confirmation, so the player pays the amount
        // shown. Until then the character is not moved.
        var (room, price) = (cell.Parent, cell.Parent.RepairPrice());
        if (Hud.Instance.CheckIfResourceAvailable(price, null))
            PopUp.Instance.ConfirmPrice(
                TextOf("REPAIR_MESSAGE", Texts.RoomName(room.label)),
                price,
                PriceSubject.Repair(room),
                Repair
            );

        void Repair()
        {
            Hud.Instance.Pay(price);
            StartTask<RoomStateRepair>(cell, RoomState.Repair);
            ShipView.Instance.ZoomOn(room);
        }
    }
}
