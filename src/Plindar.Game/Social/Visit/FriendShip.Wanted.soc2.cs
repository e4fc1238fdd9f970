namespace Plindar.Game;

// What the friend's rooms ask of the friend's map.
public sealed partial class FriendShip
{
    [Pending("Social")]
    public List<FriendRoomStateMachine> getAdjecentRooms(FriendRoomStateMachine parent) => [];
}
