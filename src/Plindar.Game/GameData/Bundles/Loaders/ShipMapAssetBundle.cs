namespace Plindar.Game;

/// <summary>Loads the player's own ship, or the picture of one just bought.</summary>
public sealed class ShipMapAssetBundle : ShipViewLoader
{
    /// <summary>Passed after a ship record, and with nothing else, it asks for the fly-in of a bought ship.</summary>
    public const string CutScene = "ShipPurchaseCutScene";

    private const string TutorialShipFolder = "Bundles/Android";

    public override void LoadAssetBundle(IReadOnlyList<object?> parameters, Action? callback = null)
    {
        if (parameters is [ShipSessionData bought, CutScene])
            Fetch(bought.code, shipBundle, bundle => FlyIn(bundle, bought), streamedFrom: StreamedFolder(bought.code));
        else
            base.LoadAssetBundle(parameters, callback);
    }

    protected override void Announce(string shipCode) => ShipView.Instance.temp_Ship_load = shipCode;

    protected override string? StreamedFolder(string shipCode) =>
        mainDriver.IsTutorialShip(shipCode) ? TutorialShipFolder : null;

    protected override void BuildInterior(Node ship, string shipToCreate)
    {
        ship.Add<Ship>().LoadShip(shipToCreate, isFirstTime: false);
        mainDriver.EnableDownloadLoading(false);
    }

    private void FlyIn(Bundle bundle, ShipSessionData bought)
    {
        ExtractAllBundleFiles(bundle);
        string name = bought.code + "FG";
        if (bundle.Find<Texture>(name) is { } picture)
            Hud.Instance.ShowPurchasedShipCutScene(new Sprite(name, picture), bought);
        else
            Diagnostics.Report($"The bundle \"{bundle.Name}\" has no texture \"{name}\".");
    }
}
