using static Plindar.Game.PSectorManager.SECTOR_STATE_SAVE;

namespace Plindar.Game;

public sealed class PSectorLockedState() : PSectorState(SECTOR_LOCKED)
{
    private string Requirement =>
        Planet.unlockType == PSectorStateMachine.UnlockedByLevel
            ? TextOf("UNLOCK_LEVEL", Planet.unlockValue)
            : TextOf("REQUIRED", Planet.unlockValue);

    public override void Enter()
    {
        base.Enter();
        ShowStatus(Planet.planetDataStruct.isMapAvailable ? Requirement : "ALERT_COMING_SOON", Color.Red);
        Planet.ShowLock(true);
    }

    public override void Execute()
    {
        if (!Planet.isPlanetUnLocked)
            return;
        Planet.isPlanetUnLocked = false;
        Planet.ChangeState<PSectorIdleState>();
    }
}
