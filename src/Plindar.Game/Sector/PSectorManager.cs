namespace Plindar.Game;

/// <summary>The controller of the sector map: it lays out the planets and turns taps on them into probes and missions.</summary>
public sealed partial class PSectorManager : Component
{
    public const string PlanetPicture = "planetAnim";

    private const float LoadingSeconds = 2;
    private const float TutorialDelay = 3;

    public readonly List<PSectorStateMachine> allPlanets = [];

    public Node SectorMap = null!;
    public Node planetsPanel = null!;
    public Label riftLockedText = null!;
    public Node riftPlate = null!;
    public Label pvpModeText = null!;
    public Label planetSelectionText = null!;
    public static Node popupMsg => Hud.popupMsgGO;

    /// <summary>Missions to be won before the away team grows from two to four.</summary>
    public int minMaptoPlayForAllSLot;

    /// <summary>The map is being dragged, or was a moment ago. Taps on planets do nothing meanwhile.</summary>
    public bool isPanningSystemView;

    /// <summary>The number that each state of a planet is saved as.</summary>
    public enum SECTOR_STATE_SAVE
    {
        SECTOR_IDLE,
        SECTOR_MISSION_COMPLETE,
        SECTOR_PROBING,
        SECTOR_PROBE_COMPLETE,
        SECTOR_MISSION_ACTIVE,
        SECTOR_OCCUPIED,
        SECTOR_PVP_ACTIVE,
        SECTOR_LOCKED,
    }

    public static PSectorManager Instance => World.Cached<PSectorManager>()!;

    private static Hud Hud => Hud.Instance;

    private static PlanetSessionSavedData Saves => PlanetSessionSavedData.Instance;

    public static Sprite PortraitOf(string planetCode) => ResourceDatabase.Instance.GetSprite(planetCode + "_planet");

    public void InitSectorMap()
    {
        AwayMissionSelectionPanel.SetActive(false);
        SectorMap.SetActive(true);
    }

    public void RiftLockedStatus()
    {
        var isLocked = Hud._currentLevel < Hud.MIN_LVL_FOR_PVP;
        riftLockedText.Node.SetActive(isLocked);
        var plateHeight = isLocked ? SystemScene.LockedRiftPlateHeight : SystemScene.RiftPlateHeight;
        riftPlate.Box.Size = riftPlate.Box.Size with { Y = Kit.Px(plateHeight) };
        riftLockedText.Text = TextOf("UNLOCK_LEVEL", Hud.MIN_LVL_FOR_PVP);
        // It also follows a change of language, which leaves the planets' sentences with numbers as they were.
        foreach (var planet in allPlanets)
            (planet.currentState as PSectorLockedState)?.ShowRequirement();
    }

    public void UnlockPlanet(string planetCode) =>
        allPlanets.Find(planet => planet.planetCode == planetCode)?.isPlanetUnLocked = true;

    public void enableAllButtons(bool enable)
    {
        foreach (var icon in planetsPanel.Children)
            icon.Get<Button>().Interactable = enable;
    }

    public void setSelectionTitleText() => planetSelectionText.Text = "";

    public void StartSystemTutorial()
    {
        // Data that has taken away what the lessons lead to passes them over, as the switch that leaves them out does;
        // the guided start goes on after them from the next visit.
        if (
            Driver.IsInSystem()
            && TutorialStateMachine.Instance is { SkipsSystem: false } guide
            && guide.WhatMapLessonsLack() is { } lack
        )
        {
            Diagnostics.Report($"The game data lacks {lack}; the map's and the missions' lessons are passed over.");
            guide.PassOverMapLessons();
            return;
        }
        if (
            Driver.IsInSystem()
            && TutorialStateMachine.Instance is { } between
            && AMTutorialBackToPlanet.IsDue(between)
            && !between.IsCurrentState<AMTutorialBackToPlanet>()
        )
            between.ChangeState<AMTutorialBackToPlanet>();
        else if (
            Driver.IsInSystem()
            && TutorialStateMachine.Instance is { } after
            && TutorialToStation.IsDue(after)
            && !after.IsCurrentState<TutorialToStation>()
        )
            after.ChangeState<TutorialToStation>();
        if (
            !Driver.IsInSystem()
            || Driver.IsSystemTutorialCompleted()
            || TutorialStateMachine.Instance is not { } tutorial
        )
            return;
        if (tutorial.SkipsSystem)
        {
            tutorial.PassOverMapLessons();
            return;
        }
        var resumeWith = TutorialManager.Instance.tutorialLastCompletedForSystem switch
        {
            "" or "SHIPVIEWCOMPLETED" or "FLEETSETUPCOMPLETED" => typeof(TutorialSystemIntroduction),
            "SYSTEMINFO" => typeof(TutorialSystemProbe),
            "SYSPROBE" => typeof(TutorialSystemAfterProbe),
            _ => null,
        };
        if (resumeWith is not null)
            tutorial.ChangeState(resumeWith);
    }

