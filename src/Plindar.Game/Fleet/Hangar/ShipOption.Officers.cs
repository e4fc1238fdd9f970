namespace Plindar.Game;

// Officers onto and off the shown ship, by button or by drag; each change writes a fresh record.
public sealed partial class ShipOption
{
    [Pending("Fleet")]
    public void DeleteAllPreviousOfficerSlot() { }

    [Pending("Fleet")]
    public void InitializeOfficerSlots() { }

    /// <summary>Puts the officer into the first empty slot; false when none is free.</summary>
    [Pending("Fleet")]
    public bool AssignOfficerToPVPShip(OfficerStatsItem row) => false;

    [Pending("Fleet")]
    public void UnAssignOfficerFromPVPShip(OfficerStatsItem row) { }

    [Pending("Fleet")]
    public void ClearOfficerSlotHighlight() { }

    [Pending("Fleet")]
    public void PlaceOfficerIntoSlot(Node slot, DraggedOfficerForSelection officer) { }
}
