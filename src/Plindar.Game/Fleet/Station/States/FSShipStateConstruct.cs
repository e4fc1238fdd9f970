/*
 * Carries a bought ship from the start of its construction to the idle state. Enter starts the
 * timer, marks the ship as constructing and saves it, then informs the machine, the platform and
 * the notifications. Execute waits until the machine reports the work done, grants the XP, saves
 * the finished ship and changes to FSShipStateIdle.
 */
namespace Plindar.Game;

/// <summary>A bought ship being built; when the countdown ends it gives XP once and the ready pop-up.</summary>
public sealed class FSShipStateConstruct : State
{
    public FSShipStateMachine? _instance;
    public ShipSessionData? ship;
    public ShipDataStruct? shipDataStruct;

    private static SessionShipSavedData Saved => SessionShipSavedData.Instance;

    public override void Initialize() => _instance = GetMachine<FSShipStateMachine>();

    public override void Enter()
    {
        Play(SFX_CONSTRUCT_START);
        _instance!.fs_ShipState = Const.FLEETSETUPSHIP_STATE.CONSTRUCT;
        ship = _instance.GetCurrentShipSessionData()!;
        var table = _instance.GetCurrentShipData();
        shipDataStruct = table;
        // The saved finish time is handed in along with the table's building time, and the timer's
        // own finish time is stored back, so the save agrees with the running countdown.
        ship.shipConstructionFinishTime = _instance
            .StartTimer(table.shipCost.time, ship.shipConstructionFinishTime)
            .getFinishTime();
        ship.isShipConstructing = true;
        Saved.SaveFleetShipData(ship.code);
        Saved.UpdateShipData(ship.code, ship, updateToFile: true);
        _instance.OnStateChanged();
        _instance.pvpShipPlatform?.EnableProgressAnimation();
        _instance.Notify(Utility.NOTIFICATION_TYPE.SHIP_CONSTRUCTION_FINISHED, ship.label);
    }

    public override void Execute()
    {
        if (_instance!._timer is not { } timer || !_instance.IsWorkDone(timer))
            return;
        // The XP is kept in the player's record, the finished ship in the ships' save.
        SpreadGrants.Grant(() =>
        {
            Hud.Instance.UpdateRewardsXP(Hud.XP_SHIP_CONSTRUCTED);
            // Cleared before the saving calls below, so that they store a finished ship.
            ship!.isShipConstructing = false;
            ship.shipConstructionFinishTime = 0;
            Saved.UpdateShipData(ship.code, ship, updateToFile: false);
            Saved.SaveFleetShipData(ship.code);
        });
        timer.Destroy();
        // Without a timer Execute returns at its first test, so the reward can't be granted a
        // second time.
        _instance._timer = null;
        _instance.StartRoutine(_instance.OnShipConstructionComplete(ship!));
        _instance.ChangeState<FSShipStateIdle>();
    }

    public override void Exit() { }
}
