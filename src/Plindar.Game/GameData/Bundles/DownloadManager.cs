namespace Plindar.Game;

/// <summary>
/// Knows which bundles the backend has and which have been fetched in this run. One instance, the start-up driver's,
/// holds that for all; the loaders derive from this class and work through it.
/// </summary>
public partial class DownloadManager : Component
{
    private readonly Dictionary<string, AssetBundleRef> assetbundleDict = [];
    private List<StructBundle> bundleLinksList = [];

    /// <summary>The link chosen by <see cref="SetBundleLinkDetails"/>.</summary>
    public StructBundle sbundle { get; private set; }

    public string? uri => sbundle.filePath;

    public uint version => sbundle.ts;

    public int BundleLinkListCount => bundleLinksList.Count;

    protected static MainDriver mainDriver => MainDriver.Instance;

    protected static DownloadManager Shared => mainDriver.downloadManager;

    /// <summary>Starts a loader. What the parameters mean, by position, is each loader's own.</summary>
    public virtual void LoadAssetBundle(IReadOnlyList<object?> parameters, Action? callback = null) { }

    /// <summary>Unloads the bundles that a loader holds and gives up its requests.</summary>
    public virtual void UnloadAssetBundle() { }

    public IReadOnlyList<StructBundle> GetBundleLinksList() => bundleLinksList;

    /// <summary>The first link of a name in any case, or the empty link.</summary>
    public StructBundle GetBundleLink(string? name) =>
        Shared.bundleLinksList.Find(link => link.bundleName == name?.ToLowerInvariant());

    public string? GetBundleFilePath(string name) => LastLink(name.ToLowerInvariant()).filePath;

    /// <param name="name">In lower case.</param>
    public uint GetBundleVersionTS(string name) => LastLink(name).ts;

    public string? GetBundleFilePath(int position) => bundleLinksList[position].filePath;

    public uint GetBundleVersionTS(int position) => bundleLinksList[position].ts;

    public void SetBundleLinkDetails(string name) => sbundle = GetBundleLink(name);

    /// <param name="name">A link's name, which is in lower case.</param>
    public bool IsBundleDownloaded(string? name) => name is not null && assetbundleDict.ContainsKey(name);

    /// <summary>The bundle recorded under a link's name, unless it has been unloaded since.</summary>
    public Bundle? GetBundle(string? name) =>
        assetbundleDict.GetValueOrDefault(name ?? "")?.assetBundle is { IsLoaded: true } bundle ? bundle : null;

    public IReadOnlyDictionary<string, AssetBundleRef> GetBundleDictionary() => assetbundleDict;

    /// <summary>Records a successful fetch, and unloads another bundle that was recorded under the same name.</summary>
    public void UpdateBundleDict(StructBundle link, Bundle? bundle)
    {
        if (link.bundleName is null)
            return;
        if (GetBundle(link.bundleName) is { } earlier && earlier != bundle)
            earlier.Unload();
        assetbundleDict[link.bundleName] = new AssetBundleRef(link, bundle);
    }

    public static void UnloadBundleAndResetWebRequest(Bundle? bundle, BundleRequest? request)
    {
        bundle?.Unload();
        request?.Dispose();
    }

    private StructBundle LastLink(string name) => bundleLinksList.FindLast(link => link.bundleName == name);
}
