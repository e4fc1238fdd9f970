namespace Plindar.Game;

public sealed partial class AlienTransponderStateMachine : IOBase
{
    public int alienTransponderOrder;
    public bool isActive;
    public bool isEngineeringDone;
    public bool isScienceDone;
    public bool IsInteractedWithPlayer;

    [Pending("AwayMission")]
    public override void AddStates() { }
}
