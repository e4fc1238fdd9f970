namespace Plindar.Game;

// How the HUD arranges itself for each scene that is loaded.
public sealed partial class Hud
{
    private const float LaunchMusicSeconds = 44;

    /// <summary>The launch music has not been played in this run yet.</summary>
    public bool isFirstLaunch = true;

    private bool areWelcomeWindowsDue = true;

    public IEnumerable<Wait> PlayMusicAfterDelay(float delaytime, SoundManager.SOUND_ID soundId, Const.SCENE scene)
    {
        yield return Wait.Seconds(delaytime);
        if (scene.IsActive())
            Play(soundId, loop: true);
    }

    public void OnLoadingAdditive(string sceneName)
    {
        Scenes.Load(sceneName, additive: true);
        StartRoutine(SetActive(Scenes.All.First(scene => scene.Name == sceneName)));
    }

    public IEnumerable<Wait> SetActive(Scene scene)
    {
        yield return Wait.NextFrame;
        Scenes.Pretend(scene);
    }

    public void UploadFilesOnSceneChange()
    {
        BlackOutBackground();
        DisableStore();
    }

    public void OnclikButton()
    {
        if (Driver.IsInAwayMission())
            EnemyManager.Instance.UpdateEnemiesDefeatCount(EnemyManager.Instance._currentEnemy);
    }

    public Node GetProperWrenchButton() =>
        Driver.IsInFleetSetUp() ? go_SideButtonPanel.shipStoreButtonObject : go_SideButtonPanel.buildButtonObject;

    protected override void OnSceneLoaded(Scene scene)
    {
        // Before the set-up, whose windows, such as the offer on coming aboard, give the back key to their own close.
        ExitTheGame.Instance.OrNull()?.ClearActionList();
        Action? setUp = (Const.SCENE)scene.Index switch
        {
            Const.SCENE.ShipView => SetUpForShipView,
            Const.SCENE.FleetSetup => SetUpForFleet,
            Const.SCENE.System => SetUpForSystem,
            Const.SCENE.AwayMission => SetUpForMission,
            Const.SCENE.PvP => SetUpForBattle,
            Const.SCENE.FriendShipView => SetUpForVisit,
            _ => null,
        };
        if (setUp is not null)
        {
            UploadFilesOnSceneChange();
            setUp();
        }
    }

    private void SetUpForShipView()
    {
        if (Driver.IsShipViewTutorialCompleted())
            WelcomeAboard();
        OfficerHealingManager.Instance?.Init();
        _crewFreeCount = _crewTotal = 0;
        UpdateCrewCountTotal(0);
        SetUpHub(hudBottomPanel.shipButton, SVSystemButtonAction, SVFleetBUttonAction, SVShipViewButtonAction);
        var side = go_SideButtonPanel;
        side.EnableButtons(side.settingButtonObject, side.officerButtonObject, side.buildButtonObject);
        ShowProductionBoost(ProductionMultiplierStatus());
    }

    private void WelcomeAboard()
    {
        if (isFirstLaunch)
        {
            isFirstLaunch = false;
            // It does not loop, so the sound player would take it for an effect and play it with the music off.
            if (Preferences.GetInt(SoundManager.MusicKey) != 0)
                Play(LAUNCH_MUSIC);
            StartRoutine(PlayMusicAfterDelay(LaunchMusicSeconds, LOOP_SV, Const.SCENE.ShipView));
        }
        else
            Play(LOOP_SV, loop: true);
        OpenWelcomeWindows();
    }

    // Once a run: the calendar and the special offer, and the rating question that a level of the guided start held
    // back. They would stand over the guided start's hand, so while it runs they wait for the first time aboard after
    // it. The question opens first, as it closes what stands open.
    private void OpenWelcomeWindows()
    {
        if (!areWelcomeWindowsDue || !Driver.AreAllTutorialCompleted)
            return;
        areWelcomeWindowsDue = false;
        AskHeldRateMe();
        if (DailyRewardManager.Instance is { } daily && daily.CanPopUp() && daily.CheckLastSeenOfDailyReward())
            daily.OnClickDailyReward();
        Node.Get<SpecialOfferManager>().CheckFor24HourseCompleted();
    }

