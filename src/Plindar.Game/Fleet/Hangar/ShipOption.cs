namespace Plindar.Game;

public sealed partial class ShipOption : Component
{
    public Node? officerDetails;

    public List<OfficerSlot> officerSlots = [];

    public ShipSessionData? ship;

    [Pending("Fleet")]
    public bool AssignOfficerToPVPShip(OfficerStatsItem row) => false;

    [Pending("Fleet")]
    public void UnAssignOfficerFromPVPShip(OfficerStatsItem row) { }

    [Pending("Fleet")]
    public void ClearOfficerSlotHighlight() { }

    [Pending("Fleet")]
    public void PlaceOfficerIntoSlot(Node slot, DraggedOfficerForSelection officer) { }
}
