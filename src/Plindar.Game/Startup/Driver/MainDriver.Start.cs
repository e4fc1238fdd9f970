namespace Plindar.Game;

// The road from the intro clip to the ship view. Its routines run side by side and meet through the flags below.
public sealed partial class MainDriver
{
    private const string FreshLaunchKey = "FreshLaunch";
    public const string NotificationKey = "Notification";
    public const string VibrationKey = "Vibration";
    private const float ClipPrepareSeconds = 2;
    private const float SkippedClipSpeed = 10;

    public Node? splashScreenCanvas;
    public Node skipVideoCanvas = null!;
    public Node LoadingBarGO = null!;
    public Node noInternetText = null!;
    public Template? videoToPlay;
    public Intro_Controller? intro_Controller;

    public bool _bVideoPlayCompleted;
    public bool bSessionInitialized;
    public bool bGameInfoLoaded;
    public bool skipIntroVideo;
    public bool bShipSelected;

    /// <summary>The HUD holds the player's values and the game has been let in; no retry goes back before this.</summary>
    private bool gameFlowStarted;

    public void SkipVdioAction() => skipIntroVideo = true;

    public Intro_Controller? GetIntro_Controller() => intro_Controller;

    /// <summary>The intro's choices, each as a ship code and its captain's code joined by a comma.</summary>
    public string[] GetTutoriaData() => MVController.Instance.getTutorialInfo().Split(':');

    public List<string> GetTutorialShips() =>
        [.. MVController.Instance.GetIntroChoices().Select(choice => choice.Ship)];

    public List<string> GetTutorialOfficers() =>
        [.. MVController.Instance.GetIntroChoices().Select(choice => choice.Captain)];

    public bool IsTutorialShip(string shipCode) => GetTutorialShips().Contains(shipCode);

    /// <summary>
    /// The captain who comes with a starting ship: the first choice's with the fighter, the second's with the other,
    /// whichever ships the choices name. The ship's card shows the same one.
    /// </summary>
    public string IntroCaptainOf(string shipCode) => GetTutorialOfficers()[shipCode == Const.SHIP_CODE_o116 ? 0 : 1];

    /// <summary>Asks whether the backend answers, and on a later frame goes on with the start or offers a retry.</summary>
    public void StartNow()
    {
        if (_bVideoPlayCompleted)
            ShowSplash();
        road.StartRoutine(Utility.CheckForInternetAvailability(StartOnline));
    }

    private void StartOnline(bool online)
    {
        if (!online)
        {
            RaiseAlert(NoInternetKey, RETRY.FromStart);
            return;
        }

        SessionManager.Instance.StartreadUserInfoServerCoroutine(StartDownloadingGameinfo);
        noInternetText.SetActive(false);
        StartGlobalTimer();
        setPlayerAndOpponentName();
    }

    public void StartDownloadingGameinfo() => downloadManager.UpdateAssetbundleLinks(StartDownloadingProcess);

    public void StartDownloadingProcess()
    {
        if (bGameInfoLoaded)
            StartChainUnlessUnderMaintenance();
        else if (Utility.IsInternetAvailable())
            StartGameInfoDownload(StartDownloadingProcess);
        else
            RaiseAlert(NoInternetKey, RETRY.FromLoadGame);
    }

    public void InitSessionOnStart()
    {
        if (!bSessionInitialized)
            SessionManager.Instance.LoadUserSessionFile();
    }

    public void InitHudValues()
    {
        Hud.Instance.initValues();
        if (SessionCommon.Instance.IfContainKey(SessionCommon.KEY_FLOW_TYPE))
            SessionCommon.Instance.UpdateFlowData();
        else
            SessionManager.Instance.CheckAndUpdateFlowtype(SetFlowSourceUserFallsIn);
        if (Utility.IsInternetAvailable())
            SessionManager.Instance.zipAndUploadFiles(SessionManager.UPLOAD_SESSION.InitHudValues);
    }

    public void StartGameFlow()
    {
        gameFlowStarted = true;
        VMAnalytics.Instance.OnSessionStart(VMAnalytics.ANALYTICS_TYPE.ALL);
        if (SessionCommon.Instance.GetValue(SessionCommon.KEY_PLAYERNAME) is string { Length: > 0 } name)
        {
            WelcomeBack(name);
            return;
        }
        VMGameManager.Instance.TriggerCurrentLevelOnlyEvent(VMAnalytics.EVENT_NAME.FIRST_GAME_LAUNCH);
        // A common file lost with no copy to restore it takes the name along, while the tutorial's file may still
        // hold the intro as done; without a name the intro is due all the same, or nothing would lead aboard.
        if (IsIntroCompleted())
            TutorialSessionSavedData.Instance.SaveTutorialTimerProgressData(IntroCompleteKey, false);
        StartIntro();
        CheckAndUpdateStatusSoundAndToggle();
    }

    public void StartIntro() => StartTutorial();

