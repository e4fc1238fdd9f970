namespace Plindar.Game;

// Coming into a room and leaving it, and what that does to the room's task.
public sealed partial class SVPlayerStateMachine
{
    private const float BeamOutSeconds = 0.5f;
    private const float SettlingSeconds = 1;
    private const float FullStorageToastSeconds = 3;

    /// <summary>Home: a crew member's crew room, an officer's fixed room.</summary>
    public Node? _crewRoomParent;
    public Node? associatedRoom;
    public Node? associatedRoomParent;

    /// <summary>The cell that the character belongs to for now, on the player's own ship.</summary>
    public RoomStateMachine? Cell => associatedRoom.OrNull()?.TryGet<RoomStateMachine>();

    /// <summary>That cell's parent.</summary>
    public RoomStateMachine? Room => associatedRoomParent.OrNull()?.TryGet<RoomStateMachine>();

    /// <summary>Makes a cell the character's, and starts the round of its room's spots.</summary>
    public void UpdateAssociatedRoom(Node cell)
    {
        var room = cell.Get<RoomMachineBase>().Parent;
        BreakOffPatrol();
        (associatedRoom, associatedRoomParent, m_CurrentTargetHotspot) = (cell, room.Node, null);
        currentMoveTypeState = room.IsSickbayRoom() ? EMoveType.NONE : EMoveType.ENTERED_ROOM;
        // The height of a spot is taken at once, so that a beam does not land on the wrong floor of a tall room.
        MoveInRoom();
        if (m_CurrentTargetHotspot is not null)
            Place = Place with { Y = m_v2RoomHotspotDestination.Y };
    }

    public void StandIn(Node cell)
    {
        Place = FloorOf(cell);
        _pathFinder.Init();
        UpdateAssociatedRoom(cell);
    }

    /// <summary>Joins a room's people, leaving its timer alone.</summary>
    /// <param name="toWork">The cell is then taken; someone who is merely at home leaves it free.</param>
    public void StepInto(RoomMachineBase cell, bool toWork)
    {
        StandIn(cell.Node);
        cell.Parent.assignedCharacters.AddOnce(this);
        if (toWork)
            cell.workingCrewCode = code;
    }

    /// <summary>Leaves a room's people, and its timer alone.</summary>
    public void StepOut()
    {
        CancelCall(FinishShift);
        CancelCall(ChangeStateWhileSpawning);
        SetPace(1, isRushed: false);
        if (associatedRoom.OrNull()?.Get<RoomMachineBase>() is not { } cell)
            return;
        var others = associatedRoomParent!.Get<RoomMachineBase>().assignedCharacters;
        others.Remove(this);
        cell.workingCrewCode =
            others.Find(other => other.associatedRoom == associatedRoom && !other.IsFree())?.code ?? "";
    }

    /// <summary>Moves into a cell to work there. With n workers a task takes an nth of the time.</summary>
    public void PlaceCrewInRoomAndStartTask(RoomStateMachine cell)
    {
        ResetAssociatedRoomData();
        TakeUpWork(cell);
        playAnimation(FigurePose.BeamIn);
        var room = cell.Parent;
        if (room.assignedCharacters.Count > 1 || room.roomState == RoomState.Decay)
            room._timer?.updateTimer(OneWorkersShare(room));
        room.ResumeWork();
        room.Save();
    }

    /// <summary>Takes up the work that the save names.</summary>
    public void ReturnToWork(RoomStateMachine cell)
    {
        if (IsOfficer && cell.IsTrainingRoom() && !isUnderTraining)
            return;
        StepOut();
        TakeUpWork(cell);
    }

    /// <summary>Leaves the room, whose task then takes longer or comes to a halt.</summary>
    public void ResetAssociatedRoomData()
    {
        StepOut();
        if (Room is not { } room)
            return;
        if (room.assignedCharacters.Count == 0)
            CompleteTask(room);
        else
            room._timer?.updateTimer(-OneWorkersShare(room));
        room.Save();
        Save();
    }

    /// <summary>What a room does when its last worker has left.</summary>
    public static void CompleteTask(RoomStateMachine room)
    {
        if (room.roomState == RoomState.Assigned && room.roomType != RoomType.ProbeRoom)
            StopProducing(room);
        else if (
            room.roomState is RoomState.Assigned or RoomState.Repair or RoomState.Construction or RoomState.Upgrade
        )
            room.PauseWork();
    }

    /// <summary>Gives up the task.</summary>
    public void GoHome()
    {
        ResetAssociatedRoomData();
        ReAssignCharacter(_crewRoomParent!);
    }

    /// <summary>Beams home from a task that is over.</summary>
    public void KnockOff()
    {
        CancelCall(ChangeStateWhileSpawning);
        if (IsCallPending(FinishShift))
            return;
        playAnimation(FigurePose.BeamOut);
        CallLater(FinishShift, BeamOutSeconds);
    }

    public void ReAssignCharacter(Node home)
    {
        UpdateAvailableStatus(true);
        StepInto(home.Get<RoomMachineBase>(), toWork: false);
        playAnimation(FigurePose.BeamIn);
        playerState = Const.CHARACTER_STATE.IDLE;
        Become<SVPlayerStateIdle>();
        Save();
    }

    /// <summary>After a training or a healing, an officer reports back to their fixed room.</summary>
    public void ReturnToPost()
    {
        var (posts, left) = (ShipView.Instance.shipOfficerManager!, Room);
        (jobAssigned, playerState, _freePool) = ("", Const.CHARACTER_STATE.IDLE, true);
        posts.assigneOfficerToStaticRoom(
            posts.officerAssignedToStaticRoom.GetValueOrDefault(code, RoomType.BridgeRoom),
            this
        );
        left?.Save();
        Save();
    }

    public void StartWorkShortly() => CallLater(ChangeStateWhileSpawning, SettlingSeconds);

    public void ChangeStateWhileSpawning()
    {
        if (Room?.IsSickbayRoom() != true)
            StartWorking();
        else if (isInSickBay && isHealing)
            StartRoutine(WaitForTreatment());
    }

    private static int OneWorkersShare(RoomStateMachine room) =>
        Math.Max(0, room._timer!.getRemainingTime())
        / (room.assignedCharacters.Count + (room.roomState == RoomState.Decay ? 1 : 0));

    private static void StopProducing(RoomStateMachine room)
    {
        if (room.roomType.IsGenerator() && Trade.Of(room.roomType)!.IsAtCap)
        {
            // The finished output waits in the room until there is space for it.
            if (room._timer is not { isTimerCompleted: false })
                return;
            Refuse("PLACE_ROOM_DES", FullStorageToastSeconds);
        }
        ShipView.Instance.StopGeneratingResource(room);
        room.Begin<RoomStateIdle>(RoomState.Idle);
    }

    private void TakeUpWork(RoomStateMachine cell)
    {
        StepInto(cell, toWork: true);
        UpdateAvailableStatus(false);
        StartWorking();
    }

    private void StartWorking()
    {
        if (isUnderTraining)
            Become<SVPlayerStateTraining>();
        else
            Become<SVPlayerStateWork>();
    }

    private void FinishShift()
    {
        var room = Room;
        StepOut();
        ReAssignCharacter(_crewRoomParent!);
        room?.Save();
    }
}
