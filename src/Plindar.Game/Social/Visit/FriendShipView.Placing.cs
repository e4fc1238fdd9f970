namespace Plindar.Game;

// Putting the friend's saved rooms onto the cells of the friend's map.
public sealed partial class FriendShipView
{
    [Pending("Social")]
    public Node getParentRoom(Node cell) => cell;

    [Pending("Social")]
    public List<FriendRoomStateMachine> getRoomsContainedByMultipleRoom(FriendRoomStateMachine rsm) => [];

    [Pending("Social")]
    public Node? GetStaticRoomWithType(RoomType type) => null;

    [Pending("Social")]
    public void changeRoomState(FriendRoomState state, FriendRoomStateMachine rsm) { }

    [Pending("Social")]
    public void PlaceRoom() { }

    [Pending("Social")]
    public void AssignCharactersToRooms() { }

    [Pending("Social")]
    public bool CheckForMultipleRoomAvailableToPlace(int height, int width, Node cell, bool isFromSession) => false;

    [Pending("Social")]
    public List<FriendRoomStateMachine> getListOfRoomsToCheckMultipleRoomPlacement(int height, int width, Node cell) =>
        [];

    [Pending("Social")]
    public void addRoomToList(FriendRoomStateMachine rsm, Const.DIRECTIONS direction) { }

    [Pending("Social")]
    public bool canPlaceRoom(int height, int width, FriendRoomStateMachine anchor, bool isFromSession) => false;
}
