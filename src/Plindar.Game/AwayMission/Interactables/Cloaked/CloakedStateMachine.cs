namespace Plindar.Game;

public sealed partial class CloakedStateMachine : IOBase
{
    public Node? currentTile;

    [Pending("AwayMission")]
    public override void AddStates() { }

    [Pending("AwayMission")]
    public void ShowClockedOfficerRevealedPopUp() { }
}
