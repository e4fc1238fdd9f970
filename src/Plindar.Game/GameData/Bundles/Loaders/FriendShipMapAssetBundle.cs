namespace Plindar.Game;

/// <summary>Loads the ship of a friend who is being visited.</summary>
public sealed class FriendShipMapAssetBundle : ShipViewLoader
{
    public override void UnloadAssetBundle()
    {
        base.UnloadAssetBundle();
        Release(commonGameplayBundle);
    }

    protected override void Announce(string shipCode) => FriendShipView.Instance.temp_Ship_load = shipCode;

    protected override void BuildInterior(Node ship, string shipToCreate) =>
        ship.Add<FriendShip>().LoadShip(shipToCreate, isFirstTime: false);
}