    public void OnClickShipViewButton()
    {
        Play(SFX_TAP_GENERIC);
        Saves.saveData();
        Hud.enableCommonHudCanvas(true);
        Driver.setLoadingHint(MainDriver.LOADING_SV);
        Driver.LoadSceneByName(nameof(Const.SCENE.ShipView));
    }

    /// <summary>
    /// The map's toast is the HUD's, which reads over the briefing and every other window, in the one place where all
    /// toasts stand. A new one starts the time afresh.
    /// </summary>
    public void ShowPopUpMsg(string key, float seconds, Color background) => Hud.ShowPopUpMsg(key, seconds, background);

    public void DisablePopUpMsg() => Hud.DisablePopUpMsg();

    protected override void OnEnabled() => isOnlineBattleMode = false;

    protected override void OnStart()
    {
        Driver.DelayLoading(LoadingSeconds, "Scene Switch to System");
        InitSectorMap();
        ArrangeHud();
        SoundManager.Instance.stopSound(LOOP_TUTORIAL_BG);
        SoundManager.Instance.playSound(LOOP_SYSTEM, loop: true);
        SetUpRift();
        foreach (var planet in GameInfo.GetPlanetDataDict().Values)
            AddPlanet(planet);
        setSelectionTitleText();
        CallLater(StartSystemTutorial, TutorialDelay);
        minMaptoPlayForAllSLot = Master.getMasterValueBasedOnKey(MVController.MIN_VALUE_FOR_ALL_SLOT);
        ShowLevelEarnedAway();
    }

    protected override void OnFrame()
    {
        var isStoreOverMap = Hud.IsStoreOpen && !AwayMissionSelectionPanel.ActiveSelf;
        if (Input.Pressed && isStoreOverMap && VMGameManager.Instance.CanAllowTouch())
            Hud.DisableStore();
        WatchSearch();
        MarkRiftWhileItIsNext();
        moveIcon();
    }

    protected override void OnDestroyed()
    {
        Drop(ref searchTimer);
        // The chosen planet's icon would otherwise hold the whole map, pictures and all, after the map has gone.
        AwayMissionInfoManager.go_SelectedSector = null;
    }

    private static AlertLook? Alert(string description)
    {
        PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", description, "OK");
        return AlertLook.OfOpenPopUp;
    }

    /// <returns>The look of the question, or null when another pop-up is open.</returns>
    private static AlertLook? Ask(string question, string yesKey, string noKey, Action yes)
    {
        if (PopUp.Instance.CreatePopUp(2, "ALERT_TITLE", question, yesKey, noKey) is not { } alert)
            return null;
        PopUp.Instance.BindChoice(yes);
        return alert.TryGet<AlertLook>();
    }

    private static void ArrangeHud()
    {
        Hud.FormatProbeCountAndDisplay();
        Hud.EnableOrDisableGameobjects([Hud.go_SocialButton, Hud.crewButtonObject], false);
        Hud.EnableOrDisableGameobjects(
            [
                Hud.go_HUDInfoBox,
                Hud.go_HUDBottomPanel,
                Hud.go_HUDInfoBoxMiddlePanel,
                Hud.go_ResourcePanel,
                Hud.probeButtonObject,
            ],
            true
        );
        Hud.go_SideButtonPanel.SetSideButtonsInteractivity(true);
        Hud.CheckAndEnablePlusImageInhudZembrite(0);
    }

    private static void ShowLevelEarnedAway() => Hud.Shown.CheckLevelUpDue();

    private void SetUpRift()
    {
        netManager = FBNetworkManager.Instance;
        var rift = SectorMap.Child("RiftButton");
        rift.Get<Image>().Sprite = ResourceDatabase.Instance.GetSprite("rift_0000");
        rift.Add(new Animator(ResourceDatabase.Instance.GetAnimatorController("Rift")));
        Texts.SetText(rift.Get<Label>("StatusText"), "PVP_RIFT");
        Texts.SetText(pvpModeText, "PVP_MODE");
        RiftLockedStatus();
    }

    private void AddPlanet(PlanetDataStruct record)
    {
        var icon = ResourceDatabase.Instance.GetPrefab("planetPrefab")!.Instantiate(planetsPanel).Named(record.code);
        icon.Box.AnchoredPosition = PlanetLayouts.Place(record, isNarrow: false);
        icon.StandsNarrowAt(PlanetLayouts.Place(record, isNarrow: true));
        icon.Get<Label>("Title").Text = ShownName(record.label);
        icon.Get<Button>().OnClick.Bind(() => OnClickPlanetIcon(icon));

        // A planet that the backend adds before its pictures ship still has to be seen and tapped.
        var registry = ResourceDatabase.Instance;
        var picture = registry.GetPrefab(record.code + "_Anim") ?? registry.GetPrefab("uncharted_Anim")!;
        picture.Instantiate(icon).Named(PlanetPicture).MoveToFirst();

        var planet = icon.Get<PSectorStateMachine>();
        (planet.planetCode, planet.planetDataStruct, planet.planetIndex) = (record.code, record, allPlanets.Count);
        Saves.SetPlanetDataToStateMachine(planet);
        allPlanets.Add(planet);
    }
}
