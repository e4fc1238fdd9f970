namespace Plindar.Game;

// The visitor's helping actions.
public sealed partial class FriendShipView
{
    public const int ActionsPerVisit = 3;

    [Pending("Social")]
    public void TakeActionOnFriendShipView(string action, FriendRoomStateMachine room, Node? target) { }

    [Pending("Social")]
    public void AdvanceRoomTime(FriendRoomStateMachine rsm) { }

    [Pending("Social")]
    public void CollectResource(FriendRoomStateMachine rsm, Node? collectible) { }
}
