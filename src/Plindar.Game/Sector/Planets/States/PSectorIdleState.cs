/*
 * Serves as both the resting state of an open planet and the gate through which a saved planet is
 * restored. Enter unlocks the planet if the player has earned it, shows it as open and counts
 * progress from its record. The first Execute then looks up the saved state and moves on to it, or
 * stays here.
 */
using static Plindar.Game.PSectorManager.SECTOR_STATE_SAVE;

namespace Plindar.Game;

/// <summary>Ready for a probe. Every planet starts here, counts its progress, and then takes up its saved state.</summary>
public sealed class PSectorIdleState() : PSectorState(SECTOR_IDLE)
{
    private static readonly Dictionary<PSectorManager.SECTOR_STATE_SAVE, Type> Resumed = new()
    {
        [SECTOR_PROBING] = typeof(PSectorProbingState),
        [SECTOR_PROBE_COMPLETE] = typeof(PSectorProbingCompleteState),
        [SECTOR_MISSION_ACTIVE] = typeof(PSectorMissionActiveState),
        [SECTOR_PVP_ACTIVE] = typeof(PSectorPVPActiveState),
        [SECTOR_LOCKED] = typeof(PSectorLockedState),
    };

    /// <summary>
    /// Never reset here, so this object restores the saved state only once. Otherwise a planet
    /// coming back to idle, as after its last fleet battle, could be sent away again by a number
    /// still in its record.
    /// </summary>
    private bool executeOnce;

    public override void Enter()
    {
        base.Enter();
        // Read before the unlock, so a planet opened by this very call has null here and skips the
        // progress count. Its new record has none to count.
        var record = Planet.Record;
        UnlockIfEarned();
        Planet.ShowLock(false);
        Planet.fleetsCountContentObj.DestroyChildren();
        if (record is not null)
            Planet.CountProgress(record);
        if (Planet.planetDataStruct.isMapAvailable)
            ShowStatus("TAP_TO_PROBE", Color.White);
        else
            ShowStatus("ALERT_COMING_SOON", Color.Red);
    }

    public override void Execute()
    {
        if (executeOnce)
            return;
        executeOnce = true;
        // A planet without a record counts as locked, which is in the table. Store, which needs a
        // record, is therefore not reached for it.
        var saved = (PSectorManager.SECTOR_STATE_SAVE?)Planet.Record?.planetState ?? SECTOR_LOCKED;
        if (Resumed.TryGetValue(saved, out var state))
            Planet.ChangeState(state);
        else if (saved != SECTOR_MISSION_COMPLETE)
            Store();
    }

    /// <summary>
    /// Runs on every entry; a readable record is kept as it is. With an unlock value of 5, level 5
    /// is enough and level 4 is not. An unknown unlock type never opens the planet.
    /// </summary>
    private void UnlockIfEarned()
    {
        var hud = Hud.Instance;
        var isEarned = Planet.unlockType switch
        {
            PSectorStateMachine.UnlockedByLevel => hud._currentLevel >= Planet.unlockValue,
            PSectorStateMachine.UnlockedByRank => hud._rankPoints >= Planet.unlockValue,
            _ => false,
        };
        if (!isEarned)
            return;
        PlanetSessionSavedData.Instance.SavePlanetData(Planet.planetCode);
        hud.COUNTER_SYSTEM++;
        if (Planet.unlockType == PSectorStateMachine.UnlockedByLevel)
            Log(EVENT_NAME.PLANET_UNLOCK_LEVEL);
    }
}
