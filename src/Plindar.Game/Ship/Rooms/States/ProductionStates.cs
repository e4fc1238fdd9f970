/*
 * Carries a room through its production cycle and through the fire that can break it. Entering
 * work starts the timer and makes a hidden icon; ticks watch the timer, and showing the icon both
 * offers the output and keeps it from being offered twice. Collecting leads a generator straight
 * back to work and another room to idle, while a failed rush leads through burning to damaged.
 * Timer, icon and finish time live on the room, so one state has to clear what the next must not
 * inherit.
 */
namespace Plindar.Game;

/// <summary>People are at work. In a producer a cycle runs, and its output then waits to be collected.</summary>
public sealed class RoomStateAssisgned : RoomStateBase
{
    private string Output => Trade.Of(Room.roomType)?.Name ?? "Probe";

    public override void Enter()
    {
        if (!EnterAs(RoomState.Assigned))
            return;
        // A recharge can be pending with no timer object, and StartRecharge then takes it up from
        // the room's kept finish time.
        if (Room._hurryTimer is null && !Room._hurryActive)
            Room.StartRecharge();
        var minutes = Room.Data.roomRecurringIncome.time;
        // StartWorkTimer counts in seconds and shares them among the crew: 10 minutes make 600,
        // and 3 workers cut that by 600 - 600 / 3 = 400 to 200.
        Room.StartWorkTimer(Driver.IsRoomRushDoneInTutorial() ? minutes * 60 : Eased(minutes));
        if (Room.roomType.IsProducer())
        {
            Room.createRoomAnimPrefab("GENERATING", Color.Clear);
            Room.CreateCollectibleIcon(Output);
            Notify(Utility.NOTIFICATION_TYPE.RESOURCE_GENERATION_FINISHED, Output);
        }
        Room.Save();
    }

    public override void Execute()
    {
        if (!Room.IsParentRoom())
            return;
        // CatchFire leaves this pair behind. It is tested first, since a burning room has no cycle
        // to check.
        if (Room is { _roomSelectionType: RoomStateMachine.RoomSelectionType.Fire, _timer: null })
            Room.ChangeState<RoomStateDecay>();
        else if (Room.roomType.IsProducer())
            CheckRoomType();
        Overlay?.EnableProgress(!Room._rushWaitPeriod && !ShipView.Instance.IsMoving(Room));
        Overlay?.ShowRushing(Room._rushWaitPeriod);
    }

    public void CheckRoomType()
    {
        if (Room._timer is not { } timer || Room.IsOutputWaiting)
            return;
        if (timer.isTimerCompleted)
            OfferOutput();
        else
            Overlay?.ShowProgress(timer);
    }

    private void OfferOutput()
    {
        // A won rush ends the cycle before its finish time, which is then pulled back to now: 500
        // becomes 300 if it is 300 now. A time already past stays as it is.
        Room.finishTime = Math.Min(Room.finishTime, Now);
        Room.CollectibleIcon?.SetActive(true);
        Room.ShowIndicatorForResourceReadyStatus();
        Toast(
            Trade.Of(Room.roomType)?.Pick("POPUP_COMAND_GENERATED", "POPUP_RESEARCH_GENERATED", "POPUP_POWER_GENERATED")
                ?? "POPUP_PROBE_GENERATED"
        );
        if (Room.roomType == RoomType.ProbeRoom)
            SVPlayerManager.Instance!.ReassignAllCCharacters(Room);
        World.Find<RushPopUp>()?.CloseIfAbout(Room);
        CloseOptions();
        Room.RemoveOverlay();
        Room.Save();
    }
}

/// <summary>The moment after a collection with people in the room: they start the next cycle.</summary>
public sealed class RoomStateCollection : RoomStateBase
{
    public override void Enter()
    {
        if (EnterAs(RoomState.Collection) && !Driver.IsShipViewTutorialCompleted())
            Driver._tutManager.FireEvent("COLLECT");
    }

    public override void Execute()
    {
        if (!Room.IsParentRoom())
            return;
        // Otherwise the next StartWorkTimer would take up the cycle that has just ended.
        Room.finishTime = 0;
        if (Room.roomType.IsGenerator())
        {
            Play(Trade.Of(Room.roomType)!.Pick(SFX_SV_COMMAND, SFX_SV_RESEARCH, SFX_SV_POWER));
            Room.ChangeState<RoomStateAssisgned>();
            return;
        }
        if (Room.collected == ShipView.RESOURCE.ZEMBRITE)
            Play(SFX_SV_ZEMBRITE);
        SVPlayerManager.Instance!.ReassignAllCCharacters(Room);
        Room.ChangeState<RoomStateIdle>();
    }

