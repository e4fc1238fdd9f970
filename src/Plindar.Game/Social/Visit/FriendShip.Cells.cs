namespace Plindar.Game;

// The grid of the friend's map. A row runs east, a column runs south.
public sealed partial class FriendShip
{
    [Pending("Social")]
    public Node? getRoomObjectUsingRowAndCol(int row, int col) => null;

    [Pending("Social")]
    public Node? getStaticRoomObjectUsingRowAndCol(int row, int col) => null;

    [Pending("Social")]
    public PathNode? getNode(int row, int col) => null;

    [Pending("Social")]
    public FriendRoomStateMachine? getRSM(int row, int col) => null;

    [Pending("Social")]
    public PathNode? getAdjacentNode(PathNode node, Const.DIRECTIONS direction) => null;

    [Pending("Social")]
    public FriendRoomStateMachine? getAdjacentNode(FriendRoomStateMachine? rsm, Const.DIRECTIONS direction) => null;

    [Pending("Social")]
    public void setNodeConnection() { }

    [Pending("Social")]
    public void placeMultipleRoom(Node cell, RoomDataStruct data, RoomSessionData saved, bool isParent) { }
}
