/*
 * Takes fleet ships through crewing, repair, upgrade, promotion to flagship and the hangar, and
 * compares the panel with the saved records. A test first prepares ownership in the saves, then
 * enters the station, lets the platform settle, selects it and works its buttons. An officer's
 * place aboard is held twice, in the ship's officersAssigned and in the officer's shipAssigned, so
 * the helpers write both and the tests read both. Many tests restart the game during or after the
 * work, then enter and settle again, to show that the result is kept and is not applied a second
 * time.
 */
namespace Plindar.Tests;

/// <summary>What the player does with a fleet ship at the station: crew it, repair it, upgrade it, promote it, park it.</summary>
public sealed class ShipWorkJourneys : StationTest
{
    /// <summary>A fleet ship with three places for officers.</summary>
    private const string ThreeSlots = "o602";

    [Fact]
    public void ThreeOfficersTakeTheSlotsByButtonAndByDragAFourthIsToldNoAndTheThreeLeaveTheAwayTeam()
    {
        List<string> officers = [];
        OpenStation(() =>
        {
            // The captain is left out and four officers are taken: three to fill the slots and one
            // too many.
            officers = [.. Hire(6).Where(code => code != Captain).Take(4)];
            Own(ThreeSlots);
            // All four start in the away team, so that leaving it can be seen for three and
            // staying in it for the fourth.
            foreach (var code in officers)
                SessionCommon.Instance.UpdateAMAssignedOfficer(code, MISSION_OFFICER.ADD);
        });
        var place = Record(ThreeSlots).occupiedSpaceStationPlatformIndex;
        // The platform has to settle before it is selected, or the panel would be read while the
        // ship is still arriving at its state.
        Settle(place);
        Select(place);
        Assert.Equal(3, Panel.officerSlots.Count);

        Press(game.ScrollTo(Row(officers[0]).assignButton));
        Press(game.ScrollTo(Row(officers[1]).assignButton));
        // The first two officers went aboard by button, so the third slot is the free one to drop
        // on.
        DragOnto(Row(officers[2]), Panel.officerSlots[2]);
        Assert.Equal(officers[..3], Record(ThreeSlots).officersAssigned);
        // The officer's record names the ship by its label, while the ship's record lists officers
        // by code.
        Assert.All(officers[..3], code => Assert.Equal(Record(ThreeSlots).label, Saved(code).shipAssigned));
        Assert.All(
            officers[..3],
            code => Assert.Equal(Shortcuts.ShownName(Record(ThreeSlots).label), Row(code).assignedStatusText.Text)
        );
        // The intersection leaves out any away team members this test did not add.
        Assert.Equal([officers[3]], SessionCommon.Instance.GetOfficersAssignedToAM().Intersect(officers));
        Assert.All(Panel.officerSlots, slot => Assert.False(slot.IsEmpty()));

        Press(game.ScrollTo(Row(officers[3]).assignButton));
        Assert.Equal(English("POPUP_OFFICERSLOT_NOTEMPTY"), Toast);
        // The message is still up after 3 seconds and gone after 4.5.
        game.Play(3);
        Assert.True(Hud.popupMsgGO.IsShown());
        game.Play(1.5f);
        Assert.False(Hud.popupMsgGO.IsShown());
        // The refusal must leave both records as they were: the ship keeps its three and the
        // fourth officer has no ship.
        Assert.Equal(officers[..3], Record(ThreeSlots).officersAssigned);
        Assert.Equal("", Saved(officers[3]).shipAssigned);

        game.Restart().LaunchAboard();
        game.Play(2);
        EnterStation();
        Settle(place);
        Select(place);
        Assert.Equal(officers[..3], Panel.officerSlots.Select(slot => slot.occupiedOfficerCode));
        Assert.Equal([officers[3]], SessionCommon.Instance.GetOfficersAssignedToAM().Intersect(officers));

        // Each of them can be taken off again from the reopened panel, and their place is free for the fourth.
        Assert.All(
            officers[..3],
            code => Assert.Equal(English("UI_UNASSIGN"), Row(code).assignButton.Get<Label>("Text").Text)
        );
        // Taking off the middle officer closes the gap in the list, so the fourth is added at the
        // end and not in the second place.
        Press(game.ScrollTo(Row(officers[1]).assignButton));
        Assert.Equal([officers[0], officers[2]], Record(ThreeSlots).officersAssigned);
        Press(game.ScrollTo(Row(officers[3]).assignButton));
        Assert.Equal([officers[0], officers[2], officers[3]], Record(ThreeSlots).officersAssigned);
    }

