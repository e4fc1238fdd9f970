/*
 * Gets the list of bundle links from the backend and puts it in place of the current one. Two
 * routines do this, and both send the same request, wait for it and go on only if
 * UpdateKelvashAssetLinks accepts the reply. The one that takes a callback also keeps the raw
 * reply in Preferences and raises an alert on failure. The list is stored on this instance, while
 * GetBundleLink reads that of Shared, so a caller should use the driver's manager.
 */
namespace Plindar.Game;

public partial class DownloadManager
{
    private const string ListPath = "kelvashAssets/kelvashAssetsList.json?kelvash_asset_type=";
    private const int PlatformId = 2;
    private const string ListPreference = "KelvashAssetLinks";
    private const string ListFailure = "DATA_DOWNLOAD_FAILED";

    /// <summary>Stops the start-up's progress bar.</summary>
    public bool _bBundlesDownloadCompleted;
    public int _bCurrentBundleIndex;

    /// <summary>Fetches the bundle list and calls back, or else raises the retry alert.</summary>
    public void UpdateAssetbundleLinks(Action? callback) => StartRoutine(UpdateDownloadableLinks(callback));

    /// <summary>The older way to fetch the list, which gives up in silence.</summary>
    public IEnumerable<Wait> GetDownloadableLinks()
    {
        var request = ListRequest();
        yield return request.Send();
        if (!UpdateKelvashAssetLinks(request))
            yield break;
        StartProgressBar();
        mainDriver.iAssetStartTime = (int)Clock.Time;
    }

    internal static IEnumerable<Wait> RetryAlert(
        MainDriver.RETRY retryFrom,
        Action? retry = null,
        string description = "NO_INTERNET"
    ) => mainDriver.ShowNoNetworkAlert("ALERT_TITLE", description, retryFrom, quitGame: true, "QUIT", retry);

    private IEnumerable<Wait> UpdateDownloadableLinks(Action? callback)
    {
        var request = ListRequest();
        yield return request.Send();
        if (!UpdateKelvashAssetLinks(request))
        {
            // The driver runs the alert, so this routine can end at once, without the callback or
            // the progress bar.
            mainDriver.StartRoutine(RetryAlert(MainDriver.RETRY.FromKelvashAssetLinks, description: ListFailure));
            yield break;
        }
        Preferences.SetString(ListPreference, request.Text);
        // The new list is already in place here, so the callback can look up links.
        // StartProgressBar comes after it and sets the index to 0, over whatever the callback
        // wrote there.
        callback?.Invoke();
        StartProgressBar();
    }

    private static WebRequest ListRequest() => WebRequest.Get(mainDriver.GetGameInfoURL() + ListPath + PlatformId);

    /// <summary>Replaces the list with a good reply's; after any other reply it stays as it was.</summary>
    private bool UpdateKelvashAssetLinks(WebRequest reply)
    {
        if (!reply.Succeeded || reply.Text == "")
            return false;
        try
        {
            ValueMap message = PListManager.ParseMap(reply.Text) ?? [];
            // All entries are converted before the assignment, so one that throws leaves the
            // earlier list whole.
            bundleLinksList = message.RequiredMaps("list").ConvertAll(entry => new StructBundle(entry));
            return true;
        }
        catch (InvalidDataException error)
        {
            Diagnostics.Report($"The bundle list cannot be read: {error.Message}");
            return false;
        }
    }

    private void StartProgressBar()
    {
        // Cleared before the routine starts, as a true left by an earlier download would stop the
        // new bar.
        _bBundlesDownloadCompleted = false;
        _bCurrentBundleIndex = 0;
        mainDriver.StartRoutine(mainDriver.UpdateDownloadProgressBarStatus());
    }
}
