namespace Plindar.Game;

/// <summary>A state of a friend's room. Only the parent cell does the work; the other cells rest.</summary>
public abstract class FriendRoomStateBase : State
{
    public static readonly Color GeneratingTint = Color.FromBytes(0, 0, 10, 30);

    protected const string ProducedToast = "POPUP_COMAND_GENERATED";
    protected const float ToastSeconds = 2;

    /// <summary>The machine that the state belongs to.</summary>
    public FriendRoomStateMachine _instance => GetMachine<FriendRoomStateMachine>();

    protected FriendRoomStateMachine Room => _instance;

    protected RoomOverlay? Overlay => Room.svroomPrefab.OrNull();

    public override void Execute() { }

    /// <summary>Reports the state and shows the room's picture; false on a cell that is not the parent.</summary>
    protected bool EnterAs(RoomState state, string? tag = null)
    {
        Room.roomState = state;
        Room.Node.Tag = tag ?? Room.Node.Tag;
        ShowRoomPicture();
        return Room.IsParentRoom();
    }

    protected void ShowRoomPicture()
    {
        if (Room._uiSprite is { } picture && Room.Node.TryGet<SpriteRenderer>() is { } renderer)
            renderer.Sprite = picture;
    }

    /// <summary>
    /// XP for the visitor, whose own state it goes to and whose own file it is saved in at once, not the friend's
    /// shown by the HUD. A level it brings waits until the player is back from the visit.
    /// </summary>
    protected static void GrantVisitor(int xp) => PlayerState.Own.UpdateRewardsXP(xp);

    protected static void Announce(string key) =>
        Hud.Instance.ShowPopUpMsg(key, ToastSeconds, Const.COLOR_COLLECTIBLES);
}

/// <summary>A task on the friend's saved timer, with an overlay, after which the room is idle.</summary>
public abstract class FriendRoomTask : FriendRoomStateBase
{
    public override void Execute()
    {
        if (!Room.IsParentRoom())
        {
            Room.ChangeState<FriendRoomStateIdle>();
            return;
        }
        if (Room._timer is not { } timer)
            return;
        if (!timer.isTimerCompleted)
            ShowProgress(timer);
        else
            Complete();
    }

    /// <summary>The overlay and the timer of the task; false on a cell that is not the parent.</summary>
    protected bool Begin(RoomState state, string? tag, string task, Color tint, int seconds, bool applyAdvance = true)
    {
        if (!EnterAs(state, tag))
            return false;
        var overlay = Room.createRoomAnimPrefab(task, tint);
        overlay.EnableProgress(true);
        (overlay.bar.FillAmount, overlay.bar.Color) = (0, Const.COLOR_SVROOM_FG_GREEN);
        Room.StartTaskTimer(seconds, applyAdvance);
        Room.Save();
        return true;
    }

    protected virtual void ShowProgress(Timer timer) => Overlay?.ShowProgress(timer);

    /// <summary>The task is done: the room rests and its overlay and timer go.</summary>
    protected void EndTask()
    {
        Room.ClearTaskTimer();
        Room.roomState = RoomState.Idle;
        Overlay?.bar.FillAmount = 1;
        Room.RemoveOverlay();
    }

    protected abstract void Complete();
}