    [Fact]
    public void AShipsOfficerWhoseAbilityTheGameDataSwitchesOffIsToldOfAsHavingNone()
    {
        var officer = "";
        OpenStation(
            () =>
            {
                var kinds = GameInfoController.Instance.GetOfficerDataDict();
                // The officer must have an ability in the game data; otherwise the panel would say
                // there is none without the switch having any effect.
                officer = Hire(6).First(code => code != Captain && kinds[code].specialAbility is [_, ..]);
                OwnWithOfficer(ThreeSlots, officer);
            },
            edit: info =>
            {
                // Every ability in the group is switched off, so it does not matter which officer
                // was hired.
                foreach (var ability in info.Group("oc19").OfType<ValueMap>())
                    ability["status"] = "0";
            }
        );
        var place = Record(ThreeSlots).occupiedSpaceStationPlatformIndex;
        Settle(place);
        Select(place);
        // Single also checks that the officer sits in exactly one slot.
        var slot = Panel.officerSlots.Single(slot => slot.occupiedOfficerCode == officer);
        game.Tap(slot.Node);
        Assert.Equal(English("NO_ABILITY"), Panel.officerDetails!.Get<OfficerDetails>().specialAbilityText.Text);
    }

    [Fact]
    public void ARepairOfADamagedShipRestoresHullShieldAndBeamHealsItsOfficersAndClearsTheMarkOnceAcrossARestart()
    {
        string officer = "";
        OpenStation(
            () =>
            {
                officer = Hire(2).First(code => code != Captain);
                Own(ForSale);
                // Hull, shield and beam are all set below full, so the repair has something to
                // restore in each, and the officer is put aboard hurt.
                var ship = Record(ForSale);
                (ship.hullValue, ship.shieldValue, ship.vantrelValue) = (80, 10, 1);
                ship.officersAssigned.Add(officer);
                Ships.UpdateShipData(ForSale, ship, updateToFile: true);
                var crew = Saved(officer);
                (crew.health, crew.shipAssigned) = (5, ship.label);
                SessionOfficerSavedData.Instance.UpdateOfficerData(crew);
            },
            edit: info => info[ForSale]["hullValue"] = 120
        );
        var place = Record(ForSale).occupiedSpaceStationPlatformIndex;
        // The test never sets this state; the platform reaches it from the saved values.
        game.PlayUntil(() => Platform(place).Machine is { fs_ShipState: Const.FLEETSETUPSHIP_STATE.DAMAGED }, 5);
        Assert.True(Hud.hudBottomPanel.damagedShipIndicator.IsShown());
        Select(place);
        // The 120 is the hull set in the game data for this test, and the 80 comes from the ship's
        // record.
        Assert.Equal($"{English("HEALTH_POINTS")}: 80/120", Panel.shipHealthText!.Text);
        Assert.Equal(English("UI_REPAIR"), Panel.upgradeButtonTxt!.Text);
        // The balance is noted before the repair is confirmed, since the price is checked as a
        // difference.
        var command = Hud._CollectibleCommand;
        Press(Panel.upgradeButton!);
        game.Tap(PopUp.Instance._popupObject!.Child("Panel/Button1"));
        game.PlayUntil(() => Platform(place).Machine!.IsCurrentState<FSShipStateRepair>(), 2);
        var price = GameInfoController.Instance.GetShipsDataDict()[ForSale].repairCost;
        Assert.Equal(command - price.command, Hud._CollectibleCommand);
        Assert.True(Record(ForSale).isShipRepairing);

        game.Restart().LaunchAboard();
        game.Play(2);
        EnterStation();
        // Just after a restart the platform may have no machine yet, so a null counts as not ready
        // and the wait goes on.
        game.PlayUntil(() => Platform(place).Machine?.IsCurrentState<FSShipStateRepair>() ?? false, 5);
        // The hull is still 80 during the work: the repair restores it at the end and not when it
        // is paid for.
        Assert.Equal(80, Record(ForSale).hullValue);
        // Experience is noted after the restart and before the work ends, so the later difference
        // is the award for this one repair.
        var xp = Hud._currentXP;

        // A day is skipped so that the repair is over, and the machine then needs frames to notice
        // it.
        game.Skip(TimeSpan.FromDays(1));
        game.PlayUntil(() => Platform(place).Machine!.IsCurrentState<FSShipStateIdle>(), 2);
        game.Play(2);
        var repaired = Record(ForSale);
        Assert.Equal(
            (repaired.maxHullValue, repaired.maxShieldValue, repaired.maxVantrelValue, false),
            (repaired.hullValue, repaired.shieldValue, repaired.vantrelValue, repaired.isShipRepairing)
        );
        Assert.Equal(120, repaired.hullValue);
        Assert.Equal((Saved(officer).maxHealth, false), (Saved(officer).health, Saved(officer).isInSickBay));
        Assert.False(Hud.hudBottomPanel.damagedShipIndicator.IsShown());
        // An award given twice would show here as double the amount.
        Assert.Equal(xp + Hud.XP_SHIP_REPAIR, Hud._currentXP);
        Select(place);
        // A ship at full hull shows the one number, without the slash and the maximum.
        Assert.Equal($"{English("HEALTH_POINTS")}: 120", Panel.shipHealthText.Text);
    }

