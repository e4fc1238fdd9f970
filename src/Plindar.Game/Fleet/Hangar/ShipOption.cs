namespace Plindar.Game;

public sealed partial class ShipOption : Component
{
    public Node? officerDetails;

    public List<OfficerSlot> officerSlots = [];

    public ShipSessionData? ship;
}
