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
        ShowRequirement();
        Planet.ShowLock(true);
    }

    /// <summary>Writes what opens the planet. A change of language calls it again, since the line holds a number.</summary>
    public void ShowRequirement() =>
        ShowStatus(Planet.planetDataStruct.isMapAvailable ? Requirement : "ALERT_COMING_SOON", Color.Red);

    public override void Execute()
    {
        if (!Planet.isPlanetUnLocked)
            return;
        Planet.isPlanetUnLocked = false;
        Planet.ChangeState<PSectorIdleState>();
    }
}