    [Fact]
    public void APassiveUpgradeRaisesTheShipsHullOnceThoughTheGameIsRestartedDuringAndAfterIt()
    {
        OpenStation(() => Own(ForSale));
        var place = Record(ForSale).occupiedSpaceStationPlatformIndex;
        Settle(place);
        // The hull is noted before any upgrade, and both later checks measure from it.
        var before = Record(ForSale).maxHullValue;
        Select(place);
        Press(Panel.upgradeButton!);
        var card = ShipUpgradeStore.Instance.allShipUpgradeThumbnails.First(card => card.upgradeButton.Interactable);
        // The upgrades are sold in the order of the ship's list.
        var next = GameInfoController
            .Instance.GetShipsDataDict()[ForSale]
            .associatedUpgrades.First(code => !Record(ForSale).usedUpgrades.Contains(code));
        var upgrade = GameInfoController.Instance.GetShipUpgradeDataDict()[next];
        Assert.True(upgrade.isPassiveAbility);
        // The prefix is checked before the number is cut out behind it, because the slice would
        // otherwise drop the wrong characters.
        Assert.StartsWith("IHMH:", upgrade.upgradeability);
        var raise = int.Parse(
            upgrade.upgradeability["IHMH:".Length..],
            System.Globalization.CultureInfo.InvariantCulture
        );
        Press(game.ScrollTo(card.upgradeButton.Node));
        game.PlayUntil(() => Platform(place).Machine!.IsCurrentState<FSShipStateUpgrade>(), 2);

        game.Restart().LaunchAboard();
        game.Play(2);
        EnterStation();
        // The upgrade must be picked up again from the save after the restart, before the day is
        // skipped.
        game.PlayUntil(() => Platform(place).Machine?.IsCurrentState<FSShipStateUpgrade>() ?? false, 5);
        game.Skip(TimeSpan.FromDays(1));
        game.PlayUntil(() => Platform(place).Machine!.IsCurrentState<FSShipStateIdle>(), 2);
        game.Play(1);
        Assert.Equal(before + raise, Record(ForSale).maxHullValue);
        // The upgrade's code must be in the list exactly once.
        Assert.Single(Record(ForSale).usedUpgrades, upgrade.code);

        game.Restart().LaunchAboard();
        game.Play(2);
        EnterStation();
        Settle(place);
        // Three more seconds give an upgrade applied again on loading the time to show.
        game.Play(3);
        Assert.Equal(before + raise, Record(ForSale).maxHullValue);
        // With the flag down and the code empty, the record holds no upgrade waiting to be
        // finished.
        Assert.Equal((false, ""), (Record(ForSale).isShipUpgrading, Record(ForSale).recentShipUpgradeCode));
    }

