/*
 * Takes an officer from the choice of a training room to the start of the course.
 * CheckTrainingRoomStatusAndProceed refuses what cannot start, ConfirmCostAndStartTraining checks
 * the resources and asks the player, and StartTraining changes officer and room, pays and logs.
 * The price comes from the TrainingCost found for the room's kind and is passed along unchanged.
 */
namespace Plindar.Game;

// Putting an officer into a training room.
public sealed partial class ShipView
{
    /// <summary>
    /// The first refusal that applies is the one shown. Special courses have their Zembrite
    /// compared with the player's here, because the next step leaves Zembrite out of its check.
    /// </summary>
    public void CheckTrainingRoomStatusAndProceed(SVPlayerStateMachine psm, RoomStateMachine rsm)
    {
        var kind = rsm.roomType.Teaches();
        var cost = GameInfo.FindTrainingCost(kind);
        if (cost is null)
            Refuse("SERVICE_UNAVAILABLE");
        else if (psm.health < 1)
            Refuse("SV_ZERO_HEALTH");
        else if (rsm.roomState != RoomState.Idle)
            Refuse("SV_TRAININGROOM_FULL");
        else if (kind != TrainingType.Special)
        {
            ConfirmCostAndStartTraining(psm, rsm, cost, iszembrite: false, askForConfirmation: true);
            Hud.DisableStore();
        }
        else if (cost.zembrite > 0 && Hud._CollectibleZembrite >= cost.zembrite)
            ConfirmCostAndStartTraining(psm, rsm, cost, iszembrite: true, askForConfirmation: true);
        else
            Hud.ShowInsufficientResourcePopup(0, 0, 0, cost.zembrite, null);
    }

    public void ConfirmCostAndStartTraining(
        SVPlayerStateMachine psm,
        RoomStateMachine rsm,
        TrainingCost cst,
        bool iszembrite,
        bool askForConfirmation
    )
    {
        var price = PriceOf(cst);
        // Zembrite is zeroed for this check alone: a price of 100 command and 5 Zembrite is tested
        // as 100 command, but shown and paid as both.
        if (
            !Hud.CheckIfResourceAvailable(
                price with
                {
                    zembrite = 0,
                },
                StartTrainingStoreLink,
                "COMMON_RESOURCE_SHORAGE"
            )
        )
            return;
        // The whole price, as the start takes it whole, whichever of its amounts the training is known by.
        if (askForConfirmation)
            PopUp.Instance.ConfirmPrice(
                TextOf("TRAIN_MESSAGE", psm.label),
                price,
                PriceSubject.Training(psm.code),
                StartTrainingStoreLink
            );
        else
            StartTrainingStoreLink();

        // The same start serves the resource check, the confirmation and the direct call, so
        // closing the windows belongs here and not with one of them.
        void StartTrainingStoreLink()
        {
            Hud.DisableStore();
            Hud.HideOfficerTrainingWindow();
            StartTraining(psm, rsm.Node, cst);
        }
    }

    public void StartTraining(SVPlayerStateMachine psm, Node roomObj, TrainingCost cst)
    {
        var room = roomObj.Get<RoomStateMachine>();
        // Tested again because the player may have answered a popup in the meantime, and room or
        // officer may be busy by now. Returning here changes nothing and takes no payment.
        if (!room.IsTrainingRoom() || room.roomState != RoomState.Idle || psm.isUnderTraining)
            return;

        // The course is kept with its price and the count of the Zembrite spent on it.
        SpreadGrants.Grant(() =>
        {
            // The officer is put in the room and both records are filled in before Begin, so that
            // the training state starts with its officer, kind and finish time already set. The
            // finish time is cst.time * 60 after Now: a time of 30 adds 1800.
            SVPlayerManager.Instance!.updateCharacter(psm, room, changeStateToWork: true);
            room.officerUnderTraining = psm.code;
            psm.UpdateAvailableStatus(false);
            (psm.isUnderTraining, psm.jobAssigned, psm.shipAssigned) = (true, room.label, "");
            (psm.trainingType, psm.finishTrainTime) = (room.roomType.Teaches(), Now + cst.time * 60);
            psm.playerState = Const.CHARACTER_STATE.TRAINING;
            psm.TakeOffDuty();

            ZoomOn(room);
            Hud.Pay(PriceOf(cst));
            room.Begin<RoomStateTraining>(RoomState.Training);
        });
        // Reached only past the test at the top, so a start that was turned away is not logged.
        LogToAll(
            EVENT_NAME.OFFICER_TRAIN,
            ("Officer_name", psm.label),
            ("Zembrite_Cost", cst.zembrite),
            ("Command", cst.command),
            ("Research", cst.research),
            ("Power", cst.power),
            ("Training_type", $"{psm.trainingType}")
        );
        LogPayment("Officer_Train", "Train officer to increase skills", PriceOf(cst), psm.label);
    }

    private static Cost PriceOf(TrainingCost cost) =>
        new()
        {
            command = cost.command,
            research = cost.research,
            power = cost.power,
            zembrite = cost.zembrite,
        };
}