    public override void Exit()
    {
        Room.RemoveCollectibleIcon();
        Room.collected = ShipView.RESOURCE.NONE;
    }
}

/// <summary>The reward room grows Zembrite by itself.</summary>
public sealed class RoomStateGenerate : RoomStateBase
{
    public override void Enter()
    {
        if (!EnterAs(RoomState.Generate))
            return;
        Room.CreateCollectibleIcon("Zembrite");
        Toast("POPUP_COMAND_GENERATED");
        Room.StartWorkTimer(Const.ZEMBRITE_GENERATING_TIME, isSharedByCrew: false);
        Room.Save();
    }

    public override void Execute()
    {
        // A missing timer fails this pattern too, and the check on the icon lets the output be
        // offered just once.
        if (Room is not { _timer.isTimerCompleted: true, IsOutputWaiting: false })
            return;
        Room.CollectibleIcon?.SetActive(true);
        Toast("POPUP_ZEMBRITE_GENERATED");
        Room.Save();
    }
}

/// <summary>The room burns; the more people are in it, the sooner it is over.</summary>
public sealed class RoomStateDecay : RoomStateBase
{
    /// <summary>
    /// The remaining seconds at the last damage, so that further ticks within the same second do no
    /// harm.
    /// </summary>
    private int _iPreviousTime;

    public override void Enter()
    {
        if (!EnterAs(RoomState.Decay))
            return;
        Room.CreateSkillIncreasedText(TextOf("UI_RUSH_FAILURE_TITLE"), Color.White);
        // The 1 keeps an empty room from dividing by zero. At 30 seconds a cell, 4 cells burn for
        // 120 seconds when empty and for 120 / 4 = 30 with 3 people. The crew is counted here
        // already, hence isSharedByCrew is false below.
        var damageTime = RoomStateMachine.MAGIC_NUMBER_DAMAGE * Room.Places / (Room.assignedCharacters.Count + 1);
        _iPreviousTime = Room.StartWorkTimer(damageTime, isSharedByCrew: false).getRemainingTime();
        // The order matters: the flames hang on the node made here, and making it removes the
        // progress overlay, so the overlay is created last.
        Room.CreateFireAlertRoomSelection();
        for (var i = 0; i < Room._fireInstanceCount; i++)
            Room.CreateFireObject();
        Room.createRoomAnimPrefab("FIRE ALERT", Color.Clear, playAnim: false).ShowHarm(Room);
        Room.Save();
    }

    public override void Execute()
    {
        if (!Room.IsParentRoom() || Room._timer is not { } timer)
            return;
        if (timer.isTimerCompleted || Room._health <= 0)
            BurnOut();
        else if (timer.getRemainingTime() != _iPreviousTime)
            Burn(timer);
    }

    private void Burn(Timer timer)
    {
        _iPreviousTime = timer.getRemainingTime();
        Room.SubtractHealth(RoomStateMachine.gs_fDamageForRoom);
        Overlay?.ShowHealth(Room);
        if (Room._fireInstanceCount < RoomStateMachine.MAX_FIRE_COUNT)
        {
            Room._fireInstanceCount++;
            Room.CreateFireObject();
        }
        Room.NoteRushValues();
    }

    private void BurnOut()
    {
        ShipView.Instance.SetNormalMode();
        (Room._iRushCounter, Room._roomSelectionType) = (0, RoomStateMachine.RoomSelectionType.Normal);
        // The repair must not start from the fire's finish time.
        Room.ClearWorkTimer();
        Room.Begin<RoomStateDamaged>(RoomState.Damaged);
    }
}

/// <summary>The room waits for a repair.</summary>
public sealed class RoomStateDamaged : RoomStateBase
{
    public override void Enter()
    {
        if (!EnterAs(RoomState.Damaged, "Damaged"))
            return;
        var overlay = Room.createRoomAnimPrefab("DAMAGED", Color.White, playAnim: false);
        overlay.tint.Sprite = ResourceDatabase.Instance.GetSprite(Room.roomSize);
        overlay.ShowHarm(Room);
        // Takes the flames with it, as they are its children.
        Drop(ref Room.fireAlertRoomObj);
        SVPlayerManager.Instance!.ReassignAllCCharacters(Room);
        Room.Save();
        CloseOptions();
    }
}
