namespace Plindar.Game;

public sealed partial class FriendShip : Component
{
    public static FriendShip? Instance => World.Cached<FriendShip>();

    [Pending("Social")]
    public void LoadShip(string shipCode, bool isFirstTime) { }

    [Pending("Social")]
    public int GetStorageCapacityByType(ShipView.RoomType type) => 0;

    [Pending("Social")]
    public void getBoostPercentage(FriendRoomStateMachine room) { }

    [Pending("Social")]
    public void DistributeResourceAmongAllStorageRooms(int amount, string resourceName, bool isFromDestroyedRoom) { }

    [Pending("Social")]
    public bool CheckRoomAvailableInMapWithType(RoomType type) => false;
}
