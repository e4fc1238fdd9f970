namespace Plindar.Game;

/// <summary>A ship back from battle below its hull or shield, waiting for a repair.</summary>
public sealed class FSShipStateDamaged : State
{
    public FSShipStateMachine? _instance;

    public override void Initialize() => _instance = GetMachine<FSShipStateMachine>();

    public override void Enter()
    {
        _instance!.fs_ShipState = Const.FLEETSETUPSHIP_STATE.DAMAGED;
        _instance.OnStateChanged();
        _instance.pvpShipPlatform?.EnableProgressAnimation();
    }

    public override void Execute() { }

    public override void Exit() { }
}
