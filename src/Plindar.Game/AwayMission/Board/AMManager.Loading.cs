namespace Plindar.Game;

// The mission's start: the map's bundle, the board, the managers, and the loading screen's end; and what goes with it.
public sealed partial class AMManager
{
    private const string ObjectivesPanelPath = "Prefabs/AwayMission/ObjectivesPanel";
    private const string ObjectivesContentPath = "Scroll View/Viewport/Content";
    private const string LoadingKind = "Scene Switch to AwayMission Scene";
    private const float ObjectivesStartDelay = 8;
    private const float ManagersDelay = 2;
    private const float LoadingDelay = 3;
    private const float LoadingPanelFadeSeconds = 2;
    private const float TextureUnloadDelay = 5;

    /// <summary>Interactable pictures drawn from one another's art, both ways.</summary>
    private static readonly (string, string)[] SharedArt =
    [
        ("IO_o78", "IO_o156"),
        ("IO_o150", "IO_o151"),
        ("IO_o152", "IO_o153"),
        ("IO_o162", "IO_o200"),
    ];

    /// <summary>The templates that the current map's entities use; the others' textures can go.</summary>
    public List<Template> usedObjList = [];

    // The managers' lists outlive the scene, and would hold its objects and their pictures until the next mission.
    protected override void OnDestroyed()
    {
        IOManager.Instance.Forget();
        EnemyManager.Instance.Destroy();
        FloorHazardManager.Instance.floorHazardObjectList = [];
        CollectibleManager.Instance.collectibleList = [];
        AMObjective.Instance.ForgetObjects();
    }

    protected override void OnStart()
    {
        bIsBeamOut = false;
        playStartTime = Now;
        DEFAULT_ORTHO_SIZE = 2;
        FindCombatCanvas();
        var hud = Hud.Instance;
        var abort = hud.go_SideButtonPanel.abortButtonObject.Get<Button>();
        abort.OnClick.Set(() =>
        {
            Play(SoundManager.SOUND_ID.SFX_POPUP_CLOSE);
            QuitMission();
        });
        CreateObjectivesPanel();
        InitAwayMission();
        hud.CheckAndEnablePlusImageInhudZembrite(0);
        hud.go_SideButtonPanel.SetSideButtonsInteractivity(true);
        ExitTheGame.Instance.AddActionToList(QuitMission);
    }

    public void InitAwayMission()
    {
        InitCurrentMap();
        CallLater(ShowObjectiveStartEffect, ObjectivesStartDelay);
    }

    /// <summary>Chooses the map, sets up its objectives and asks for its bundles.</summary>
    public void InitCurrentMap()
    {
        showWinLoosePopup = false;
        isMissionFailed = false;
        currentMapData = default;
        (commandColletedInAMBattle, researchColletedInAMBattle, powerColletedInAMBattle) = (0, 0, 0);
        zembriteColletedInAMBattle = 0;

        var story = SV_OfficerStorymanager.Instance is { isAwayMissionPanelOpened: true } open ? open : null;
        var code =
            story?.GetMapCodeOfAwayMission()
            ?? PlanetSessionSavedData
                .Instance.getPlanetData(GlobalVariable.Instance.planetCodeSelected)
                ?.currentActiveMission;
        if (code is null || !GameInfo.GetAwayMissionDataDict().TryGetValue(code, out var map))
        {
            Diagnostics.Report(
                $"The mission of the planet \"{GlobalVariable.Instance.planetCodeSelected}\" has no map \"{code}\".",
                this
            );
            return;
        }
        currentMapData = map;
        mapCode = map.code;
        mapName = map.label;
        currentObjectivesList = map.objectivesList;

        objectiveContent.OrNull()?.DestroyChildren();
        TakeObjectiveIcons();
        AMObjective.Instance.InitObjectives(currentObjectivesList, map.missionDescription);

        var planet = story?.GetPlanetCodeOfAwayMission() ?? GlobalVariable.Instance.planetCodeSelected;
        var name = story?.GetmapnameOfAwayMission() ?? mapName;
        Driver.amMapAssetDownloader.LoadAssetBundle([planet, name], startGame);
    }

    /// <summary>Called by the bundle loader once the map's bundle is in.</summary>
    public void startGame()
    {
        TakeArrowAnimations();
        enableFadeLoad();
        var hud = Hud.Instance;
        hud.EnableOrDisableGameobjects(
            [
                hud.go_HUDBottomPanel,
                hud.go_QuestButton,
                hud.go_AchievementsButton,
                hud.go_SocialButton,
                hud.go_RankPoints,
            ],
            false
        );
        hud.EnableOrDisableGameobjects([hud.go_HUDInfoBoxMiddlePanel, hud.go_ObjectiveButton], true);
    }

    public void enableFadeLoad()
    {
        Driver.setLoadingHint(MainDriver.LOADING_AWAYMISSION);
        CallLater(InIt, ManagersDelay);
        CallLater(disableLoad, LoadingDelay);
    }

    /// <summary>What is left to start of the mission while it is started over frames.</summary>
    private IEnumerator<bool>? setUpSteps;

    /// <summary>
    /// Starts the away team, the aliens, the objects, the pick-ups and the hazards, and the turn list, a manager on each
    /// of the next frames, so that the loading screen goes on turning meanwhile.
    /// </summary>
    public void InIt()
    {
        setUpSteps = SetUpSteps().GetEnumerator();
        SetUpNext();
    }

