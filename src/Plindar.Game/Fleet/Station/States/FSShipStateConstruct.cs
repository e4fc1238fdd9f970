namespace Plindar.Game;

/// <summary>A bought ship being built; when the countdown ends it gives XP once and the ready pop-up.</summary>
public sealed class FSShipStateConstruct : State
{
    public FSShipStateMachine? _instance;
    public ShipSessionData? ship;
    public ShipDataStruct? shipDataStruct;

    [Pending("Fleet")]
    public override void Enter() { }

    [Pending("Fleet")]
    public override void Execute() { }

    [Pending("Fleet")]
    public override void Exit() { }
}
