namespace Plindar.Game;

/// <summary>A state of a room. Most do their work on the parent cell only, while the other cells rest.</summary>
public abstract class RoomStateBase : State
{
    protected RoomStateMachine Room => GetMachine<RoomStateMachine>();

    /// <summary>The overlay of the task; none while the room is marked for a move.</summary>
    protected RoomOverlay? Overlay => Room.svroomPrefab.OrNull();

    public override void Execute() { }

    /// <summary>Up to a certain level, every build takes the same few seconds.</summary>
    protected static int Eased(int minutes) =>
        Driver.IsUserA || Hud.Instance._currentLevel > Driver.GetABTestMinLvl()
            ? minutes * 60
            : Driver.GetABTestRoomConstructionTimer();

    /// <summary>Reports the state; false, and at rest, on a cell that is not the parent.</summary>
    protected bool EnterAs(RoomState state, string? tag = null)
    {
        Room.roomState = state;
        Room.Node.Tag = tag ?? Room.Node.Tag;
        if (!Room.IsParentRoom())
            Room.ChangeState<RoomStateIdle>();
        return Room.IsParentRoom();
    }

    protected void CloseOptions()
    {
        if (Hud.Instance.go_RoomOptionsPanel.IsShown() && UIManager.Instance?.filledRoomClicked == Room.Node)
            Hud.Instance.ShowRoomOptions(false);
    }

    protected void Notify(Utility.NOTIFICATION_TYPE type, string? title = null) =>
        Utility.ScheduleNotification(
            type,
            Room._timer!.getRemainingTime(),
            title ?? Texts.RoomName(Room.label),
            Room.code
        );
}

/// <summary>A task with a countdown, after which the room is idle.</summary>
public abstract class RoomTask : RoomStateBase
{
    public override void Execute()
    {
        if (!Room.IsParentRoom() || Room._timer is not { } timer)
            return;
        if (!timer.isTimerCompleted)
        {
            ShowProgress(timer);
            return;
        }
        ShipView.Instance.cancelMove(Room);
        // The work's XP is kept in the player's record, its end in the rooms' save.
        SpreadGrants.Grant(() =>
        {
            Room.ClearWorkTimer();
            Room.RemoveOverlay();
            CloseOptions();
            Room.Begin<RoomStateIdle>(RoomState.Idle);
            Finish();
            Room.Save();
        });
    }

    protected virtual void ShowProgress(Timer timer) => Overlay?.ShowProgress(timer);

    protected abstract void Finish();

    protected void ReleaseWorkers() => SVPlayerManager.Instance!.ReassignAllCCharacters(Room);
}
