namespace Plindar.Game;

public sealed partial class FriendRoomStateMachine : RoomMachineBase
{
    public int boostPercentage;

    [Pending("Social")]
    public override void AddStates() { }
}
