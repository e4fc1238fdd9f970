/*
 * Marks the machine as idle and reports the change, then stops the platform's progress animation
 * and sets the ship's picture to white; nothing here leads out of the state, so other code has to
 * change it.
 */
namespace Plindar.Game;

/// <summary>The ship is ready and in the fleet.</summary>
public sealed class FSShipStateIdle : State
{
    public FSShipStateMachine? _instance;

    public override void Initialize() => _instance = GetMachine<FSShipStateMachine>();

    public override void Enter()
    {
        _instance!.fs_ShipState = Const.FLEETSETUPSHIP_STATE.IDLE;
        _instance.OnStateChanged();
        _instance.pvpShipPlatform?.DisableProgressAnimation();
        _instance.pvpShipPlatform?.shipImage?.Color = Color.White;
    }

    public override void Execute() { }

    public override void Exit() { }
}
