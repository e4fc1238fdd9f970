/*
 * Answers the bottom bar's buttons: a press either closes the shop or Grelloc window over the
 * scene already open, or leaves for another scene. Ways to the map pass through WithBundle and
 * ways to the ship through WithFlagshipBundle, so their files are there before GoToSystem or
 * GoToShip runs; the way to the fleet station looks for no bundle. Each of these three then runs
 * the steps that leave the old scene, starts the new one and disconnects the FBNetworkManager
 * last. Refusals for level or officers come before the leaving steps, so a refused player stays in
 * a scene whose bundles are still loaded.
 */
namespace Plindar.Game;

// The bottom bar's ways between the ship, the sector map and the fleet station.
public sealed partial class Hud
{
    private const string MissingFilesToast =
        "Check your internet connection. One/More file(s) are missing to enter into ";

    public void SVShipViewButtonAction()
    {
        // Sounds only if a window was closed, so a press with nothing open is silent, while the
        // map and fleet buttons below sound on every press.
        if (CloseWindowsOver(hudBottomPanel.shipButton))
            Play(SFX_TAP_GENERIC);
    }

    public void SystemButtonAction()
    {
        Play(SFX_TAP_GENERIC);
        CloseWindowsOver(hudBottomPanel.systemButton);
    }

    public void FleetButtonAction()
    {
        Play(SFX_TAP_GENERIC);
        CloseWindowsOver(hudBottomPanel.fleetButton);
    }

    public void SVFleetBUttonAction() =>
        GoToFleet(() =>
        {
            LeaveShipView();
            Driver.setLoadingHint(MainDriver.LOADING_FV);
        });

    public void SystemFleetButtonAction() => GoToFleet(Driver.systemAssetDownloader.UnloadAssetBundle);

    /// <summary>
    /// The way is chosen at the press, not when a download ends: from the ship view it saves and
    /// unloads the ship's things, from elsewhere it has nothing to leave.
    /// </summary>
    public void SVSystemButtonAction() =>
        WithBundle(
            DownloadManager.GetBundleName(DownloadManager.BUNDLE_ID.PLANET_ANIM),
            "system",
            Driver.IsInShipView() ? ShipviewLoadSystem : FleetLoadSystem
        );

    public void FleetSystemButtonAction() => SVSystemButtonAction();

    public void ShipviewLoadSystem() => GoToSystem(LeaveShipView);

    public void FleetLoadSystem() => GoToSystem(null);

    /// <summary>Opens the sector map.</summary>
    public void AwayMissionMenu()
    {
        Driver.enableLoading(true, true, false);
        Driver.setLoadingHint(MainDriver.LOADING_SYS);
        enableCommonHudCanvas(true);
        FormatProbeCountAndDisplay();
        DisableStore();
        Driver.systemAssetDownloader.LoadAssetBundle([]);
    }

    public void TriggerSystemButtonTapAnalyticEvent() =>
        VMGameManager.Instance.TriggerCurrentLevelOnlyEvent(VMAnalytics.EVENT_NAME.SYSTEM_BUTTONTAP);

    public void SystemShipViewButtonAction() => WithFlagshipBundle(SystemLoadShipview);

    public void FleetShipViewButtonAction() => WithFlagshipBundle(FleetLoadShipView);

    /// <summary>
    /// The map's bundle is let go before the sector manager is told to switch to the ship.
    /// </summary>
    public void SystemLoadShipview() =>
        GoToShip(() =>
        {
            Driver.systemAssetDownloader.UnloadAssetBundle();
            PSectorManager.Instance.OnClickShipViewButton();
        });

    public void FleetLoadShipView() =>
        GoToShip(() =>
        {
            Driver.setLoadingHint(MainDriver.LOADING_SV);
            Driver.LoadSceneByName(nameof(Const.SCENE.ShipView));
        });

    private static void Alert(string description) =>
        PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", description, "OK");

    /// <summary>
    /// Rooms and officers are saved before the bundles that serve them are unloaded; keep that
    /// order when adding a step.
    /// </summary>
    private static void LeaveShipView()
    {
        SessionRoomSavedData.Instance.saveData();
        SessionOfficerSavedData.Instance.saveData();
        Driver.shipMapAssetDownloader.UnloadAssetBundle();
        Driver.officerAssetDownloader.UnloadAssetBundle();
        Driver.roomAssetDownloader.UnloadAssetBundle();
    }

