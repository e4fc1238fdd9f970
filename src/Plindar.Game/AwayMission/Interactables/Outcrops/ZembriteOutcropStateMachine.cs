namespace Plindar.Game;

public sealed partial class ZembriteOutcropStateMachine : IOBase
{
    public int zembriOutState;
    public bool isEngineeringDone;
    public bool isScienceDone;

    [Pending("AwayMission")]
    public override void AddStates() { }
}