    [Fact]
    public void AnUpgradeThatEndsAsTheGameStopsBetweenItsSavesGivesItsXpOnceAndRaisesTheShipOnce()
    {
        OpenStation(() => Own(ForSale));
        var place = Record(ForSale).occupiedSpaceStationPlatformIndex;
        Settle(place);
        Select(place);
        Press(Panel.upgradeButton!);
        var card = ShipUpgradeStore.Instance.allShipUpgradeThumbnails.First(card => card.upgradeButton.Interactable);
        Press(game.ScrollTo(card.upgradeButton.Node));
        game.PlayUntil(() => Platform(place).Machine!.IsCurrentState<FSShipStateUpgrade>(), 2);
        // The skip and the wait both run inside Around, so that the saves written as the upgrade
        // ends are the ones noted.
        var cut = SavesCut.Around(() =>
        {
            game.Skip(TimeSpan.FromDays(1));
            game.PlayUntil(() => Platform(place).Machine!.IsCurrentState<FSShipStateIdle>(), 2);
            game.Play(1);
        });
        var ended = Ended();
        // This is the order in which the writes are to be kept. The names in Written are compared
        // in ordinal order, so they cannot serve for that.
        string[] order = [SaveFiles.Common, SaveFiles.Ships];
        Assert.Equal([.. order.Order(StringComparer.Ordinal)], cut.Written);

        game.Restart(killed: true);
        // Only the first write survives: the common save is new while the ships' save still has
        // the upgrade running. The next launch has to raise the ship without giving the experience
        // again.
        cut.KeepFirst(order, 1);
        game.LaunchAboard();
        game.Play(2);
        EnterStation();
        Settle(place);
        game.Play(3);
        Assert.Equal(ended, Ended());

        // One text holds experience, level, hull, used upgrades and the flag, so a single
        // comparison catches any of them being lost or doubled.
        static string Ended() =>
            $"{Hud.Instance._currentXP} {Hud.Instance._currentLevel} {Record(ForSale).maxHullValue} {string.Join(",", Record(ForSale).usedUpgrades)} {Record(ForSale).isShipUpgrading}";
    }

    /// <summary>
    /// A new flagship needs a place for each room in use: two at work and a vault here, and the fleet ship has sixteen,
    /// or one. The stores keep the vault's share at the station.
    /// </summary>
    [Theory]
    [InlineData(16, true)]
    [InlineData(1, false)]
    public void AFleetShipWithRoomForTheRoomsBecomesTheFlagshipAndTheTwoChangePlacesAcrossARestart(
        int places,
        bool changes
    )
    {
        Board(
            () =>
            {
                Captaincy(level: 10, funds: 5000)();
                TutorialSessionSavedData.Instance.SaveTutorialData("FLEETSETUPCOMPLETED", true);
                Own(ForSale);
            },
            info => info[ForSale]["noOfRooms"] = places
        );
        // Two producers and the vault make three rooms, which fit in 16 places but not in 1.
        Build(Producer, ShipView.RoomState.Assigned);
        Build(Producer, ShipView.RoomState.Assigned);
        Build("o542");
        // The vault's command income is what it is expected to add to the station's storage.
        var vault = GameInfoController.Instance.GetRoomDataDict()["o542"].GetIncome().command;
        EnterStation();
        var place = Record(ForSale).occupiedSpaceStationPlatformIndex;
        // Both platforms settle first, since the change touches the flagship on platform 0 as well
        // as the fleet ship.
        Settle(0);
        Settle(place);
        Select(place);
        // The button can be pressed even when the ship is too small; that case is turned down only
        // after the confirmation.
        Assert.True(Panel.flagShipButton!.Interactable);
        Press(Panel.flagShipButton);
        Assert.Equal(English("ALERT_FLAG_SHIP"), PopUp.Instance._popupObject!.Get<Label>("Panel/descText").Text);
        game.Tap(PopUp.Instance._popupObject.Child("Panel/Button1"));
        game.Play(3);

        // The expected codes swap only when the ship has room; otherwise both stay where they
        // were.
        var (flagship, other) = changes ? (ForSale, Flagship) : (Flagship, ForSale);
        Assert.Equal(flagship, Ships.currentFlagShipCode);
        Assert.Equal((flagship, other), (Platform(0).shipCode, Platform(place).shipCode));
        // The base storage is that of whichever ship ends up as flagship, so this check holds in
        // both cases.
        var storage = GameInfoController.Instance.GetShipsDataDict()[flagship].baseStorageCommand;
        Assert.Equal(storage, PlayerState.Own.BASE_COMMAND_VALUE);
        // The rest concerns a change that took place, so the case with one room ends here.
        if (!changes)
            return;
        Assert.Equal(storage + vault, Hud._commandTotal);
        Assert.Equal((true, false), (Record(ForSale).isFlagShip, Record(ForSale).isFleetShip));
        Assert.Equal((false, true), (Record(Flagship).isFlagShip, Record(Flagship).isFleetShip));
        // After the swap both platforms have to settle again before the panel is opened.
        game.PlayUntil(
            () => Platform(0).Machine is { IsSettled: true } && Platform(place).Machine is { IsSettled: true },
            5
        );
        Select(0);
        // The ship is now the flagship, so it cannot be promoted again.
        Assert.False(Panel.flagShipButton.Interactable);

        game.Restart().LaunchAboard();
        game.Play(2);
        EnterStation();
        Settle(place);
        Assert.Equal((ForSale, Flagship), (Platform(0).shipCode, Platform(place).shipCode));
        // After loading, the base value must still follow the new flagship, without the vault's
        // share in it.
        Assert.Equal(storage, PlayerState.Own.BASE_COMMAND_VALUE);
    }

