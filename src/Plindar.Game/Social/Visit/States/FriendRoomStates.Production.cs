/*
 * Runs a friend's room through its production cycle: work, waiting output, collection and work
 * again. The assigned state starts a timer and, when it completes, shows the collectible icon; the
 * collection state waits until the room's collected field names a resource, then picks the next
 * state. The generator has a state of its own, which it reaches again by way of idle. The states
 * share the room machine's timer, finishTime and collected fields, and save the room as these
 * change.
 */
namespace Plindar.Game;

/// <summary>People are at work. In a producer a cycle runs on the friend's timer, and its output then waits.</summary>
public sealed class FriendRoomStateAssisgned : FriendRoomStateBase
{
    public Node? _collectibleIcon;
    public int workScheduleTime;
    public Image? FG;

    public override void Enter()
    {
        // Cells other than the parent stop here, with no overlay, icon or timer; Execute then
        // sends them to idle.
        if (!EnterAs(RoomState.Assigned))
            return;
        if (Room.roomType.IsProducer())
        {
            var overlay = Room.createRoomAnimPrefab("GENERATING", GeneratingTint);
            overlay.EnableProgress(true);
            (overlay.bar.FillAmount, overlay.bar.Color) = (0, Const.COLOR_SVROOM_FG_GREEN);
            FG = overlay.bar;
            _collectibleIcon = Room.CreateCollectibleIcon(OutputOf(Room.roomType));
            if (Room.roomType != RoomType.ProbeRoom)
                ConnectBoosters();
        }
        // A room that produces nothing gets the timer too, but Execute leaves it alone.
        workScheduleTime = FriendRoomRules.ProductionSeconds(Room.Data.roomRecurringIncome);
        Room.StartTaskTimer(workScheduleTime);
        Room.Save();
    }

    public override void Execute()
    {
        if (!Room.IsParentRoom())
        {
            Room.ChangeState<FriendRoomStateIdle>();
            return;
        }
        // The room stays in this state with its completed timer until the output is collected, so
        // it is the IsOutputWaiting test that keeps the toast and the save from repeating every
        // frame.
        if (!Room.roomType.IsProducer() || Room._timer is not { } timer || Room.IsOutputWaiting)
            return;
        if (!timer.isTimerCompleted)
        {
            Overlay?.ShowProgress(timer);
            return;
        }
        // With nothing remaining, this is the timer's own finish time.
        Room.finishTime = timer.getFinishTime() - timer.getRemainingTime();
        Room.CollectibleIcon?.SetActive(true);
        Announce(
            Trade.Of(Room.roomType)?.Pick(ProducedToast, "POPUP_RESEARCH_GENERATED", "POPUP_POWER_GENERATED")
                ?? "POPUP_PROBE_GENERATED"
        );
        Room.RemoveOverlay();
        Room.Save();
    }

    public static string OutputOf(RoomType type) => Trade.Of(type)?.Name ?? "Probe";

    private void ConnectBoosters()
    {
        // Rebuilt on each entry, so boosters that are no longer adjacent drop out. An entry joins
        // code and index, as in "abc_2", and without a ship the list stays empty.
        Room.boostRoomsListConnected = [];
        if (FriendShip.Instance is not { } ship)
            return;
        foreach (var booster in ship.getAdjecentRooms(Room))
            Room.boostRoomsListConnected.AddOnce($"{booster.code}_{Value.Text(booster._index)}");
    }
}

/// <summary>The moment after a collection: a producer starts its next cycle, anything else rests.</summary>
public sealed class FriendRoomStateCollection : FriendRoomStateBase
{
    public override void Enter()
    {
        Room.roomState = RoomState.Collection;
        ShowRoomPicture();
    }

    public override void Execute()
    {
        if (!Room.IsParentRoom())
        {
            Room.ChangeState<FriendRoomStateIdle>();
            return;
        }
        // Nothing has been collected yet, so the state waits.
        if (Room.collected == ShipView.RESOURCE.NONE)
            return;
        // Cleared before the change of state, because Generate takes a finishTime of 1 or more as
        // one to resume.
        Room.finishTime = 0;
        // Probes and Zembrite rest, and idle itself sends the Zembrite generator on to Generate;
        // other resources go straight into the next cycle.
        if (Room.collected is ShipView.RESOURCE.ZEMBRITE or ShipView.RESOURCE.PROBE)
            Room.ChangeState<FriendRoomStateIdle>();
        else
            Room.ChangeState<FriendRoomStateAssisgned>();
        Room.collected = ShipView.RESOURCE.NONE;
    }

    public override void Exit()
    {
        if (!Room.IsParentRoom())
            return;
        Room.RemoveCollectibleIcon();
        Room.collected = ShipView.RESOURCE.NONE;
        Room.SaveAlways();
    }
}

/// <summary>The Zembrite generator grows Zembrite by itself, thirty seconds a time.</summary>
public sealed class FriendRoomStateGenerate : FriendRoomStateBase
{
    public Node? _collectibleIcon;
    public int generateTime;

    public override void Enter()
    {
        if (!EnterAs(RoomState.Generate))
            return;
        // The icon is made without an output name; its Command and Zembrite children are switched
        // on by hand as needed.
        _collectibleIcon = Room.CreateCollectibleIcon(null);
        if (Room.roomType == RoomType.UnlockRewardRoom)
        {
            _collectibleIcon.Child("Command").SetActive(true);
            Announce(ProducedToast);
        }
        if (Room.finishTime >= 1)
            ShowZembrite();
        generateTime = Const.ZEMBRITE_GENERATING_TIME;
        Drop(ref Room._timer);
        // A recorded finish time is handed to the new timer, while 0 stands for none. The result
        // is written back to finishTime and saved, so a later entry has it to pass on.
        Room._timer = new Timer(generateTime, 1, Room.finishTime >= 1 ? Room.finishTime : 0);
        Room.finishTime = Room._timer.getFinishTime();
        Room.Save();
    }

    public override void Execute()
    {
        if (Room is not { roomType: RoomType.UnlockRewardRoom, _timer: { } timer, IsOutputWaiting: false })
            return;
        if (!timer.isTimerCompleted)
            return;
        Room.finishTime = timer.getFinishTime() - timer.getRemainingTime();
        ShowZembrite();
        Room.Save();
    }

    private void ShowZembrite()
    {
        Room.CollectibleIcon?.SetActive(true);
        Room.CollectibleIcon?.Child("Zembrite").SetActive(true);
        Announce("POPUP_ZEMBRITE_GENERATED");
    }
}
