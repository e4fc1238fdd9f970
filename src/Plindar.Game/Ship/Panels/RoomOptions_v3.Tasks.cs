namespace Plindar.Game;

// Upgrading, repairing, training and staffing.
public sealed partial class RoomOptions_v3
{
    private const int TopLevel = 3;

    public void UpgradeAndSpeedUpButtonAction()
    {
        Pressed(btnUpgrade, SFX_TAP_CONFIRM);
        Action act = purpose switch
        {
            "UI_FINISH" => SpeedUpButtonAction,
            "UI_REPAIR" => RepairButtonAction,
            "UI_TRAIN_TITLE" => TrainButtonAction,
            _ => UpgradeButtonAction,
        };
        act();
        Refresh();
    }

    /// <summary>An upgrade that waits for the player's level says so over the room, which stays in view.</summary>
    public void UpgradeButtonAction()
    {
        var room = parentRSM;
        if (NextUpgradeLevel(room) is not { } needed)
        {
            roomOptionsKeepEnable = true;
            return;
        }
        if (Hud._currentLevel < needed)
        {
            roomOptionsKeepEnable = true;
            UIManager.Instance!.popUP(TextOf("ROOM_LEVEL_MESSAGE", needed));
            return;
        }

        var price = UpgradePrice(room);
        if (!Hud.CheckIfResourceAvailable(price, () => StartUpgrade(room, price)))
            return;
        if (
            PopUp.Instance.ConfirmPrice(
                TextOf("UPGRADE_CONFIRM", Texts.RoomName(room.label)),
                price,
                PriceSubject.Upgrade(room),
                () => StartUpgrade(room, price)
            ) is
            { } popUp
        )
            ShowGains(popUp.Child("Panel"), room);
    }

    /// <summary>A greyed upgrade says why over the room, which stays in view.</summary>
    public void ExplainGreyedUpgrade()
    {
        roomOptionsKeepEnable = true;
        Refuse(WhyNoUpgrade(parentRSM));
    }

    /// <summary>The text key that tells why the room cannot be upgraded now.</summary>
    public static string WhyNoUpgrade(RoomStateMachine room) =>
        room.IsOutputWaiting && !CollectResources.CanCollectResources(room) ? StoresFullKey
        : room.roomState == RoomState.Collection || room.IsOutputWaiting ? "ROOM_COLLECT_FIRST"
        : NextUpgradeLevel(room) is null ? "ROOM_TOP_LEVEL"
        : "ROOM_BUSY_NOW";

    /// <summary>The player's level from which the room's next upgrade may be made; none at its top level.</summary>
    public static int? NextUpgradeLevel(RoomStateMachine room) =>
        room.upgradeUnlockLevels.ElementAtOrDefault(Math.Max(0, room.upgradeLevelCount - 1)) is { } needed
            ? Value.Int(needed)
            : null;

    /// <summary>The level that the player has still to reach before the room's next upgrade, if any.</summary>
    public static int? LevelToUpgrade(RoomStateMachine room) =>
        NextUpgradeLevel(room) is { } needed && Hud._currentLevel < needed ? needed : null;

    private static Cost UpgradePrice(RoomStateMachine room) =>
        VMGameManager.Instance.getCostWithPercentage(
            room.Data.roomUpgradeCost,
            Master.getRoomUpgradePriceIncrementBasedOnLevel(room.upgradeLevelCount),
            increase: true
        );

    /// <summary>The room's own crew upgrade it at once; an empty room is sent a free crew member.</summary>
    public void StartUpgrade(RoomStateMachine room, Cost upgradeCost)
    {
        if (room.roomState is not (RoomState.Idle or RoomState.Assigned))
            return;
        var isStaffed = room.assignedCharacters.Count > 0;
        if (isStaffed)
        {
            Hud.Pay(upgradeCost);
            ShipView.Instance.StopGeneratingResource(room);
            room.Begin<RoomStateUpgrade>(RoomState.Upgrade);
        }
        else if (!AssignCharacter(room, RoomState.Upgrade, upgradeCost))
            return;
        LogToMobile(
            EVENT_NAME.ROOM_UPGRADE,
            [("Room_level", room.upgradeLevelCount), .. PriceDetails(room.label, upgradeCost)]
        );
        LogPayment(
            "Room_Upgrade",
            isStaffed ? "Stops production and starts upgrade" : $"Upgrades room level to {room.upgradeLevelCount + 1}",
            upgradeCost,
            room.label
        );
    }

