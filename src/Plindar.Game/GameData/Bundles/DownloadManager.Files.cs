namespace Plindar.Game;

// Filing a bundle's assets under the keys that their names contain.
public partial class DownloadManager
{
    private static readonly string[] FixedFileKeys = ["Static_Tileset", "PVPBG", "PVPMapTileset", "PVPEntities"];

    private readonly Dictionary<string, Asset> downloadedFileDict = [];
    private List<string> allAssetBundleInsideFileNames = [];

    public void InitAllAssetBundleInsideFileNames()
    {
        string listed = MVController.Instance.getStringMasterValueBasedOnKey(
            MVController.ASSET_BUNDLE_INTERNAL_FILE_NAMES
        );
        // An empty key would be in every name and take every asset from the keys after it.
        List<string> keys = [.. FixedFileKeys, .. listed.Split(',', StringSplitOptions.RemoveEmptyEntries)];
        var shipKeys = GameInfoController.Instance.GetShipsDataDict().Values.SelectMany(ShipFileKeys);
        allAssetBundleInsideFileNames = [.. keys, .. shipKeys.Except(keys)];
    }

    /// <summary>The first key that an asset's name contains, in lower case; empty when there is none.</summary>
    public string MatchAssetBundleFileNameWithKeys(string assetName) =>
        Shared
            .allAssetBundleInsideFileNames.Find(key => assetName.Contains(key, StringComparison.OrdinalIgnoreCase))
            ?.ToLowerInvariant()
        ?? "";

    /// <summary>Decodes all of a bundle now, so that play does not stall on it later, and files what has a key.</summary>
    public void ExtractAllBundleFiles(Bundle bundle)
    {
        foreach (var (name, asset) in bundle.AssetNames.Zip(bundle.All()))
        {
            if (MatchAssetBundleFileNameWithKeys(name) is { Length: > 0 } key)
                UpdateDownloadedDict(key, asset);
        }
    }

    public void UpdateDownloadedDict(string key, Asset asset) => Shared.downloadedFileDict[key] = asset;

    /// <summary>At each scene's loading the files of the bundles unloaded meanwhile go, and their pictures with them.</summary>
    protected override void OnSceneLoaded(Scene scene)
    {
        foreach (var (key, asset) in downloadedFileDict)
            if (asset.IsOfUnloadedBundle)
                downloadedFileDict.Remove(key);
    }

    /// <summary>The filed asset, or an empty placeholder.</summary>
    public Asset FetchFromDownloadedDict(string key) =>
        Shared.downloadedFileDict.GetValueOrDefault(key) ?? new TextAsset("", "");

    private static IEnumerable<string> ShipFileKeys(ShipDataStruct ship) =>
        Enumerable
            .Range(0, Math.Max(0, ship.shipbgcount))
            .Select(layer => $"{ship.code}bg{layer}")
            .Append($"{ship.code}fg");
}