    public void StartTutorial()
    {
        LoadingBarGO.SetActive(false);
        foreach (var key in new[] { SoundManager.MusicKey, SoundManager.EffectsKey, NotificationKey, VibrationKey })
            Preferences.SetInt(key, 1);
        if (isTutorialActive)
            _tutManager.Init();
    }

    public void CheckAndUpdateStatusSoundAndToggle()
    {
        isNotificationEnable = Preferences.GetInt(NotificationKey, 1) != 0;
        isVibrationEnable = Preferences.GetInt(VibrationKey, 1) != 0;
    }

    public void LoadShip()
    {
        var flagship = SessionShipSavedData.Instance.currentFlagShipCode;
        if (string.IsNullOrEmpty(flagship))
            return;
        if (IsTutorialShip(flagship) || IsDownloaded(flagship))
        {
            OnShipBundleDownloaded();
            return;
        }
        ResetDownloadCounters(1);
        StartRoutine(DownloadBundleData(flagship, OnShipBundleDownloaded));
        StartRoutine(CheckDownloadComplete());
    }

    public void OnShipBundleDownloaded()
    {
        EnableDownloadLoading(true);
        StartRoutine(StartGameAfterGameinfoLoaded());
    }

    public IEnumerable<Wait> StartGameAfterGameinfoLoaded()
    {
        bShipSelected = true;
        while (!bGameInfoLoaded || !_bPurchasedOfficersLoaded)
        {
            intro_Controller.OrNull()?.ShowWaiting(true);
            yield return Wait.NextFrame;
        }
        intro_Controller.OrNull()?.ShowWaiting(false);
        bShipSelected = false;
        LocalStartGame();
    }

    public void LocalStartGame()
    {
        downloadManager.InitAllAssetBundleInsideFileNames();
        noInternetText.SetActive(false);
        setLoadingHint(LOADING_SV);
        var isFirstVisit = _tutManager.tutorialLastCompletedForShipView is "" or IntroCompleteKey;
        enableLoading(true, showHint: !isFirstVisit, noHintFortutorial: isFirstVisit);
        LoadingBarGO.SetActive(false);
        Scenes.LoadAsync(nameof(Const.SCENE.ShipView));
        EnableDownloadLoading(true);
    }

    private IEnumerable<Wait> playVideo()
    {
        _bVideoPlayCompleted = false;
        StartNow();
        var player = Node.Add(new ClipPlayer { Clip = videoToPlay });
        player.Prepare();
        if (!player.IsPrepared)
            yield return Wait.Seconds(ClipPrepareSeconds);

        skipVideoCanvas.SetActive(Preferences.HasKey(FreshLaunchKey));
        Preferences.SetInt(FreshLaunchKey, 1);
        while (player.IsPlaying)
        {
            if (skipIntroVideo && player.Speed < SkippedClipSpeed)
                player.Speed = SkippedClipSpeed;
            yield return Wait.NextFrame;
        }

        skipVideoCanvas.SetActive(false);
        _bVideoPlayCompleted = true;
        ShowSplash();
    }

    private void ShowSplash()
    {
        LoadingGO.SetActive(true);
        splashScreenCanvas.OrNull()?.SetActive(true);
    }

    private void StartChainUnlessUnderMaintenance()
    {
        // A retry can overtake a reply that is still on its way, and both lead here.
        if (gameFlowStarted || isServerUnderMaintainance())
            return;
        AbandonRoad();
        ReadWatchdogLimits();
        DownloadAndLoadLocalization();
        road.StartRoutine(EnterGameWhenReady());
    }

    private IEnumerable<Wait> EnterGameWhenReady()
    {
        while (!_bVideoPlayCompleted || !SessionManager.Instance._bIsSessionAvailable)
            yield return Wait.NextFrame;
        InitSessionOnStart();
        while (
            !bSessionInitialized
            || !localizationAssetDownloader._bBundleLoaded
            || !gameSpriteSheetAssetDownloader._bBundleLoaded
            || !bGameInfoLoaded
        )
            yield return Wait.NextFrame;
        InitHudValues();
        StartGameFlow();
    }

    private void WelcomeBack(string name)
    {
        Hud.Instance.SetPlayerName(name);
        SoundManager.EnableUnlessChosen();
        // Without a flagship there is no ship view to go to, so the intro offers its choice again; a flagship that the
        // game's data does not know, or that the player's ships do not include, from a save written wrongly or by
        // another version, is none.
        var ships = SessionShipSavedData.Instance;
        if (
            !GameInfoController.Instance.GetShipsDataDict().ContainsKey(ships.currentFlagShipCode)
            || ships.getCurrentFlagShipData() is null
        )
        {
            ships.currentFlagShipCode = "";
            if (IsIntroCompleted())
                TutorialSessionSavedData.Instance.SaveTutorialTimerProgressData(IntroCompleteKey, false);
        }
        if (isTutorialActive)
            _tutManager.Init();
        if (!IsIntroCompleted())
        {
            LoadingBarGO.SetActive(false);
            return;
        }
        LoadShip();
        CheckAndUpdateStatusSoundAndToggle();
    }
}