    public void RepairButtonAction()
    {
        var (room, price) = (parentRSM, parentRSM.RepairPrice());
        if (Hud.CheckIfResourceAvailable(price, StartRepair))
            PopUp.Instance.ConfirmPrice(
                TextOf("REPAIR_MESSAGE", Texts.RoomName(room.label)),
                price,
                PriceSubject.Repair(room),
                StartRepair
            );

        void StartRepair()
        {
            if (room.roomState != RoomState.Damaged || !AssignCharacter(room, RoomState.Repair, price))
                return;
            LogToMobile(EVENT_NAME.ROOM_REPAIR, PriceDetails(room.label, price));
            LogPayment("Room_Repair", "Repair damaged room", price, room.label);
        }
    }

    /// <summary>Pays and sends a free crew member to start a task; false, and unpaid, when nobody can go.</summary>
    public bool AssignCharacter(RoomStateMachine room, RoomState roomState, Cost cost)
    {
        Play(SFX_ASSIGN_DONE);
        if (SVPlayerManager.Instance!.GetFreeCrew() is not { } crew)
        {
            Refuse("SV_CREW_AVAILABILITY", 3);
            return false;
        }
        if (room.Cells.Find(cell => cell.workingCrewCode == "") is not { } free)
            return false;
        if (cost != default)
            Hud.Pay(cost);
        crew.AssignCharacterToRoom(free, roomState, isFromDrag: false);
        return true;
    }

    /// <summary>Sends a free crew member. With nobody free the room stays in view, and the toast says where crew come from.</summary>
    public void AssignButtonAction()
    {
        Pressed(btnAssign, SFX_TAP_GENERIC);
        if (!AssignCharacter(parentRSM, RoomState.Idle, default))
            roomOptionsKeepEnable = true;
        else
        {
            LogToMobile(
                EVENT_NAME.ASSIGN_CREW,
                ("Room_name", parentRSM.label),
                ("Room_level", parentRSM.upgradeLevelCount),
                ("Max_crew", Hud._crewTotal)
            );
            LogAssignment(parentRSM, "Crew Assigned");
        }
        ShowAssignedCrewCount();
    }

    /// <summary>With nobody in the room yet, as while its builder is on the way, the room stays in view.</summary>
    public void UnAssignButtonAction()
    {
        Pressed(btnUnAssignButton, SFX_TAP_UNSELECT_CARD);
        if (parentRSM.assignedCharacters.Count > 0)
            Chance.Pick(parentRSM.assignedCharacters).GoHome();
        else
            roomOptionsKeepEnable = true;
        ShowAssignedCrewCount();
    }

    public void TrainButtonAction()
    {
        ShipView.Instance.SetTileToZoomForOfficerServiceRoom(parentRSM.Node, ShipView.RoomZoomSpeed, isSickBay: false);
        Hud.ShowStore(Hud.OfficersTab);
    }

    /// <summary>As the finish of one bed does, this keeps the sick bay in view, to see everyone get up.</summary>
    public void HealAllButtonAction()
    {
        Pressed(btnHealAllButton, SFX_TAP_CONFIRM);
        UIManager.Instance?.IgnoreThisTouch();
        Hud.OfficerHealingSpeedUpPopup(parentRSM.admittedSickOfficersList);
    }

    internal static void LogAssignment(RoomStateMachine room, string result) =>
        VMGameManager.Instance.TriggerNavActionsEvent(
            "Room Options",
            room.label,
            $"Room Level: {room.upgradeLevelCount} Max Crew: {Hud._crewTotal}",
            "Ship View",
            result
        );

    internal static (string, object?)[] PriceDetails(string label, Cost price) =>
        [
            ("Room_name", label),
            ("Zembrite", price.zembrite),
            ("Command", price.command),
            ("Research ", price.research),
            ("Power", price.power),
        ];

    /// <summary>The question stands on the first line, and the yield now and next below it, if the room yields anything.</summary>
    private static void ShowGains(Node panel, RoomStateMachine room)
    {
        var (now, next) = (
            YieldAt(room, room.upgradeLevelCount),
            YieldAt(room, Math.Min(room.upgradeLevelCount + 1, TopLevel))
        );
        if (now.Amount == 0 && next.Amount == 0)
            return;
        panel.Get<Label>("descText").Alignment = Alignment.TopLeft;
        Assets.Template(UpgradeGains.Template).Instantiate(panel).Get<UpgradeGains>().Show(now, next);
    }

    private static UpgradeGains.Yield YieldAt(RoomStateMachine room, int level)
    {
        var (income, trade) = (room.IncomeAt(level), Trade.Of(room.roomType));
        if (room.roomType.IsStorage())
            return new(trade!.MiniIcon, trade.In(room.Data.roomIncome) * level, 0);
        return room.roomType switch
        {
            RoomType.ProbeRoom => new("mini_probe", level, income.time),
            _ when trade is not null => new(trade.MiniIcon, trade.In(income), income.time),
            _ => new("mini_zembrite", income.zembrite, income.time),
        };
    }
}
