/*
 * Supplies state types that FriendRoomStateMachine.AddStates registers, so that a friend's room
 * can be switched between them by type. The Execute bodies are empty, so running one changes
 * nothing in the room. FriendActionStatus is a component, not a state, and takes no part in those
 * switches.
 */
namespace Plindar.Game;

// The friend room states that the scene switches a placed room to.
[Pending("Social")]
public sealed partial class FriendRoomStateEmpty : State
{
    [Pending("Social")]
    public override void Execute() { }
}

[Pending("Social")]
public sealed partial class FriendRoomStateIdle : State
{
    [Pending("Social")]
    public override void Execute() { }
}

[Pending("Social")]
public sealed partial class FriendRoomStateAssisgned : State
{
    [Pending("Social")]
    public override void Execute() { }
}

[Pending("Social")]
public sealed partial class FriendRoomStateRepair : State
{
    [Pending("Social")]
    public override void Execute() { }
}

[Pending("Social")]
public sealed partial class FriendRoomStateConstructing : State
{
    [Pending("Social")]
    public override void Execute() { }
}

[Pending("Social")]
public sealed partial class FriendRoomStateCollection : State
{
    [Pending("Social")]
    public override void Execute() { }
}

[Pending("Social")]
public sealed partial class FriendRoomStateTraining : State
{
    [Pending("Social")]
    public override void Execute() { }
}

[Pending("Social")]
public sealed partial class FriendRoomStateUpgrade : State
{
    [Pending("Social")]
    public override void Execute() { }
}

[Pending("Social")]
public sealed partial class FriendActionStatus : Component
{
    /// <summary>
    /// Starts empty, not null, so it can be read before a name is set.
    /// </summary>
    public string tqUserName = "";

    [Pending("Social")]
    public void FetchFriendsInfoAndDisplay(string id) { }
}
