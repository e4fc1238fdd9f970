/*
 * Ends a room's task early for Zembrite, or rushes its cycle at a risk shown beforehand. SpeedUp
 * prices the time left and, once the player can afford it, SpeedUpTheTask logs, pays and completes
 * the timer in that order. Rushing goes through a pop-up, whose confirmation calls RushTheTask.
 * Both paths hold on to the room they began with, as the player may answer a pop-up or a purchase
 * later.
 */
namespace Plindar.Game;

// Finishing a task for Zembrite, and rushing a cycle.
public sealed partial class RoomOptions_v3
{
    public void SpeedUpButtonAction() => SpeedUp(parentRSM);

    /// <summary>While it recharges, the button shows the time left, and a tap on it leaves the room in view.</summary>
    public void RushButtonAction()
    {
        if (!parentRSM._hurryActive)
        {
            roomOptionsKeepEnable = true;
            return;
        }
        Pressed(btnRush, SFX_TAP_CONFIRM);
        CreateRushPopUp();
        LogTutorialStep(EVENT_NAME.SHIP_TUT_16);
    }

    public void CreateRushPopUp()
    {
        // The callback below captures this local, so the rush goes to the room the pop-up was
        // opened for even if parentRSM changes meanwhile.
        var room = parentRSM;
        // The count of rushes lapses only after more than the reset time: with a reset of 600 and
        // a last rush at 1000, time 1600 keeps it and 1601 clears it. This must come before the
        // chance is worked out from it.
        if (Hud.hurryResetTime < RoomStateMachine.GetCurrentTime() - room.lastTimeHurry)
            room._iRushCounter = 0;
        room._successChancePercentage = RoomStateMachine.SuccessCalulatorForRush(room._iRushCounter);
        Assets
            .Template("Prefabs/ShipView/RushAlertPopUp")
            .Instantiate(Hud.Node)
            .Named("RushAlertPopUp")
            .Get<RushPopUp>()
            .Open(room, () => RushTheTask(room));
    }

    public void RushTheTask(RoomStateMachine room)
    {
        SoundManager.Instance.stopMusic();
        SoundManager.Instance.stopAllSounds();
        SoundManager.Instance.playSound(LOOP_RUSH_MENU_APPEAR, isBackgroundMsic: true);
        // An assigned room runs its rush, while a room busy with a task just has its timer marked
        // complete. In any other state only the sounds and the logging happen.
        if (room.roomState == RoomState.Assigned)
            room.StartRush();
        else if (room.currentState is RoomTask)
            room._timer?.isTimerCompleted = true;

        LogToAll(EVENT_NAME.ROOM_HURRY, ("Room_name", room.label), ("Room_level", room.upgradeLevelCount));
        LogTutorialStep(EVENT_NAME.SHIP_TUT_17);
        LogPayment("Room_Hurry_Started", null, default, room.label);
    }

    /// <summary>
    /// A room without a timer is priced as having no time left.
    /// </summary>
    private static int FinishPrice(RoomStateMachine room) =>
        VMGameManager.Instance.GetRequiredZembrite(
            room._timer?.getRemainingTime() ?? 0,
            Const.Zembrite_Type.ROOM_CONSTRUCTION
        );

    private static void LogTutorialStep(EVENT_NAME step)
    {
        if (!Driver.IsShipViewTutorialCompleted())
            VMGameManager.Instance.TriggerTutorialEventOtherThanHalvorine(step);
    }

    private static void SpeedUp(RoomStateMachine room)
    {
        // The task may have ended while the player was buying Zembrite.
        if (!room.IsAlive() || room._timer is not { isTimerCompleted: false })
            return;
        var price = new Cost { zembrite = FinishPrice(room) };
        // When Zembrite is short, the callback starts SpeedUp afresh, so the timer is checked
        // again and the price follows the time then left.
        if (Hud.CheckIfResourceAvailable(price, () => SpeedUp(room)))
            SpeedUpTheTask(room, price);
    }

    private static void SpeedUpTheTask(RoomStateMachine room, Cost price)
    {
        // Logged before the task ends, because the event's name and details are chosen by the
        // state the room is still in.
        LogSpeedUp(room, price);
        // Looked up before the timer completes, while the room still names its officer. Outside
        // training it stays null, and the trainee step below is skipped.
        var trainee =
            room.roomState == RoomState.Training
                ? SVPlayerManager.Instance?.getPlayer(room.officerUnderTraining)
                : null;
        // The task ends with its payment, and is saved with it, rather than at the room's or the trainee's next tick.
        SpreadGrants.Grant(() =>
        {
            Hud.Pay(price);
            room._timer!.isTimerCompleted = true;
            // A state change already waiting means the task has been left, so it is not executed
            // again.
            if (room.nextState is null && room.currentState is RoomTask task)
                task.Execute();
            if (trainee is { nextState: null, currentState: SVPlayerStateTraining course })
                course.Execute();
        });
    }

    private static void LogSpeedUp(RoomStateMachine room, Cost price)
    {
        List<(string, object?)> details = [("Room_name", room.label), ("Zembrite", price.zembrite)];
        // Construction is the default; the branches below replace it for upgrades, repairs and
        // training. Training whose officer has no saved data also keeps it.
        var (name, summary, context) = (
            EVENT_NAME.ROOM_CONSTRUCTION_SPEEDUP,
            "Room construction completed",
            room.label
        );
        if (room.roomState is RoomState.Upgrade or RoomState.Repair)
        {
            details.Add(("Room_level", room.upgradeLevelCount));
            (name, summary) =
                room.roomState == RoomState.Repair
                    ? (EVENT_NAME.ROOM_REPAIR_SPEEDUP, "Room got repaired")
                    : (EVENT_NAME.ROOM_UPGRADE_SPEEDUP, $"Room level Upgraded to {room.upgradeLevelCount}");
        }
        else if (
            room.roomState == RoomState.Training
            && SessionOfficerSavedData.Instance.getOfficerData(room.officerUnderTraining) is { } trainee
        )
        {
            details.AddRange(
                ("Officer_name", trainee.label),
                ("Training_type", $"{(TrainingType)trainee.trainingType}")
            );
            (name, summary, context) = (
                EVENT_NAME.OFFICER_TRAIN_SPEEDUP,
                $"{TextOf("UI_OFFICER")} {TextOf("ALERT_TRAINING_COMPLETE")}",
                trainee.label
            );
        }
        LogToAll(name, [.. details]);
        if (!Driver.IsShipViewTutorialCompleted())
            VMAnalytics.Instance.OnLogEvent(
                VMAnalytics.ANALYTICS_TYPE.FLURRY,
                EVENT_NAME.SHIP_TUT_13,
                new() { ["Zembrite"] = price.zembrite }
            );
        LogPayment($"{name}", summary, price, context);
    }
}
