namespace Plindar.Game;

public sealed partial class ShipUpgradeStore
{
    public static ShipUpgradeStore Instance => PerRun.Single<ShipUpgradeStore>();

    [Pending("Ship")]
    public void InitializeShipUpgradeInfo() { }
}
