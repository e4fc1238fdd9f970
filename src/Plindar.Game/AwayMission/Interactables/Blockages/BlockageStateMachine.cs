namespace Plindar.Game;

public sealed partial class BlockageStateMachine : IOBase
{
    public bool isActive;
    public bool isEngineeringDone;
    public bool isCombatDone;

    [Pending("AwayMission")]
    public override void AddStates() { }
}
