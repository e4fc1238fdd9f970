/*
 * Fills a map cell from a saved room record: the record is copied into the cell's state machine,
 * then picture, storage, crew and state follow from what the machine now holds. The cell must
 * already carry its machine, which a lift does not.
 */
namespace Plindar.Game;

// Putting the friend's saved rooms onto cells.
public sealed partial class FriendShip
{
    private const string EmptySlotPicture = "o1_0";

    /// <summary>Puts one cell of a saved room on the map; its type follows the record's category and resource.</summary>
    public void placeMultipleRoom(Node cell, RoomDataStruct data, RoomSessionData saved, bool isParent)
    {
        var rsm = cell.Get<FriendRoomStateMachine>();
        (saved._row, saved._col) = (rsm._row, rsm._col);
        saved.roomType = (int)FriendShipView.GetStoreRoomType(saved.roomCategory, saved.resourceType);
        SessionRoomSavedData.Instance.SetRoomDataToStateMachine(rsm, saved);
        rsm.UpdateHotspots(data.hotspots);

        var pictures = View.roomImagesDict;
        // Code "ab" with image index 2 looks up "ab_2"; an unknown key falls back to the empty
        // slot's picture.
        var picture =
            pictures.GetValueOrDefault($"{saved.code}_{Value.Text(rsm.imageIndex)}")
            ?? pictures.GetValueOrDefault(EmptySlotPicture);
        rsm._uiSprite = picture;
        if (rsm.Node.TryGet<SpriteRenderer>() is { } renderer)
            renderer.Sprite = picture;

        // Capacity grows with level: an income of 50 at level 3 gives 150, and level 0 counts as
        // 1.
        if (rsm.roomType.IsStorage())
            rsm.totalStorageCapacity =
                Trade.Of(rsm.roomType)!.In(data.GetIncome()) * Math.Max(1, rsm.upgradeLevelCount);
        // Limited to the parent cell, so a room of several cells does not ask for crew once per
        // cell.
        if (rsm.roomType == RoomType.CrewRoom && rsm.roomState != RoomState.Construction && isParent)
            HouseCrew(cell);

        // The pattern reads as Idle through Upgrade, or Decay; a room in another state is not
        // switched here.
        if (rsm.roomState is >= RoomState.Idle and <= RoomState.Upgrade or RoomState.Decay)
            View.changeRoomState((FriendShipView.FriendRoomState)rsm.roomState, rsm);
        placedRoomsList.AddOnce(cell);
    }

    private static void HouseCrew(Node cell)
    {
        var parent = View.getParentRoom(cell).Get<FriendRoomStateMachine>();
        // A room that already has someone assigned gets no second member.
        if (parent.assignedCharacters.Count > 0 || SVPlayerManager.Instance is not { } people)
            return;
        var member = people.CreateCrewForFriendShip(cell);
        // PutToWork follows this link to take the member off the home room's list.
        member._crewRoomParent = cell;
        cell.Get<FriendRoomStateMachine>().parentCrew = member.code;
    }
}
