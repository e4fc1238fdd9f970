namespace Plindar.Game;

public sealed partial class ShipOption : Component
{
    public Node? officerDetails;
}
