/*
 * Runs a ship's repair from timer to reward. Enter starts the countdown and saves the ship as
 * repairing; Execute waits for the end, then grants the XP, heals the assigned officers and lets
 * the machine complete the repair, all inside one SpreadGrants call. The machine then goes idle,
 * and Exit checks the repair achievement.
 */
namespace Plindar.Game;

/// <summary>A repair: at its end hull, shield and beam are whole again and the ship's officers are healed.</summary>
public sealed class FSShipStateRepair : State
{
    public FSShipStateMachine? _instance;
    public ShipSessionData? ship;

    public override void Initialize() => _instance = GetMachine<FSShipStateMachine>();

    public override void Enter()
    {
        _instance!.fs_ShipState = Const.FLEETSETUPSHIP_STATE.REPAIR;
        ship = _instance.GetCurrentShipSessionData()!;
        // The saved finish time is passed in with the table's repair time, and the timer's answer
        // is kept, so the save below holds the time the countdown really uses.
        ship.shipRepairFinishTime = _instance
            .StartTimer(_instance.GetCurrentShipData().repairCost.time, ship.shipRepairFinishTime)
            .getFinishTime();
        ship.isShipRepairing = true;
        SessionShipSavedData.Instance.UpdateShipData(ship.code, ship, updateToFile: true);
        _instance.OnStateChanged();
        _instance.pvpShipPlatform?.EnableProgressAnimation();
        _instance.Notify(Utility.NOTIFICATION_TYPE.SHIP_REPAIR_FINISHED, ship.label);
    }

    public override void Execute()
    {
        // Nothing happens without a timer or before the work is done.
        if (_instance!._timer is not { } timer || !_instance.IsWorkDone(timer))
            return;
        // The XP is kept in the player's record, the officers healed in theirs, the repaired ship in the ships' save.
        SpreadGrants.Grant(() =>
        {
            Hud.Instance.UpdateRewardsXP(Hud.XP_SHIP_REPAIR);
            HealAssignedOfficer(ship!);
            _instance.OnRepairTimerCompleted();
        });
        _instance.ChangeState<FSShipStateIdle>();
        // The local variable still holds the timer after the state change, so it can be destroyed
        // here whatever the machine's field contains.
        timer.Destroy();
    }

    public override void Exit() => AchievementManager.Instance.CheckShipRepair();

    public void HealAssignedOfficer(ShipSessionData shipData)
    {
        var officers = SessionOfficerSavedData.Instance;
        foreach (var code in shipData.officersAssigned)
        {
            // An assigned code without officer data is passed over and the rest are still healed.
            if (officers.getOfficerData(code) is not { } officer)
                continue;
            officer.isInSickBay = false;
            // An officer at 40 of 100 goes straight to 100, and the sick bay and healing marks are
            // cleared with it.
            officer.health = officer.maxHealth;
            officer.isHealing = false;
            officers.UpdateOfficerData(officer);
        }
    }
}
