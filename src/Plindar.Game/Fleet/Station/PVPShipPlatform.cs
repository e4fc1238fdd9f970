namespace Plindar.Game;

[Pending("Fleet")]
public sealed partial class PVPShipPlatform : Component
{
    public bool isEmpty = true;
}