    private static void GoToShip(Action load)
    {
        OfficerHealingManager.Instance?.PauseHealingTimer();
        // Switches off the download display that WithBundle switched on if the bundle had to be
        // fetched first.
        Driver.EnableDownloadLoading(false);
        Play(SFX_TAP_GENERIC);
        load();
        FBNetworkManager.Instance?.Disconnect();
    }

    /// <summary>
    /// A finished tutorial ends the question at once, so the officers are looked at only while it
    /// is still to be played.
    /// </summary>
    private static bool LacksOfficersForTutorial(Const.SCENE scene, bool isTutorialDone) =>
        !isTutorialDone && SessionOfficerSavedData.Instance.OfficerUnavailableForTutorial(scene.ToString());

    private void GoToSystem(Action? leave)
    {
        Driver.EnableDownloadLoading(false);
        Play(SFX_TAP_GENERIC);
        TriggerSystemButtonTapAnalyticEvent();
        // The map counts as needing no guide if its tutorial is done or the running state machine
        // skips it; without a state machine only the first counts.
        var isUnguided = Driver.IsSystemTutorialCompleted() || TutorialStateMachine.Instance is { SkipsSystem: true };
        if (LacksOfficersForTutorial(Const.SCENE.System, isUnguided))
        {
            Alert("POPUP_NO_OFFICER_FOR_SYSTEM_TUTORIAL");
            return;
        }
        OfficerHealingManager.Instance?.PauseHealingTimer();
        // Runs only past the officer check, since it may unload the ship view's bundles; it is
        // null when coming from the fleet station.
        leave?.Invoke();
        AwayMissionMenu();
        FBNetworkManager.Instance?.Disconnect();
    }

    private void GoToFleet(Action leave)
    {
        Play(SFX_TAP_GENERIC);
        // The level is checked first, so a player who is too low is told of the level even if
        // officers are lacking too.
        if (_currentLevel < MIN_LVL_TO_FLEET)
        {
            Alert(TextOf("YOU_NEED_REACH", MIN_LVL_TO_FLEET));
        }
        else if (LacksOfficersForTutorial(Const.SCENE.FleetSetup, Driver.IsFleetSetupTutorialCompleted()))
        {
            Alert("POPUP_NO_OFFICER_FOR_FLEET_TUTORIAL");
        }
        else
        {
            leave();
            Driver.LoadSceneByName(nameof(Const.SCENE.FleetSetup));
            FBNetworkManager.Instance?.Disconnect();
        }
    }

    private void WithFlagshipBundle(Action go)
    {
        // A tutorial ship goes straight on, with no bundle looked for and no connection needed.
        var flagship = SessionShipSavedData.Instance.currentFlagShipCode;
        if (Driver.IsTutorialShip(flagship))
            go();
        else
            WithBundle(flagship, "shipview", go);
    }

    /// <summary>Goes on at once when the bundle is there, else after fetching it.</summary>
    private void WithBundle(string bundle, string destination, Action go)
    {
        // The order matters: a bundle already there works offline, a missing one needs a
        // connection, and a download under way must not be joined by another, as the counters
        // below are reset for a single bundle.
        if (Driver.IsDownloaded(bundle))
        {
            go();
        }
        else if (!Utility.IsInternetAvailable())
        {
            ShowPopUpMsg(MissingFilesToast + destination, Const.DEFAULT_MESSAGE_POPUP_TIME, Const.COLOR_ALERT);
        }
        else if (Driver.downloadStarted)
        {
            PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", "ASSETS_LOADING", "COMMON_OK");
        }
        else
        {
            Driver.ResetDownloadCounters(1);
            Driver.EnableDownloadLoading(true);
            Driver.bNoNetwork = Driver.bLowNetWork = false;
            // The destination is handed to the download instead of being called here, so this
            // method returns before the player has moved.
            StartRoutine(Driver.DownloadBundlesData([bundle], go));
            StartRoutine(Driver.CheckDownloadComplete());
        }
    }

    /// <summary>
    /// Returns whether a window was open. The highlight moves to the given button only then;
    /// otherwise it stays as it was.
    /// </summary>
    private bool CloseWindowsOver(Node ownButton)
    {
        if (!go_Shop.ActiveInScene && !go_GrellocObject.ActiveInScene)
            return false;
        CloseStoreAndGrellocWindows();
        hudBottomPanel.HighlightSelectedButton(ownButton);
        return true;
    }
}