    /// <summary>Starts at once what is left of a mission being started over frames, before play can begin.</summary>
    private void FinishSetUp()
    {
        while (setUpSteps?.MoveNext() == true) { }
        setUpSteps = null;
    }

    private void SetUpNext()
    {
        if (setUpSteps?.MoveNext() == true)
            CallLater(SetUpNext, 0);
        else
            setUpSteps = null;
    }

    private IEnumerable<bool> SetUpSteps()
    {
        FinishBoard();
        playermanagerInstance = PlayerManager.Instance;
        enemymanagerInstance = EnemyManager.Instance;
        AMObjective.Instance.resetObjectives();

        playermanagerInstance.Start();
        yield return true;
        enemymanagerInstance.Start();
        yield return true;
        IOManager.Instance.Start();
        yield return true;
        CollectibleManager.Instance.Start();
        FloorHazardManager.Instance.Start();
        yield return true;

        _combatCharsList = [.. playermanagerInstance._playerList];
        _enemyraceList = [];
        _currentCharIndex = 0;
        _charactersTotalCount = _combatCharsList.Count;

        setNodeConnection();
        if (OfficerWithTheTurn()?.playerCurrentTile.OrNull() is { } tile)
            tile.Tag = Const.NONWALKABLE;
    }

    public void disableLoad()
    {
        FinishSetUp();
        Driver.enableLoading(false, true, false);
        if (Driver.LoadingGO.Find("Panel") is { } panel)
        {
            panel.SetActive(false);
            if (panel.TryGet<AlphaFade>() is { } fade)
                (fade.alpha, fade.targetAlpha, fade.duration, fade.bDecreaseAlpha) = (
                    0,
                    1,
                    LoadingPanelFadeSeconds,
                    false
                );
        }
        var game = VMGameManager.Instance;
        game.TriggerLoadingEndEvent(game.loadingEndTime - game.loadingStartTime, LoadingKind);
        ShowBaseTilesOfAliensInSight();
    }

    /// <summary>Lets go of the pictures that the map's entities and the unused mission templates hold.</summary>
    public IEnumerable<Wait> UnloadUnusedTexture()
    {
        yield return Wait.Seconds(TextureUnloadDelay);
        if (currentAMMapObject.OrNull()?.Child(0).Find("Entities") is not { } entities)
            yield break;
        Driver.UnloadAndDestroyComponent(entities);
        var templates = ResourceDatabase.Instance.GetAwayMissionObjects();
        foreach (var entity in entities.FindAllBelow<EntityInfo>(includeInactive: true))
        foreach (var template in templates)
            if (template.Name.Contains(entity._entityCode, StringComparison.Ordinal) && !usedObjList.Contains(template))
                usedObjList.Add(template);
        // The unused templates keep nothing: a picture's pixels are let go a few seconds after its last drawing.
    }

    /// <summary>Whether the template's art is that of an interactable that the map uses.</summary>
    public bool CheckIfSimilarAssetRequired(string templateName)
    {
        foreach (var (one, other) in SharedArt)
            if (templateName == one || templateName == other)
                return CheckForUsedAssetNameAvailable(templateName == one ? other : one);
        return false;
    }

    public bool CheckForUsedAssetNameAvailable(string text) =>
        usedObjList.Exists(template => template.Name.Contains(text, StringComparison.Ordinal));

    private void FindCombatCanvas()
    {
        _combatCanvasGO = World.Find("CombatCanvas");
        amsm = Node.Add(new AMStateMachine());
        banner = _combatCanvasGO?.Find("Banner");
        attackHUD = _combatCanvasGO?.Find("AttackHUD");
        attackBtn = _combatCanvasGO?.Find("AttackHUD/Attack")?.TryGet<Button>();
        skipTurnBtn = _combatCanvasGO?.Find("AttackHUD/EndTurnButton")?.TryGet<Button>();
    }

    private void CreateObjectivesPanel()
    {
        var panel = Assets.Template(ObjectivesPanelPath).Instantiate(Hud.Instance.Node);
        Hud.Instance.go_objectivePanel = panel;
        panel.SetActive(false);
        objectiveContent = panel.Find(ObjectivesContentPath);
    }

    /// <summary>Only the aliens in the current officer's sight show their base tiles.</summary>
    private void ShowBaseTilesOfAliensInSight()
    {
        foreach (var alien in EnemyManager.Instance._enemyList)
            alien.OrNull()?.TryGet<EnemyStateMachine>()?.EnableBaseTileAnimator(false);
        if (OfficerWithTheTurn() is not { } officer)
            return;
        foreach (var alien in officer.inRangeEnemies)
            alien.OrNull()?.EnableBaseTileAnimator(true);
        foreach (var injured in officer.inRangeInjuredNPC)
            injured.OrNull()?.TryGet<EnemyStateMachine>()?.EnableBaseTileAnimator(true);
    }

    private static PlayerStateMachine? OfficerWithTheTurn() =>
        PlayerManager.Instance.currentPlayerGO.OrNull()?.TryGet<PlayerStateMachine>();

    private static void QuitMission() => HUDUI.Instance.OrNull()?.Quit();
}
