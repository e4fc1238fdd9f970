/*
 * Carries out a press of a room card's button. BuildButtonAction picks one of three paths, and
 * each returns true only when it has finished its job; a false leaves the button as it was and
 * removes the place indicator. Build and PlaceStoredRoom share CanBuildRoom, which skips crew and
 * price for a stored room but tests space for both. After a success the button rests for a second,
 * held by isResting, which the drawing of the card also reads.
 */
namespace Plindar.Game;

// What the card's button does: build, unlock, or bring a stored room back.
public sealed partial class RoomThumbnail
{
    private const float RestSeconds = 1;

    /// <summary>Just after a purchase, so that a double tap does not buy twice.</summary>
    private bool isResting;

    private static ShipView View => ShipView.Instance;

    public void BuildButtonAction()
    {
        Play(SFX_TAP_CONFIRM);
        Tweens.ButtonFeedback(buildButton.Node);
        // The stored case comes first because unlockBasedOnLevel returns early for inventory cards
        // and does not work out isLocked for them.
        var isDone =
            isFromInventory ? PlaceStoredRoom()
            : isLocked ? UnlockStep()
            : Build();
        if (!isDone)
        {
            VMGameManager.Instance.DisableRoomPlaceIndicator();
            return;
        }
        (isResting, buildButton.Interactable) = (true, false);
        CallLater(MakeBuildButtonInteractable, RestSeconds);
    }

    public void MakeBuildButtonInteractable()
    {
        // The flag must fall before the card is redrawn, since the redraw keeps the button off
        // while it is set. A card that is locked with no unlock on offer stays off even then.
        isResting = false;
        unlockBasedOnLevel();
    }

    public bool HasEnoughResources()
    {
        var due = Due(price);
        return Hud.HasEnoughResources(due.command, due.research, due.power, due.zembrite);
    }

    /// <summary>Checks crew, price and space, and tells the player what is lacking.</summary>
    public bool CanBuildRoom() =>
        (isFromInventory || (HasFreeCrew() && Hud.CheckIfResourceAvailable(Due(price), BuildButtonAction)))
        && FindSpace();

    private static Cost Due(Cost cost) => Driver.IsPurchaseCheatEnabled() ? default : cost;

    private static bool HasFreeCrew()
    {
        if (SVPlayerManager.Instance!.isCrewAvailable())
            return true;
        Refuse("SV_CREW_AVAILABILITY");
        return false;
    }

    /// <summary>
    /// Tries the clicked slot first, then any other place. When the clicked slot does not fit but
    /// another does, the player is told so and canPlaceRoom decides about that other place.
    /// </summary>
    private bool FindSpace()
    {
        var (height, width, chosen) = (_roomData.height, _roomData.width, View._emptyRoomClicked.OrNull());
        if (chosen is not null && View.CheckForMultipleRoomAvailableToPlace(height, width, chosen))
            return true;
        if (View.checkForRoomPlacement(height, width) is not { } other)
        {
            Refuse(chosen is null ? "ALERT_NO_SPACE_FOR_ROOM" : TextOf("NO_SPACE_ROOM", $"{height}x{width}"));
            return false;
        }
        if (chosen is not null)
            Refuse("BUILD_NEW_SLOT");
        return View.canPlaceRoom(height, width, other);
    }

    private bool Build()
    {
        if (!CanBuildRoom())
            return false;
        // Taken before the purchase is counted: price belongs to copy purchasedCount + 1, so a
        // Refresh during the grant could already set the next copy's price. Payment and logs thus
        // use one amount.
        var due = Due(price);
        // The room, its price and what they count for are kept as one.
        SpreadGrants.Grant(() =>
        {
            Saved.saveRoomPurchased(code);
            View.placeRoomFromStoreOrInventory(code, isFromInventory: false, zoom: true, null);
            Hud.DisableStore();
            AchievementManager.Instance.CheckbuyRoomAchievement();
            Hud.Pay(due);
        });
        LogToAll(EVENT_NAME.ROOM_CONSTRUCTION, RoomOptions_v3.PriceDetails(_roomData.label, due));
        LogPayment("ROOM_CONSTRUCTION", $"+1 {_roomData.label}", due, "Room Store");
        return true;
    }

    private bool UnlockStep()
    {
        var due = Due(UnlockPrice);
        if (!OffersUnlock || !Hud.CheckIfResourceAvailable(due, BuildButtonAction))
            return false;
        SpreadGrants.Grant(() =>
        {
            // Sets the field and the save together, before unlockBasedOnLevel reads the field.
            // With counts 1 and 2, one room owned and the second step shut, the allowance rises
            // from 1 to 2 and the card opens.
            Saved.updateRoomUnlockedStatus(code, isUnlocked = true);
            Hud.Pay(due);
            unlockBasedOnLevel();
        });
        LogToMobile(
            EVENT_NAME.ROOM_INSTANT_UNLOCK,
            ("Room_name", _roomData.label),
            ("Room_level", currUnlockLevel),
            ("Zembrite", due.zembrite)
        );
        LogPayment("Room_Instant_Unlock", "Unlock room instantly", due, _roomData.label);
        return true;
    }

    /// <summary>
    /// Uses the first room in the list for this code and level; an empty list ends the attempt
    /// before space is tested.
    /// </summary>
    private bool PlaceStoredRoom()
    {
        if (
            Saved.getRoomIDsList(SessionRoomSavedData.KeyOf(code, roomUpgradeLevel)) is not [var firstId, ..]
            || !CanBuildRoom()
        )
            return false;
        var record = StoredRecord(Value.Int(firstId));
        Saved.removeRoomFromInventary(record);
        View.placeRoomFromStoreOrInventory(code, isFromInventory: true, zoom: true, record);
        Hud.DisableStore();
        LogToMobile(EVENT_NAME.ROOMS_PLACEFROMINVENTORY, ("Room_name", _roomData.label));
        VMGameManager.Instance.TriggerNavActionsEvent(
            "Room Store",
            "Room Inventary Tab",
            null,
            "Ship View",
            $"{_roomData.label} Placed"
        );
        return true;
    }

    /// <summary>
    /// Here the key holds the room's id, whereas the list above is keyed by level. A record made
    /// anew takes its level from the card.
    /// </summary>
    private RoomSessionData StoredRecord(int roomId)
    {
        if (Saved.getRoomSavedData(SessionRoomSavedData.KeyOf(code, roomId)) is { } kept)
            return kept;
        var made = Saved.AddRoomToShipIfNotAvailable(code, roomId)!;
        (made.upgradeLevelCount, made.roomState) = (roomUpgradeLevel, (int)RoomState.Idle);
        return made;
    }
}
