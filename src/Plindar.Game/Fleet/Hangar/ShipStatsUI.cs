namespace Plindar.Game;

public sealed partial class ShipStatsUI : Component
{
    [Pending("Fleet")]
    public void SetShipStats(ShipSessionData ship, Sprite? picture) { }

    public Image shipImage = null!;
}
