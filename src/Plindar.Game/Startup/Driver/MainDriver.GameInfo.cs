/*
 * Fetches the game-info archive and the master values from the server. DownloadGameinfo stores the
 * archive and ExtractGameInfo unpacks it for GameInfoController, while a time-out routine runs
 * beside the request. Each failure on that path ends in GiveUpOnGameInfo, which offers a retry
 * from the start. RefreshMasterValues is more lenient: it raises no alert and calls back in any
 * case. One master value decides whether the maintenance pop-up appears.
 */
namespace Plindar.Game;

public sealed partial class MainDriver
{
    /// <summary>
    /// The answer is stored and unpacked as a zip archive, whatever the ending of the route
    /// suggests.
    /// </summary>
    private const string GameInfoRoute = "game-info/download.xml";
    private const string MasterValuesRoute = "game-info/master-values.json";
    private const string GameInfoFile = "GameInfo.json";
    private const float GameInfoSeconds = 30;
    private const int MaintenancePopUp = 7;

    public ValueMap? masterValues;

    private Routine? gameInfoDownload;
    private Routine? gameInfoTimeOut;

    public string gameinfoPath => Path.Combine(GetDataPath(), "GameInfo");

    private string GameInfoArchive => Path.Combine(gameinfoPath, "gameInfo.zip");

    public IEnumerable<Wait> DownloadGameinfo(Action? callback)
    {
        var request = WebRequest.Get(GetGameInfoURL() + GameInfoRoute);
        gameInfoTimeOut = road.StartRoutine(SetTimeOutForRequest(request));
        yield return request.Send();

        // Left running, the time-out would raise the slow-network alert 30 seconds after the
        // start, even though the answer had come.
        gameInfoTimeOut.Stop();
        // The archive is written only if the request succeeded, and a failed write is treated like
        // a failed request.
        if (!request.Succeeded || !TryFileWork(() => AtomicFile.Write(GameInfoArchive, request.Bytes)))
            GiveUpOnGameInfo(NoInternetKey);
        else
            ExtractGameInfo(callback);
    }

    public IEnumerable<Wait> SetTimeOutForRequest(WebRequest request, Action<bool>? callback = null)
    {
        yield return Wait.Seconds(GameInfoSeconds);
        request.Abort();
        callback?.Invoke(false);
        // Comes last because it stops the routines of road, and DownloadGameinfo starts this one
        // there.
        GiveUpOnGameInfo(SlowInternetKey);
    }

    public void ExtractGameInfo(Action? callback)
    {
        if (!TryFileWork(() => Unpack(GameInfoArchive, gameinfoPath)))
        {
            GiveUpOnGameInfo(NoInternetKey);
            return;
        }
        GameInfoController.Instance.ReadGameInfo(Path.Combine(gameinfoPath, GameInfoFile), callback);
        InitializeHintCountVariables();
    }

    /// <summary>When the server says so, also shows the pop-up whose only way out is to quit.</summary>
    public bool isServerUnderMaintainance()
    {
        if (MVController.Instance.getMasterValueBasedOnKey("isserverUnderMaintenance") != 1)
            return false;
        StartRoutine(ShowMaintenanceAlert());
        return true;
    }

    public IEnumerable<Wait> RefreshMasterValues(Action? callback)
    {
        var request = WebRequest.Get(GetGameInfoURL() + MasterValuesRoute);
        yield return request.Send();
        // A failed answer leaves the earlier values in place. The callback runs either way, and
        // before MVController is initialised.
        if (Utility.isSuccess(request.Text))
            masterValues = PListManager.ParseMap(request.Text)?.Map("masterValues");
        callback?.Invoke();
        MVController.Instance.Init();
    }

    /// <summary>The base library refuses entries that would land outside the folder.</summary>
    private static void Unpack(string archive, string folder) =>
        System.IO.Compression.ZipFile.ExtractToDirectory(archive, folder, overwriteFiles: true);

    /// <summary>
    /// Turns failed file access, a damaged archive or denied access into false; any other exception
    /// passes through to the caller.
    /// </summary>
    private static bool TryFileWork(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Diagnostics.Log($"An archive could not be stored or unpacked: {error.Message}");
            return false;
        }
    }

    private void StartGameInfoDownload(Action? callback)
    {
        // Both are stopped, since an old time-out would otherwise raise its alert during the new
        // download.
        gameInfoDownload?.Stop();
        gameInfoTimeOut?.Stop();
        gameInfoDownload = road.StartRoutine(DownloadGameinfo(callback));
    }

    private void GiveUpOnGameInfo(string descriptionKey)
    {
        road.StopRoutines();
        RaiseAlert(descriptionKey, RETRY.FromStart);
    }

    private IEnumerable<Wait> ShowMaintenanceAlert()
    {
        // The alert's texts are not among the built-in ones.
        yield return StartRoutine(
            Download(
                [DownloadManager.GetBundleName(DownloadManager.BUNDLE_ID.LOCALIZATION)],
                LoadLocalization,
                mustSucceed: false
            )
        );
        // Waits for the video to end and for any open pop-up to close, because _popupObject holds
        // one pop-up and is read right after creation.
        while (!_bVideoPlayCompleted || PopUp.Instance._popupObject.IsAlive())
            yield return Wait.NextFrame;

        PopUp.Instance.CreatePopUp(MaintenancePopUp, AlertTitleKey, "SERVER_MAINTENANCE_ALERT", "", "", "", LoadingGO);
        var panel = PopUp.Instance._popupObject!.Child("Panel");
        panel.Get<Label>("BodyDescription").Text = LocalizationManager.Instance.GetText("SERVER_MAINTENANCE_DESC");
        panel.Child("Button3").SetActive(false);
        var quit = panel.Get<Button>("Button2");
        quit.OnClick.Set(() =>
        {
            SoundManager.Instance.playSound(SoundManager.SOUND_ID.SFX_TAP_CONFIRM);
            App.Quit();
        });
        // The negative action is this same button, so it leads to quitting as well.
        PopUp.Instance.negativeActionButton = quit;
    }
}
