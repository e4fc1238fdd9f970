namespace Plindar.Game;

// Boosters and stores of the friend's ship.
public sealed partial class FriendShip
{
    private static readonly (int Row, int Col)[] SingleSides = [(0, -1), (1, 0), (0, 1), (-1, 0)];

    /// <summary>Only a booster whose crew is aboard boosts; the Zembrite booster never counts.</summary>
    public static bool canAddRoom(FriendRoomStateMachine? rsm) =>
        rsm is { roomType: >= RoomType.BoostPowerRoom and <= RoomType.BoostCommandRoom }
        && FriendShipView.Instance.getParentRoom(rsm.Node).Get<FriendRoomStateMachine>().assignedCharacters.Count > 0;

    /// <summary>The boosters around a room, by the room's shape, each reached from the cell of the room beside it.</summary>
    public List<FriendRoomStateMachine> getAdjecentRooms(FriendRoomStateMachine parent)
    {
        List<FriendRoomStateMachine> found = [];
        foreach (var (through, side) in SidesOf(parent))
            if (through is not { } cell || getRSM(parent._row + cell.Row, parent._col + cell.Col) is not null)
                if (getRSM(parent._row + side.Row, parent._col + side.Col) is { } next && canAddRoom(next))
                    found.Add(next);
        return found;
    }

    public void calculatePercentage(FriendRoomStateMachine booster, FriendRoomStateMachine producer)
    {
        switch (booster.roomType)
        {
            case RoomType.BoostPowerRoom:
                producer.percentagePower += MAX_TEMP_PERCENTAGE;
                break;
            case RoomType.BoostResearchRoom:
                producer.percentageResearch += MAX_TEMP_PERCENTAGE;
                break;
            case RoomType.BoostCommandRoom:
                producer.percentageCommand += MAX_TEMP_PERCENTAGE;
                break;
            case RoomType.BoostZembriteRoom:
                producer.percentageZembrite += MAX_TEMP_PERCENTAGE;
                break;
        }
    }

    /// <summary>Adds the share of each booster beside the room that the room counted when it started working.</summary>
    public void getBoostPercentage(FriendRoomStateMachine room)
    {
        foreach (var booster in getAdjecentRooms(room))
        {
            var key = $"{booster.code}_{Value.Text(booster._index)}";
            foreach (var _ in room.boostRoomsListConnected.Where(entry => entry == key))
                calculatePercentage(booster, room);
        }
    }

    public List<FriendRoomStateMachine> GetAllStorageRoomsInShipByType(RoomType type) =>
        [
            .. _roomsList
                .Select(slot => slot.Get<FriendRoomStateMachine>())
                .Where(rsm => rsm.roomType == type && rsm.IsParentRoom())
                .Distinct(),
        ];

    public bool CheckRoomAvailableInMapWithType(RoomType type) =>
        _roomsList.Exists(slot => slot.Get<FriendRoomStateMachine>().roomType == type);

    /// <summary>What the friend's storage rooms of a kind hold at most, for the HUD's totals.</summary>
    public int GetStorageCapacityByType(ShipView.RoomType type) =>
        GetAllStorageRoomsInShipByType(type).Sum(rsm => rsm.totalStorageCapacity);

    /// <summary>
    /// Puts a collected amount into the friend's storage rooms, which keep what fits, and gives the HUD the rest, as
    /// <see cref="StorageShares"/> reckons.
    /// </summary>
    public void DistributeResourceAmongAllStorageRooms(int amount, string resourceName, bool isFromDestroyedRoom)
    {
        if (Trade.Named(resourceName) is not { } trade)
            return;
        var rooms = GetAllStorageRoomsInShipByType(trade.Storage);
        var toHud = StorageShares.Spread(
            amount,
            [.. rooms.Select(rsm => new StorageShares.Room(rsm.StoreCollectedResourceInStorageRoom, () => rsm.isFull))],
            isFromDestroyedRoom
        );
        if (isFromDestroyedRoom)
            return;
        var (command, research, power) = trade.Pick((toHud, 0, 0), (0, toHud, 0), (0, 0, toHud));
        // During a visit the HUD shows the friend's state, which is never saved.
        Hud.Instance.UpdateResources(
            command,
            research,
            power,
            0,
            subtract: false,
            earned: true,
            bought: false,
            check: false,
            isUpdatinghud: false
        );
    }

    private static IEnumerable<((int Row, int Col)? Through, (int Row, int Col) Side)> SidesOf(
        FriendRoomStateMachine room
    )
    {
        if (!room.isMultipleRoom)
            return SingleSides.Select(side => (((int, int)?)null, side));
        if (room.multiRoomHeight == 1)
            return
            [
                (null, (0, -1)),
                (null, (-1, 0)),
                (null, (0, 1)),
                ((1, 0), (1, -1)),
                ((1, 0), (1, 1)),
                ((1, 0), (2, 0)),
            ];
        if (room.multiRoomWidth == 1)
            return
            [
                (null, (0, -1)),
                (null, (-1, 0)),
                (null, (1, 0)),
                ((0, 1), (-1, 1)),
                ((0, 1), (1, 1)),
                ((0, 1), (0, 2)),
            ];
        return
        [
            (null, (0, -1)),
            (null, (1, -1)),
            (null, (-1, 0)),
            (null, (-1, 1)),
            ((0, 1), (0, 2)),
            ((0, 1), (1, 2)),
            ((1, 0), (2, 0)),
            ((1, 0), (2, 1)),
        ];
    }
}
