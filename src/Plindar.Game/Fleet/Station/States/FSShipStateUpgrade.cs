/*
 * Installs one upgrade at a time. Enter takes the upgrade already recorded on the ship or chooses
 * the next one, starts its timer and saves the ship; Execute waits for the end, grants the XP and
 * has the machine apply the upgrade. Exit then checks the upgrade quest and whether the ship has
 * all its upgrades. A null shipUpgradeData means that nothing is being installed, and both Execute
 * and Exit rely on it.
 */
namespace Plindar.Game;

/// <summary>An upgrade being installed; a passive one changes the ship's figures once at its end.</summary>
public sealed class FSShipStateUpgrade : State
{
    public FSShipStateMachine? _instance;
    public ShipUpgradeData? shipUpgradeData;
    public Cost? upgradeCost;
    public ShipSessionData? shipData;
    public ShipDataStruct? shipDataStruct;
    public int _iUpgradeCount;

    public override void Initialize() => _instance = GetMachine<FSShipStateMachine>();

    public override void Enter()
    {
        Play(SFX_UPGRADE_START);
        _instance!.fs_ShipState = Const.FLEETSETUPSHIP_STATE.UPGRADE;
        _iUpgradeCount = 0;
        shipData = _instance.GetCurrentShipSessionData()!;
        var table = _instance.GetCurrentShipData();
        shipDataStruct = table;
        // A code already recorded is kept, so entering the state again carries on with that
        // upgrade instead of choosing another.
        if (shipData.recentShipUpgradeCode == "")
            ChooseNextUpgrade(shipData, table);
        if (!GameInfo.GetShipUpgradeDataDict().TryGetValue(shipData.recentShipUpgradeCode, out var upgrade))
        {
            // Nothing is left to install: the ship stays as it was.
            shipUpgradeData = null;
            // shipUpgradeData has to be null by now, or Exit would run the quest and achievement
            // checks for an upgrade that never took place.
            _instance.ChangeState<FSShipStateIdle>();
            return;
        }
        shipUpgradeData = upgrade;
        upgradeCost = upgrade.upgradeCost;
        var timer = _instance.StartTimer(upgrade.upgradeCost.time, shipData.shipUpgradeFinishTime);
        shipData.shipState = (int)Const.FLEETSETUPSHIP_STATE.UPGRADE;
        shipData.isShipUpgrading = true;
        shipData.shipUpgradeFinishTime = timer.getFinishTime();
        SessionShipSavedData.Instance.UpdateShipData(shipData.code, shipData, updateToFile: true);
        _instance.OnStateChanged();
        _instance.pvpShipPlatform?.EnableProgressAnimation();
        _instance.Notify(Utility.NOTIFICATION_TYPE.SHIP_UPGRADE_FINISHED, shipData.label);
    }

    public override void Execute()
    {
        if (shipUpgradeData is not { } upgrade || _instance!._timer is not { } timer || !_instance.IsWorkDone(timer))
            return;
        timer.Destroy();
        // Cleared before the grant, so another Execute finds no timer and can't grant the XP
        // twice.
        _instance._timer = null;
        // The XP is kept in the player's record, the upgraded ship in the ships' save.
        SpreadGrants.Grant(() =>
        {
            Hud.Instance.UpdateRewardsXP(Hud.XP_SHIP_UPGRADE);
            _instance.OnUpgradeTimerCompleted(upgrade);
        });
        _instance.ChangeState<FSShipStateIdle>();
    }

    public override void Exit()
    {
        if (shipUpgradeData is null || shipData is null)
            return;
        QuestManager.Instance.CheckShipUpgradeQuest(shipData);
        CheckForFullUpgrade();
    }

    public void CheckForFullUpgrade()
    {
        if (shipData is null || shipDataStruct is not { } table)
            return;
        // Counts along the table's list, so a used code that the table lacks adds nothing. With
        // three upgrades in the table and two of them used the count is 2, and the achievement
        // check waits for 3.
        _iUpgradeCount = table.associatedUpgrades.Count(shipData.usedUpgrades.Contains);
        if (_iUpgradeCount == table.associatedUpgrades.Count)
            AchievementManager.Instance.CheckShipUpgradeAchievement(shipData);
    }

    private static void ChooseNextUpgrade(ShipSessionData ship, ShipDataStruct table)
    {
        // Blank entries are dropped first, leaving only real codes in the list that is saved.
        ship.usedUpgrades.RemoveAll(code => code == "");
        // Takes the first unused code in table order: with A, B and C in the table and A used,
        // that is B. When all are used Find gives null and the ship is left without a new code.
        if (table.associatedUpgrades.Find(code => !ship.usedUpgrades.Contains(code)) is not { } next)
            return;
        // Counted as used from the moment it is chosen, not when the installation ends.
        ship.usedUpgrades.Add(next);
        ship.recentShipUpgradeCode = next;
    }
}
