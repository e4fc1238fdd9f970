namespace Plindar.Game;

[Pending("Social")]
public sealed partial class FriendShipView : Component
{
    public Node shellFGRoot = null!;
    public string temp_Ship_load = "";

    public static FriendShipView Instance => World.Cached<FriendShipView>()!;

    [Pending("Social")]
    public Node getParentRoom(Node cell) => cell;

    [Pending("Social")]
    public void TakeActionOnFriendShipView(string action, FriendRoomStateMachine room, Node target) { }
}
