/*
 * Works out how much boosters add to a room next to them, and spreads collected resources over the
 * storage rooms. getBoostPercentage clears a room's figures, finds its neighbours with
 * getAdjecentRooms and adds each one through calculatePercentage. Storing is separate and runs in
 * two passes over the rooms of one storage type.
 */
namespace Plindar.Game;

// The rooms that work through others: boosters and stores.
public sealed partial class Ship
{
    /// <summary>
    /// Tells whether a room is a booster, by a range that relies on the order of RoomType's values.
    /// Null gives false.
    /// </summary>
    public static bool canAddRoom(RoomStateMachine? rsm) =>
        rsm is { roomType: >= RoomType.BoostPowerRoom and <= RoomType.BoostCommandRoom };

    public void getBoostPercentage(RoomStateMachine room)
    {
        // The percentages are added up, so without this reset each further call would pile them
        // higher.
        room.ResetBoostPercentageValues();
        foreach (var booster in getAdjecentRooms(room))
            calculatePercentage(booster, room);
    }

    /// <summary>The finished boosters that share a side with a room. For a room two cells square only its upper deck counts.</summary>
    public List<RoomStateMachine> getAdjecentRooms(RoomStateMachine room)
    {
        Const.DIRECTIONS[] sides =
        [
            Const.DIRECTIONS.NORTH,
            Const.DIRECTIONS.EAST,
            Const.DIRECTIONS.SOUTH,
            Const.DIRECTIONS.WEST,
        ];
        // Neighbouring cells of the same room lead back to it and are dropped, as are sides with
        // no room. Distinct keeps a booster that touches two cells from counting twice.
        return
        [
            .. room
                .Cells.Take(room.multiRoomWidth == 2 ? 2 : int.MaxValue)
                .SelectMany(cell => sides.Select(side => getAdjacentNode(cell, side)?.Parent))
                .OfType<RoomStateMachine>()
                .Where(other => other != room && canAddRoom(other) && other.roomState != RoomState.Construction)
                .Distinct(),
        ];
    }

    public void calculatePercentage(RoomStateMachine booster, RoomStateMachine room)
    {
        var percent = booster.Data.boostPercentage;
        _ = booster.roomType switch
        {
            RoomType.BoostCommandRoom => room.percentageCommand += percent,
            RoomType.BoostResearchRoom => room.percentageResearch += percent,
            RoomType.BoostPowerRoom => room.percentagePower += percent,
            _ => room.percentageZembrite += percent,
        };
    }

    public List<RoomStateMachine> GetAllStorageRoomsInShipByType(RoomType type) =>
        [.. Rooms.Where(room => room.roomType == type)];

    /// <summary>Fills the stores evenly. The ship's own hold takes one share of a collected amount.</summary>
    public void DistributeResourceAmongAllStorageRooms(int amount, string resourceName, bool isFromDestroyedRoom)
    {
        var stores = GetAllStorageRoomsInShipByType(Trade.Named(resourceName)!.Storage);
        // This also guards the division below, which would be by zero for a destroyed room.
        if (stores.Count == 0)
            return;
        // With two stores, a collected 90 gives 30 to each and 30 to the hold, while 90 from a
        // destroyed room gives 45 to each.
        var share = amount / (stores.Count + (isFromDestroyedRoom ? 0 : 1));
        // What the stores hand back is summed, then offered to each in turn, so one with space
        // takes what a full one could not.
        var leftOver = stores.Sum(store => store.StoreCollectedResourceInStorageRoom(share));
        foreach (var store in stores)
            leftOver = store.StoreCollectedResourceInStorageRoom(leftOver);
    }
}
