namespace Plindar.Game;

public sealed partial class AlienDeviceStateMachine : IOBase
{
    public int alienDeviceOrder;
    public int alienDeviceState;
    public bool isEngineeringDone;
    public bool isScienceDone;

    [Pending("AwayMission")]
    public override void AddStates() { }
}
