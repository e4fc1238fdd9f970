namespace Plindar.Game;

public sealed partial class ShipStore
{
    public static ShipStore Instance => PerRun.Single<ShipStore>();

    public List<ShipThumbnail> allShipThumbnails = [];

    [Pending("Ship")]
    public void EnableOrDisableShipHanger() { }

    [Pending("Ship")]
    public void RefreshShipStoreOnOpen() { }

    [Pending("Ship")]
    public void ResetShipStoreScroll() { }
}