    private void SetUpForFleet()
    {
        Play(LOOP_FLEET_SETUP, loop: true);
        SetUpHub(hudBottomPanel.fleetButton, FleetSystemButtonAction, FleetButtonAction, FleetShipViewButtonAction);
        EnableOrDisableGameobjects([crewButtonObject], true);
        EnableOrDisableGameobjects([probeButtonObject, FleetCounter], false);
        var side = go_SideButtonPanel;
        side.EnableButtons(side.settingButtonObject, side.officerButtonObject, GetProperWrenchButton());
    }

    private void SetUpForSystem()
    {
        OfficerHealingManager.Instance?.Init();
        Play(LOOP_SYSTEM, loop: true);
        SetUpHub(hudBottomPanel.systemButton, SystemButtonAction, SystemFleetButtonAction, SystemShipViewButtonAction);
        SystemCounter.SetActive(false);
        COUNTER_SYSTEM = 0;
        var side = go_SideButtonPanel;
        side.EnableButtons(
            IsLobbyOpen() ? [side.abortButtonObject] : [side.settingButtonObject, side.officerButtonObject]
        );
    }

    private void SetUpHub(Node ownButton, Action system, Action fleet, Action ship)
    {
        // Closing restarts the music, which aboard would cut the launch music short.
        if (!Driver.IsInShipView() || IsGrellocOpen())
            CloseStoreAndGrellocWindows();
        ClearAllPopUp();
        CloseShop();
        go_RoomOptionsPanel.SetActive(false);
        hudBottomPanel.HighlightSelectedButton(ownButton);
        hudBottomPanel.systemButton.Get<Button>().OnClick.Set(system);
        hudBottomPanel.fleetButton.Get<Button>().OnClick.Set(fleet);
        hudBottomPanel.shipButton.Get<Button>().OnClick.Set(ship);
        CheckAndEnableSupportIcon(true);
        RoomStore.Instance?.Node.SetActive(true);
        ShowProductionBoost(false);
        HoldBarAndShop();
    }

    private void SetUpForMission()
    {
        AMManager.Instance.SetDirectionalButtonInteractivity(false);
        SetUpAwayFromHome(Driver.IsAwayMissionTutorialCompleted());
        FBNetworkManager.Instance?.Disconnect();
    }

    private void SetUpForBattle()
    {
        OfficerHealingManager.Instance?.PauseHealingTimer();
        Play(LOOP_PVP_BATTLE, loop: true);
        SetUpAwayFromHome(Driver.IsPvPTutorialCompleted());
    }

    private void SetUpAwayFromHome(bool isTutorialDone)
    {
        // A window opened from the side buttons while the scene was loading would stand over it, and in the first
        // battle's lessons only its own close would take it away.
        ClearAllPopUp();
        go_SideButtonPanel.EnableButtons(go_SideButtonPanel.settingButtonObject, go_SideButtonPanel.abortButtonObject);
        go_HUDBottomPanel.SetActive(false);
        if (!isTutorialDone)
            Driver._tutManager.OrNull()?.FireEvent("SCENELOADED");
        RoomStore.Instance?.Node.SetActive(false);
        CheckAndEnableSupportIcon(false);
        ShowProductionBoost(false);
    }

    private void SetUpForVisit()
    {
        Play(LOOP_SV, loop: true);
        // The timers belong to the player's officers: they stand still, their health saved into the player's store,
        // before the friend's officers take its place.
        OfficerHealingManager.Instance?.PauseHealingTimer();
        FriendSessionManager.Instance.LoadFriendSessionFile();
        Hide(go_HUDBottomPanel, go_RoomOptionsPanel);
        _crewFreeCount = _crewTotal = 0;
    }

    private static bool IsLobbyOpen() => (FleetBattleUIManager.Instance?.lobbyPanel).IsShown();
}
