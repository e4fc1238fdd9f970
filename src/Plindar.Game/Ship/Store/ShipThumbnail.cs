namespace Plindar.Game;

[Pending("Ship")]
public sealed partial class ShipThumbnail : Component
{
    [Pending("Ship")]
    public void UpdateCostTextColor() { }
}
