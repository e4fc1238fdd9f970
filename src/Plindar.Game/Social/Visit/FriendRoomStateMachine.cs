namespace Plindar.Game;

public sealed partial class FriendRoomStateMachine : RoomMachineBase
{
    public int boostPercentage;

    [Pending("Social")]
    public override void AddStates() { }

    [Pending("Social")]
    public override FriendRoomStateMachine Parent => this;

    [Pending("Social")]
    public override void PlaceSickOfficerInSickBay(SVPlayerStateMachine psm) { }

    public Timer? _timer;

    public ShipView.RESOURCE collected;

    public int percentageCommand;

    public int percentageResearch;

    public int percentagePower;

    public int percentageXP;

    [Pending("Social")]
    public void BeginCollection() { }

    [Pending("Social")]
    public void CreateSkillIncreasedText(string text, Color color) { }
}
