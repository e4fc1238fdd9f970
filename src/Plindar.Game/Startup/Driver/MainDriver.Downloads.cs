namespace Plindar.Game;

// Downloads only fill the cache and the list of what is present; the loaders open the bundles later.
public sealed partial class MainDriver
{
    private const int DefaultSlowSeconds = 20;
    private const int DefaultOfflineSeconds = 10;
    private const float SecondsBetweenPings = 1;
    private const float FullestBar = 0.975f;
    private const string DownloadCaption = "Status/Downloadingassets";
    private const string DownloadingKey = "FILES_DOWNLOAD";

    private readonly List<Errand> errands = [];

    public Canvas downloadingObjCanvas = null!;
    public Image LoadingFillImage = null!;

    public bool downloadStarted;
    public bool bNoNetwork;
    public bool bLowNetWork;
    public int bundleDownloadTime;
    public int noNetworkCheckTime;
    public int _iAssetStartTime;
    public int _iBundlesToDownloadCount;
    public int _iCurrentBundleIndex;
    public int _iLastBundleLoadedIndex;

    private Routine? progressBar;

    private bool IsNetworkGivenUp => bNoNetwork || bLowNetWork;

    /// <summary>Fetches those of the bundles that this run has not fetched yet, one at a time.</summary>
    public IEnumerable<Wait> DownloadBundlesData(IEnumerable<string> bundleNames, Action? callback) =>
        Download([.. bundleNames], callback, mustSucceed: true);

    /// <inheritdoc cref="DownloadBundlesData(IEnumerable{string}, Action?)"/>
    public IEnumerable<Wait> DownloadBundlesData(IEnumerable<DownloadManager.BUNDLE_ID> kinds, Action? callback) =>
        DownloadBundlesData(kinds.Select(DownloadManager.GetBundleName), callback);

    /// <summary>Fetches one bundle, even if it has been fetched before.</summary>
    public IEnumerable<Wait> DownloadBundleData(string bundleName, Action? callback) =>
        Fetch(new Errand([bundleName], callback, mustSucceed: true, isSingle: true));

    /// <summary>Begins a new count of bundles, from which the watchdog tells a stall.</summary>
    public void ResetDownloadCounters(int bundles)
    {
        (_iBundlesToDownloadCount, _iCurrentBundleIndex, _iLastBundleLoadedIndex) = (bundles, 0, -1);
        _iAssetStartTime = (int)Clock.Time;
    }

    /// <summary>The watchdog: raises the retry alert when a running download makes no progress.</summary>
    public IEnumerable<Wait> CheckDownloadComplete()
    {
        for (var nextPing = 0f; downloadStarted && !IsNetworkGivenUp; )
        {
            var waited = _iLastBundleLoadedIndex + 1 == _iCurrentBundleIndex ? Clock.Time - _iAssetStartTime : 0;
            if (waited > bundleDownloadTime)
            {
                _iAssetStartTime = (int)Clock.Time;
                bLowNetWork = true;
            }
            else if (waited > noNetworkCheckTime && Clock.Time >= nextPing)
            {
                nextPing = Clock.Time + SecondsBetweenPings;
                bNoNetwork = !Utility.IsInternetAvailable();
            }

            if (IsNetworkGivenUp)
                GiveUpOnDownloads(SlowInternetKey);
            yield return Wait.NextFrame;
        }
    }

    public void StopNetwork() => bNoNetwork = bLowNetWork = true;

    public void EnableDownloadLoading(bool show)
    {
        if (!downloadingObjCanvas.IsAlive())
            return;
        downloadingObjCanvas.Enabled = show;
        downloadingObjCanvas.Node.Get<Label>(DownloadCaption).Text = LocalizationManager.Instance.GetText(
            DownloadingKey
        );
    }

    public IEnumerable<Wait> UpdateassetsCountInText()
    {
        while (downloadingObjCanvas.Enabled)
        {
            downloadingObjCanvas.Node.Get<Label>(DownloadCaption).Text =
                $"{LocalizationManager.Instance.GetText(DownloadingKey)} {_iCurrentBundleIndex}/{_iBundlesToDownloadCount}";
            yield return Wait.NextFrame;
        }
    }

    public IEnumerable<Wait> UpdateDownloadProgressBarStatus()
    {
        progressBar?.Stop();
        yield return progressBar = StartRoutine(FollowDownloads());
    }

