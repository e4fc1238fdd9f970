namespace Plindar.Game;

/// <summary>A repair: at its end hull, shield and beam are whole again and the ship's officers are healed.</summary>
public sealed class FSShipStateRepair : State
{
    public FSShipStateMachine? _instance;
    public ShipSessionData? ship;

    [Pending("Fleet")]
    public override void Enter() { }

    [Pending("Fleet")]
    public override void Execute() { }

    [Pending("Fleet")]
    public override void Exit() { }

    [Pending("Fleet")]
    public void HealAssignedOfficer(ShipSessionData shipData) { }
}
