/*
 * Runs the start-up downloads as a chain of callbacks, from localization through sprite sheets,
 * rooms and officers to whatever is left in the bundle list. UrgentStep fetches what must succeed,
 * and StepAhead what may fail. Two links are routines because they wait, one for the session and
 * one for the officer loader. All steps share the download counters, and the urgent ones also
 * keptWatchdog. DownloadTutorialShipBundles joins the same chain at the sprite sheets.
 */
using static Plindar.Game.DownloadManager.BUNDLE_ID;

namespace Plindar.Game;

// The bundles that every start fetches, most urgent first. Each step names the next. The game waits for the first
// four, so a watchdog looks after them; the rest are fetched ahead while the player plays.
public sealed partial class MainDriver
{
    /// <summary>
    /// Bundle names, not officer codes. Null until DownloadPurchasedOfficers has run;
    /// LoadRemainingBundles leaves these out.
    /// </summary>
    public List<string>? purchasedOfficers;
    public bool _bPurchasedOfficersLoaded;

    /// <summary>
    /// Watchdog of the latest urgent step, or null if no errand that must succeed was left when it
    /// was set.
    /// </summary>
    private Routine? keptWatchdog;

    public void DownloadAndLoadLocalization() => UrgentStep(Names(LOCALIZATION), LoadGameUISpriteSheets);

    public void LoadLocalizationBundle() => DownloadAndLoadLocalization();

    public void LoadGameUISpriteSheets()
    {
        // A loader opens a bundle that must already be in the cache, so it is called at the head
        // of the step after its download.
        LoadLocalization();
        UrgentStep(Names(GAME_SPRITESHEETS), LoadRoomAssetBundle);
    }

    public void LoadRoomAssetBundle()
    {
        gameSpriteSheetAssetDownloader.LoadAssetBundle([]);
        UrgentStep(
            Names(ROOM_ANIMATIONS, SHIP_COMMON, AM_COMMON_GAME_PLAY, AM_GAME_COMMON),
            () => road.StartRoutine(DownloadPurchasedOfficers())
        );
    }

    public IEnumerable<Wait> DownloadPurchasedOfficers()
    {
        // The wait for the session brings in no bundle, so a watchdog still running beside another
        // download could take it for a stall.
        keptWatchdog?.Stop();
        while (!bSessionInitialized)
            yield return Wait.NextFrame;

        var store = SessionOfficerSavedData.Instance;
        var officers = GameInfoController.Instance.GetOfficerDataDict().Values;
        // Default officers are saved as purchased first, so that the selection below includes
        // them.
        foreach (var officer in officers.Where(officer => officer.isdefault))
            store.SaveOfficerPurchased(officer.code);
        // Officers may share a bundle, hence Distinct.
        purchasedOfficers =
        [
            .. officers
                .Where(officer => store.IsPurchased(officer.code))
                .Select(officer => officer.assetbundlename)
                .Distinct(),
        ];
        UrgentStep([.. purchasedOfficers], StartLoadingPurchasedOfficers);
    }

    public void StartLoadingPurchasedOfficers() => road.StartRoutine(LoadPurchasedOfficers());

    public IEnumerable<Wait> LoadPurchasedOfficers()
    {
        keptWatchdog?.Stop();
        yield return road.StartRoutine(RunOfficerLoader([], null));
        _bPurchasedOfficersLoaded = true;
        LoadPlanetAssetBundle();
    }

    public void LoadPlanetAssetBundle() => StepAhead(Names(PLANET_ANIM), LoadAwaymissionData);

    public void LoadAwaymissionData() => StepAhead(Names(AM_GAME_ASSET, O74_COMMON, O74), LoadPvPData);

    public void LoadPvPData() => StepAhead(Names(PVP_GAME_ASSET, PVP_MAP), LoadRemainingBundles);

    public void LoadRemainingBundles() => DownloadRemainingBundles(purchasedOfficers ?? []);

    public void DownloadRemainingBundles(IEnumerable<string> skipped)
    {
        var listed = downloadManager.GetBundleLinksList().Select(link => link.bundleName!);
        // Bundles from earlier steps may still be named here; Fetch passes over those already
        // downloaded.
        string[] rest = [.. listed.Except(skipped).Except(DownloadManager.GetBundleName(true))];
        road.StartRoutine(Download(rest, DownloadProcessCompleted, mustSucceed: false));
    }

    /// <summary>
    /// Ends the loop of FollowDownloads. A single failed request does not prevent this, because the
    /// remaining bundles are fetched without mustSucceed.
    /// </summary>
    public void DownloadProcessCompleted() => downloadManager._bBundlesDownloadCompleted = true;

    public void DownloadTutorialShipBundles()
    {
        LoadLocalization();
        UrgentStep([.. GetTutorialShips()], LoadGameUISpriteSheets);
    }

    public IEnumerable<Wait> LoadTutorialOfficers() => LoadOfficers([.. GetTutorialOfficers().Distinct()], null);

    /// <summary>Once a running officer load has finished, starts the intro, by way of the language panel if the device is not English.</summary>
    public IEnumerable<Wait> WaitForAssetBundleDownloadComplet()
    {
        // If the flag is already set the routine ends without an intro, so the officer load must
        // be started before this one.
        if (officerAssetDownloader.bundleDownloaded)
            yield break;
        yield return Wait.Until(() => officerAssetDownloader.bundleDownloaded);
        if (LocalizationManager.Instance.GetSystemLanguage() == LocalizationConstants.ENGLISH)
            StartTutorial();
        else
            AskForLanguage();
    }

    private void AskForLanguage()
    {
        var panel = Assets.Template("LanguagePanel").Instantiate(LoadingGO);
        var tweens = TweenAnimationManager.Instance;
        tweens.PopUpIncoming(panel.Child(0), 0.4f);
        panel.Get<Button>("PopUpBG/Continue").OnClick.Set(() => tweens.PopUpOutgoing(panel.Child(0), 0.15f, Confirm));

        void Confirm()
        {
            panel.Get<LanguageSelection>().OnClickOk();
            StartTutorial();
            panel.Destroy();
        }
    }

    private void LoadLocalization() => localizationAssetDownloader.LoadAssetBundle([]);

    private static string[] Names(params DownloadManager.BUNDLE_ID[] kinds) =>
        [.. kinds.Select(DownloadManager.GetBundleName)];

    private void UrgentStep(string[] names, Action next)
    {
        // Reset before the routine starts, because Record counts up from these values and the
        // watchdog measures from _iAssetStartTime.
        ResetDownloadCounters(names.Length);
        road.StartRoutine(Download(names, next, mustSucceed: true));
        keptWatchdog?.Stop();
        // Started after Download, since the watchdog's loop ends at once while downloadStarted is
        // false. If all the bundles were present, the errand may already be off the list, so the
        // list is checked first.
        keptWatchdog = errands.Exists(errand => errand.MustSucceed) ? road.StartRoutine(CheckDownloadComplete()) : null;
    }

    /// <summary>
    /// No watchdog here: a failed request is passed over and the next step still follows.
    /// </summary>
    private void StepAhead(string[] names, Action next)
    {
        ResetDownloadCounters(names.Length);
        road.StartRoutine(Download(names, next, mustSucceed: false));
    }
}
