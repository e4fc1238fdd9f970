namespace Plindar.Game;

public sealed partial class FSShipStateMachine : MachineBehaviour
{
    public Const.FLEETSETUPSHIP_STATE fs_ShipState;

    [Pending("Fleet")]
    public override void AddStates() { }
}