    [Fact]
    public void AShipSentToTheHangarLeavesItsPlatformAndOfficersAndComesBackFromTheStoreToAnEmptyOne()
    {
        string officer = "";
        OpenStation(() =>
        {
            officer = Hire(2).First(code => code != Captain);
            OwnWithOfficer(ForSale, officer);
        });
        var place = Record(ForSale).occupiedSpaceStationPlatformIndex;
        Settle(place);
        Select(place);
        Press(Panel.inventoryButton!);
        // The first button of the alert confirms the move.
        game.Tap(PopUp.Instance._popupObject!.Child("Panel/Button1"));
        game.Play(3);
        Assert.True(Platform(place).isEmpty);
        // An index of -1 means that the ship stands on no platform.
        Assert.Equal((true, -1), (Record(ForSale).isInInventory, Record(ForSale).occupiedSpaceStationPlatformIndex));
        Assert.Empty(Record(ForSale).officersAssigned);
        // The officer's own record must let go of the ship too, or the officer would still count
        // as aboard.
        Assert.Equal("", Saved(officer).shipAssigned);
        Assert.DoesNotContain(ForSale, Ships.fleetShipsSelected);

        game.Restart().LaunchAboard();
        game.Play(2);
        EnterStation();
        game.Play(3);
        Assert.True(Platform(place).isEmpty);
        // The ship comes back to a platform other than the one it left: 4, or 3 if it had stood on
        // 4.
        var empty = place == 4 ? 3 : 4;
        Select(empty);
        Press(Store._tabHolderObj.Child("ShipInventoryTab"));
        var card = ShipStore.Instance.allInventoryShipThumbnails.Single(card => card.shipCode == ForSale);
        Press(game.ScrollTo(card.buyButton.Node));
        game.Play(3);
        Assert.Equal(ForSale, Platform(empty).shipCode);
        // The index in the record must match the platform that was selected, not the old one.
        Assert.Equal(
            (false, empty),
            (Record(ForSale).isInInventory, Record(ForSale).occupiedSpaceStationPlatformIndex)
        );
        Assert.Contains(ForSale, Ships.fleetShipsSelected);
        Assert.True(Platform(empty).Machine!.IsCurrentState<FSShipStateIdle>());
    }

    private static void Own(string code)
    {
        // The purchase is saved before the fleet data is updated, so that the update can take in
        // the new ship. The tests then read its platform from the record.
        Ships.SaveShipPurchased(code, updateToFile: true);
        Ships.UpdateFleetShipData();
    }

    /// <summary>The ship bought and in the fleet, with the officer aboard it in both saves.</summary>
    private static void OwnWithOfficer(string code, string officer)
    {
        Own(code);
        var ship = Record(code);
        ship.officersAssigned.Add(officer);
        Ships.UpdateShipData(code, ship, updateToFile: true);
        var crew = Saved(officer);
        // The label is written here, not the code, to match what the game stores when an officer
        // is assigned.
        crew.shipAssigned = ship.label;
        SessionOfficerSavedData.Instance.UpdateOfficerData(crew);
    }

    /// <summary>
    /// The row is looked up afresh on each call, and Single throws if the officer has no row or
    /// more than one.
    /// </summary>
    private static OfficerStatsItem Row(string code) => Store.officerStatsList.Single(row => row.officerCode == code);

    /// <summary>Holds an officer's row, carries the officer over a slot and lets go.</summary>
    private void DragOnto(OfficerStatsItem row, OfficerSlot slot)
    {
        // The row is scrolled into view first, because the press goes to its place on the screen.
        game.ScrollTo(row.officerImage.Node);
        game.PressAt(row.officerImage.Node.Box.ScreenRect.Center);
        // The pointer stays down and still for 0.4 seconds before it moves, so the press is a hold
        // and not a tap or a scroll.
        game.Play(0.4f);
        // The move is spread over eight frames and two more pass over the slot, so the slot can
        // notice the pointer before it is released.
        game.MovePointer(slot.Node.Box.ScreenRect.Center, frames: 8);
        game.Step(2);
        game.Release();
        game.Play(0.7f);
    }
}