    /// <summary>Loads the heads of some officers, for a feature that is about to show them.</summary>
    public IEnumerable<Wait> LoadOfficers(List<string> officerCodes, Action? callback) =>
        RunOfficerLoader([officerCodes, false], callback);

    private IEnumerable<Wait> RunOfficerLoader(IReadOnlyList<object?> parameters, Action? callback)
    {
        officerAssetDownloader.bundleDownloaded = false;
        officerAssetDownloader.LoadAssetBundle(parameters);
        while (!officerAssetDownloader.bundleDownloaded)
            yield return Wait.NextFrame;
        callback?.Invoke();
    }

    private IEnumerable<Wait> FollowDownloads()
    {
        while (LoadingFillImage.IsAlive() && !downloadManager._bBundlesDownloadCompleted)
        {
            var share = (downloadManager._bCurrentBundleIndex + 1f) / downloadManager.BundleLinkListCount;
            LoadingFillImage.FillAmount = Math.Min(share, FullestBar);
            yield return Wait.NextFrame;
        }
    }

    private void ReadWatchdogLimits()
    {
        bundleDownloadTime = Limit("BundleDownloadMaxTime", DefaultSlowSeconds);
        noNetworkCheckTime = Limit("NoNetworkCheckTime", DefaultOfflineSeconds);

        static int Limit(string key, int fallback) =>
            MVController.Instance.getMasterValueBasedOnKey(key) is not 0 and var seconds ? seconds : fallback;
    }

    public bool IsDownloaded(string bundleName) =>
        downloadManager.IsBundleDownloaded(downloadManager.GetBundleLink(bundleName).bundleName);

    private IEnumerable<Wait> Download(string[] names, Action? callback, bool mustSucceed) =>
        Fetch(new Errand(names, callback, mustSucceed, isSingle: false));

    private IEnumerable<Wait> Fetch(Errand errand)
    {
        errands.Add(errand);
        downloadStarted = true;
        foreach (var name in errand.Names.Where(name => errand.IsSingle || !IsDownloaded(name)))
        {
            if (IsNetworkGivenUp)
                yield break;
            var link = downloadManager.GetBundleLink(name);
            // One that the game's data names and the list lacks could not be fetched however often it were tried.
            if (link.bundleName is null)
            {
                Diagnostics.Report($"The bundle \"{name}\" is not in the bundle list; it is left out.");
                continue;
            }
            using var request = BundleRequest.Send(link.filePath, link.ts);
            yield return request;
            if (!errands.Contains(errand) || IsNetworkGivenUp)
                yield break;

            if (request.Error is null)
            {
                Record(link, countsInStep: !errand.IsSingle);
            }
            else if (errand.MustSucceed)
            {
                bNoNetwork = true;
                GiveUpOnDownloads(NoInternetKey);
                yield break;
            }
        }
        errands.Remove(errand);
        downloadStarted = errands.Count > 0;
        errand.Callback?.Invoke();
    }

    private void Record(StructBundle link, bool countsInStep)
    {
        // Recording it again would unload a bundle that a loader has opened meanwhile.
        if (!downloadManager.IsBundleDownloaded(link.bundleName))
        {
            downloadManager.UpdateBundleDict(link, null);
            downloadManager._bCurrentBundleIndex++;
        }
        if (!countsInStep)
            return;
        _iAssetStartTime = (int)Clock.Time;
        _iLastBundleLoadedIndex = _iCurrentBundleIndex++;
    }

    private void GiveUpOnDownloads(string descriptionKey)
    {
        downloadStarted = false;
        RaiseAlert(descriptionKey, RETRY.FromLoadGame);
    }

    /// <summary>Takes up every download that was given up, from the bundle at which it stopped.</summary>
    private void ResumeDownloads()
    {
        var unfinished = errands.ToList();
        errands.Clear();
        ResetDownloadCounters(unfinished.Sum(errand => errand.Names.Length));
        foreach (var errand in unfinished)
            StartRoutine(Fetch(errand.Again()));
        StartRoutine(CheckDownloadComplete());
    }

    /// <summary>A download that has been asked for and has not finished. Its routine ends when it is taken off the list.</summary>
    private sealed class Errand(string[] names, Action? callback, bool mustSucceed, bool isSingle)
    {
        public string[] Names => names;

        public Action? Callback => callback;

        /// <summary>False for what is only fetched ahead: the feature that needs it will ask again.</summary>
        public bool MustSucceed => mustSucceed;

        public bool IsSingle => isSingle;

        public Errand Again() => new(names, callback, mustSucceed, isSingle);
    }
}
