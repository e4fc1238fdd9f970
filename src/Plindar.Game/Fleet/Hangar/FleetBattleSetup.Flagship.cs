/*
 * Makes another ship the flagship. ShowSwapShipPopup refuses while the first platform's ship is
 * under repair or upgrade and otherwise asks for confirmation. Confirming leads to
 * CheckForRoomSpaceInNewShip, which compares the ship's room count with the rooms now placed and
 * only then calls ChangeCurrentFlagShip. That step rewrites both ship records, their places in the
 * fleet list and their platforms, then refreshes the station, the quest and the resource display.
 */
namespace Plindar.Game;

// A new flagship must have room for the rooms built; the two ships exchange their platforms.
public sealed partial class FleetBattleSetup
{
    /// <summary>The states of a room that take one of the ship's places: all but empty, damaged and moving ones.</summary>
    private static readonly RoomState[] PlacedStates =
    [
        RoomState.Assigned,
        RoomState.Repair,
        RoomState.Construction,
        RoomState.Collection,
        RoomState.Training,
        RoomState.Upgrade,
        RoomState.Generate,
        RoomState.Decay,
        RoomState.Story,
    ];

    public void ShowSwapShipPopup(ShipSessionData ship)
    {
        var isTutorial = !Driver.IsFleetSetupTutorialCompleted();
        if (isTutorial)
            VMGameManager.Instance.TriggerTutorialEventOtherThanHalvorine(EVENT_NAME.FLEET_TUT_15);
        // Looks at the first platform only; with no platforms, or no machine on the first, the
        // pattern does not match and the confirmation follows.
        if (
            Station.allPlatformArray is [{ Machine.fs_ShipState: var state }, ..]
            && state is Const.FLEETSETUPSHIP_STATE.REPAIR or Const.FLEETSETUPSHIP_STATE.UPGRADE
        )
        {
            PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", "FLAGSHIP_OCCUPIED", "OK");
            Station.ResetFleetStation();
            return;
        }
        PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", "ALERT_FLAG_SHIP", "COMMON_OK");
        if (PopUp.Instance._popupObject is not { } popUp)
            return;
        BindConfirmation(popUp, () => CheckForRoomSpaceInNewShip(ship));
        if (isTutorial && TutorialStateMachine.Instance is { } tutorial)
        {
            popUp.Get<Button>("Panel/Button2").Interactable = false;
            tutorial.PointAt(popUp.Child("Panel/Button1"));
        }
    }

    /// <summary>
    /// The room count comes from the ship table, not from the data passed in. Equal is enough: 8
    /// placed rooms fit a ship of 8, while a ship of 7 leaves the flagship unchanged and writes
    /// only a log line.
    /// </summary>
    public void CheckForRoomSpaceInNewShip(ShipSessionData newFlagShipData)
    {
        if (!Driver.IsFleetSetupTutorialCompleted())
            VMGameManager.Instance.TriggerTutorialEventOtherThanHalvorine(EVENT_NAME.FLEET_TUT_16);
        if (GameInfo.GetShipsDataDict()[newFlagShipData.code].noOfRooms >= CountPlacedRooms())
            ChangeCurrentFlagShip(newFlagShipData);
        else
            Diagnostics.Log("Not able to change the ship");
        Hud.Instance.go_Shop.TryGet<ShopController>()?.RefreshResourcesData();
    }

    public void ChangeCurrentFlagShip(ShipSessionData newFlagShipData)
    {
        Play(AM_STING_CONGRATULATION);
        var oldCode = Saved.currentFlagShipCode;
        var old = oldCode == "" ? null : Saved.getShipData(oldCode);
        if (old is not null)
        {
            old.isFlagShip = false;
            old.isFleetShip = true;
            var awayTeam = SessionCommon.Instance.GetOfficersAssignedToAM();
            // ToList fixes the matches before the first removal, so the loop holds even if a
            // removal changes the away team it filters by.
            foreach (var officer in old.officersAssigned.Where(awayTeam.Contains).ToList())
                SessionCommon.Instance.UpdateAMAssignedOfficer(officer, MISSION_OFFICER.REMOVE);
            Saved.UpdateShipData(old.code, old, updateToFile: true);
        }
        var ship = Saved.getShipData(newFlagShipData.code) ?? newFlagShipData;
        ship.isFleetShip = false;
        ship.isFlagShip = true;
        Saved.currentFlagShipCode = ship.code;
        Saved.UpdateShipData(ship.code, ship, updateToFile: true);
        if (old is not null)
        {
            var fleet = Saved.fleetShipsSelected;
            // Both slots are found before either is written. With old A and new C, [A, B, C]
            // becomes [C, B, A]; a search for C after the first write would find slot 0 and put A
            // back there. A new ship outside the list (-1) takes A's slot, and A drops out.
            var (oldSlot, newSlot) = (fleet.IndexOf(old.code), fleet.IndexOf(ship.code));
            if (oldSlot >= 0)
                fleet[oldSlot] = ship.code;
            if (newSlot >= 0)
                fleet[newSlot] = old.code;
            Saved.saveFleetData();
            Station.SwapShipPosition(ship, old);
            Saved.changedFlagShipCode = ship.code;
            Saved.SaveChangedFlagShipCode();
            Saved.saveData();
        }
        Station.ResetFleetStation();
        QuestManager.Instance.SetFlagShipQuest(ship);
        LogToAll(EVENT_NAME.MAKE_FLAGSHIP, ("Ship_name", ship.label), ("No.of_rooms", ship.noOfRooms));
        if (!Driver.IsFleetSetupTutorialCompleted())
            TutorialManager.Instance.OrNull()?.FireEvent("SHIPSWAPE");
        Hud.Instance.UpdateResourceStorageBaseValues();
        Hud.Instance.UpdateAllResourceCapacityOfShipInHUD();
    }

    /// <summary>
    /// Counts rooms that are in the ship and in one of PlacedStates, plus idle crew rooms: an idle
    /// crew room, a room in upgrade and an idle room of another type make 2. A room whose saved
    /// data is null is not counted.
    /// </summary>
    private static int CountPlacedRooms()
    {
        var rooms = SessionRoomSavedData.Instance;
        return rooms
            .roomHashSavedDataCurrentShip.Keys.Select(rooms.getRoomSavedData)
            .Count(room =>
                room is { isInShip: true }
                && (
                    ((RoomType)room.roomType == RoomType.CrewRoom && (RoomState)room.roomState == RoomState.Idle)
                    || PlacedStates.Contains((RoomState)room.roomState)
                )
            );
    }
}
