namespace Plindar.Game;

// Boosters and stores of the friend's ship.
public sealed partial class FriendShip
{
    [Pending("Social")]
    public static bool canAddRoom(FriendRoomStateMachine? rsm) => false;

    [Pending("Social")]
    public List<FriendRoomStateMachine> getAdjecentRooms(FriendRoomStateMachine parent) => [];

    [Pending("Social")]
    public void calculatePercentage(FriendRoomStateMachine booster, FriendRoomStateMachine producer) { }

    [Pending("Social")]
    public void getBoostPercentage(FriendRoomStateMachine room) { }

    [Pending("Social")]
    public List<FriendRoomStateMachine> GetAllStorageRoomsInShipByType(RoomType type) => [];

    [Pending("Social")]
    public bool CheckRoomAvailableInMapWithType(RoomType type) => false;

    [Pending("Social")]
    public int GetStorageCapacityByType(ShipView.RoomType type) => 0;

    [Pending("Social")]
    public void DistributeResourceAmongAllStorageRooms(int amount, string resourceName, bool isFromDestroyedRoom) { }
}
