namespace Plindar.Game;

// The hand-over of a probed planet's mission: its bundles, its briefing and the cut scene that leads down to it.
public sealed partial class PSectorManager
{
    private const string MissingFilesToast =
        "Check your internet connection. One/More file(s) are missing to enter into mission";

    private const string DownloadingAlert = "It seems some of the assets are downloading. please wait...";

    private const float UnloadSeconds = 3;

    private readonly List<Node> objectiveRows = [];

    public Node AwayMissionSelectionPanel = null!;
    public Label planetTitleText = null!;
    public Label planetStoryText = null!;
    public Label missionBrieftext = null!;
    public Label missionCountText = null!;
    public Image planetImage = null!;

    /// <summary>The hidden row that each objective's is copied from.</summary>
    public Node go_PlanetObjective = null!;

    /// <summary>The briefed planet's picture on the map.</summary>
    public Image? planetOriginalImage;

    public Node? cutSceneObj;
    public bool isCutSceneCompleted;

    /// <summary>Opens the planet's briefing, after fetching those of its bundles that are missing.</summary>
    public void planetMissionActiveAction(PSectorStateMachine planet)
    {
        string[] bundles = [planet.planetCode + " Common", planet.planetCode];
        var missing = Array.FindAll(bundles, bundle => !Driver.IsDownloaded(bundle));
        if (missing.Length == 0)
            LoadPlanetMissionPopup(planet);
        else if (!Utility.IsInternetAvailable())
            ShowPopUpMsg(MissingFilesToast, Const.DEFAULT_MESSAGE_POPUP_TIME, Const.COLOR_ALERT);
        else if (Driver.downloadStarted)
            PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", DownloadingAlert, "COMMON_OK");
        else
            DownloadThenBrief(missing, planet);
    }

    public void LoadPlanetMissionPopup(PSectorStateMachine planet)
    {
        // The player may have tapped another planet while this one's bundles were on their way.
        Select(planet);
        OpenBriefing();
        setDiscriptionValues(planet);
        if (Hud.IsStoreOpen)
            Hud.RefreshOfficerStore(true);
    }

    /// <summary>Chooses the selected planet's mission and fills the briefing with it.</summary>
    public void setDiscriptionValues(PSectorStateMachine planet)
    {
        ShowMission(GlobalVariable.Instance.GetCurrentPlanetData());
        planetTitleText.Text = ShownName(Saves.getPlanetData(planet.planetCode)!.label);
        planetStoryText.Node.Parent!.Box.AnchoredPosition = Vector2.Zero;
        planetOriginalImage = planet.Node.Get<Image>(PlanetPicture);
        planetImage.Sprite = PortraitOf(planet.planetCode);
    }

    /// <summary>Trades the map for the officer list and puts the HUD behind the briefing, or undoes that.</summary>
    public void OnAwayMissionSelectionPanelOpen(bool isOpen)
    {
        if (isOpen)
        {
            Hud.ShowStore(Hud.OfficersTab);
            ExitTheGame.Instance.RemoveActionFromList(Hud.DisableStore);
        }
        Hud.StandBehindScene(isOpen ? Node.Get<Canvas>().Camera : null);
        SectorMap.SetActive(!isOpen);
    }

    public void OnAwayMissionSelectionPanelClose()
    {
        Play(SFX_POPUP_CLOSE);
        AwayMissionSelectionPanel.SetActive(false);
        OnAwayMissionSelectionPanelOpen(false);
    }

    public IEnumerable<Wait> PlayCutSceneBeforeGoingToMission()
    {
        ExitTheGame.Instance.isBackButtonEnable = false;
        Hud.BringPanelAhead(false);
        Hud.enableCommonHudCanvas(false);
        isCutSceneCompleted = false;
        cutSceneObj = Assets.Template("Prefabs/AwayMission/AwayMissionCutScenePrefab").Instantiate();
        cutSceneObj.Get<Image>("WarpCanvas/Panel/Warp/Planet").Sprite = PortraitOf(
            GlobalVariable.Instance.planetCodeSelected
        );
        yield return Wait.Until(() => isCutSceneCompleted);

        Driver.Unload(Node, isSprite: false, needToDestroy: true, UnloadSeconds);
        cutSceneObj.Destroy();
        Driver.LoadSceneByName(nameof(Const.SCENE.AwayMission));
        Hud.enableCommonHudCanvas(true);
    }

    // The driver runs the download: one that ended with this scene would count as running for ever.
    private void DownloadThenBrief(string[] bundles, PSectorStateMachine planet)
    {
        Driver.ResetDownloadCounters(bundles.Length);
        Driver.EnableDownloadLoading(true);
        Driver.StartRoutine(Driver.DownloadBundlesData(bundles, Brief));
        Driver.StartRoutine(Driver.CheckDownloadComplete());

        void Brief()
        {
            Driver.EnableDownloadLoading(false);
            if (planet.IsAlive() && !Driver.IsLoadingShown && !isProbing)
                LoadPlanetMissionPopup(planet);
        }
    }

    private void OpenBriefing()
    {
        SoundManager.Instance.playSound(LOOP_ENGAGE_MISSION_MUSIC, loop: true);
        AwayMissionSelectionPanel.SetActive(true);
        OnAwayMissionSelectionPanelOpen(true);
        AwayMissionSelectionPanel.Get<AwayMissionInfoManager>().UpdateOfficerSlots();
    }

    private void ShowMission(AwayMissionMapStruct mission)
    {
        Texts.SetText(planetStoryText, mission.missionDescription);
        missionBrieftext.Text = TextOf("MISSION_BRIEF");
        missionCountText.Text = $"{TextOf("MISSION")} 001";
        objectiveRows.ForEach(row => row.DestroyNow());
        objectiveRows.Clear();
        foreach (var objective in ObjectivesOf(mission))
        {
            var row = go_PlanetObjective.Clone(go_PlanetObjective.Parent);
            row.SetActive(true);
            row.Get<Label>("Text").Text = TextOf(objective.description);
            if (Assets.Find<Sprite>("objective_" + objective.type) is { } icon)
                row.Get<Image>("Icon").Sprite = icon;
            objectiveRows.Add(row);
        }
        // The well closes up around one objective and takes a second one below it.
        var well = go_PlanetObjective.Parent!.Box;
        var rows = Math.Max(1, objectiveRows.Count);
        well.Size = well.Size with
        {
            Y = Kit.Px(rows * BriefingLayout.ObjectiveHeight + 2 * BriefingLayout.ObjectivesPadding),
        };
    }

    private static IEnumerable<ObjectiveData> ObjectivesOf(AwayMissionMapStruct mission) =>
        mission.objectivesList.Where(text => text != "").Select(text => new ObjectiveData(text));
}
