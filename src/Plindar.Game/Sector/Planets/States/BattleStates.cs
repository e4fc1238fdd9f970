/*
 * Covers the two states in which enemy fleets hold a planet. Both store their number in the
 * planet's record on entry, so the planet must be unlocked by then. The battle state also keeps
 * the row of battle marks filled and returns the planet to idle once its battle count reaches the
 * maximum.
 */
using static Plindar.Game.PSectorManager.SECTOR_STATE_SAVE;

namespace Plindar.Game;

/// <summary>Held by enemy fleets that the player has not engaged yet.</summary>
public sealed class PSectorOccupiedState() : PSectorState(SECTOR_OCCUPIED)
{
    public override void Enter()
    {
        base.Enter();
        Store();
        ShowStatus("OCCUPIED", Color.Red);
        Planet.occupiedPanelObj.SetActive(true);
        Log(EVENT_NAME.PLANET_OCCUPIED);
    }

    public override void Exit() => QuestManager.Instance.CheckFreeOccupiedPlanet();
}

/// <summary>Fought over, until enough fleet battles have freed it.</summary>
public sealed class PSectorPVPActiveState() : PSectorState(SECTOR_PVP_ACTIVE)
{
    public override void Enter()
    {
        base.Enter();
        // Also copies the saved battle count into the planet, which FillSlots needs to light the
        // right marks.
        Store();
        ShowStatus("Fleet_Battles", Planet.planetStateLabel.Color);
        Planet.occupiedPanelObj.SetActive(true);
        FillSlots();
        Log(EVENT_NAME.OCCUPIED_PLANET_INPROGRESS, ("No.of battles", Planet.fleetsCountContentObj.ChildCount));
    }

    public override void Execute()
    {
        FillSlots();
        if (Planet.pvpLevel >= Const.PVP_PLANET_MAX_COUNT)
            Planet.ChangeState<PSectorIdleState>();
    }

    /// <summary>
    /// Adds only the missing marks, so it can run on every pass without doubling them. With two
    /// marks present it starts at index 2, and with a pvpLevel of 3 that mark is lit and the next
    /// is not.
    /// </summary>
    private void FillSlots()
    {
        var slots = Planet.fleetsCountContentObj;
        for (var index = slots.ChildCount; index < Const.PVP_PLANET_MAX_COUNT; index++)
            Planet.addFleetSlots(index, slots, Planet.pvpLevel);
    }
}
