/*
 * Covers scene changes with a loading screen, chooses the hint and the ship picture on it, and
 * brings the HUD back afterwards. Both directions go through enableLoading: showing the screen
 * stamps the start time and queues the hiding of the bottom panel, while hiding it stamps the end
 * time and starts BringHudBack, which picks the controls by active scene and finished tutorial.
 * Each call first cancels the delayed panel work of the one before. LoadSceneByName shows the
 * screen and starts the load; taking the screen away needs a second call, made directly or through
 * DelayLoading.
 */
namespace Plindar.Game;

// The loading screen and the switch between scenes.
public sealed partial class MainDriver
{
    /// <summary>
    /// These values index both HintCategories and hintCounts, so a new category needs a constant
    /// here and a row at the same position in the table.
    /// </summary>
    public const int LOADING_AWAYMISSION = 0;
    public const int LOADING_PVP = 1;
    public const int LOADING_SV = 2;
    public const int LOADING_SYS = 3;
    public const int LOADING_GRELLOCS = 4;
    public const int LOADING_FV = 5;
    public const int LOADING_STORE = 6;

    public const int LoadingOrder = 32760;

    /// <summary>The frame of the hints panel, under <see cref="LoadingHintsGO"/>.</summary>
    public const string HintBacking = "Backing";

    private const float BottomPanelDelay = 1;
    private const float PanelPause = 0.5f;

    /// <summary>
    /// Each row pairs the start of a hint's text key, which the hint index completes, with the name
    /// of the master value that says how many hints there are.
    /// </summary>
    private static readonly (string KeyPrefix, string CountValue)[] HintCategories =
    [
        ("LOADING_AWAYMISSION_HINT_", "LoadingHintsAwayMissionCount"),
        ("LOADING_PVP_HINT_", "LoadingHintsFleetBattleCount"),
        ("LOADING_SV_HINT_", "LoadingHintsShipViewCount"),
        ("LOADING_SYS_HINT_", "LoadingHintsSystemCount"),
        ("LOADING_GRELLOCS_HINT_", "LoadingHintsGrellocsCount"),
        ("LOADING_FV_HINT_", "LoadingHintsFleetViewCount"),
        ("LOADING_STORE_HINT_", "LoadingHintsStoreCount"),
    ];

    public Node LoadingGO = null!;
    public Node LoadingBadgeGO = null!;
    public Node LoadingHaulerGO = null!;
    public Node LoadingShipGO = null!;
    public Node LoadingHintsGO = null!;
    public Label LoadingHintsTitle = null!;
    public Label LoadingHintText = null!;
    public string sceneLoading = "";

    private int[] hintCounts = new int[HintCategories.Length];
    private int hintIndex = 2;
    /// <summary>
    /// The latest BringHudBack, kept so that the next enableLoading can stop it and
    /// IsBringingHudBack can see whether it has finished.
    /// </summary>
    private Routine? afterLoading;

    /// <summary>True while the loading screen covers the game.</summary>
    public bool IsLoadingShown => LoadingGO.IsAlive() && LoadingCanvas.Enabled;

    /// <summary>A scene is loading, or the HUD is still coming back after it.</summary>
    public bool IsBringingHudBack =>
        downloadingObjCanvas.OrNull()?.Enabled == true || IsLoadingShown || afterLoading is { IsDone: false };

    private Canvas LoadingCanvas => LoadingGO.Get<Canvas>();

    public bool IsInLoader() => Const.SCENE.Loader.IsActive();

    public bool IsInShipView() => Const.SCENE.ShipView.IsActive();

    public bool IsInFleetSetUp() => Const.SCENE.FleetSetup.IsActive();

    public bool IsInSystem() => Const.SCENE.System.IsActive();

    public bool IsInAwayMission() => Const.SCENE.AwayMission.IsActive();

    public bool IsInPvP() => Const.SCENE.PvP.IsActive();

    public bool IsInFriendShipView() => Const.SCENE.FriendShipView.IsActive();

    public void LoadSceneByName(string sceneName)
    {
        sceneLoading = sceneName;
        // The screen goes up before the load starts, so that it already covers the old scene while
        // the new one comes in.
        enableLoading(true, true, false);
        Scenes.LoadAsync(sceneName);
    }

    /// <summary>Shows or hides the loading screen. A scene hides it when its set-up is done.</summary>
    public void enableLoading(bool flag, bool showHint, bool noHintFortutorial)
    {
        Hud.Instance.BringPanelAhead(false);
        Hud.Instance.go_SideButtonPanel.DisableAllButtons();
        StampLoadingTime(flag);
        LoadingCanvas.Enabled = flag;
        LoadingGO.Child("GameLoading").SetActive(flag);

        // A hide still queued by LoadingStarted would take the bottom panel away again after a
        // loading shorter than its one-second delay, and a BringHudBack still running would put
        // the panel up during the new loading.
        CancelCall(HideBottomPanel);
        afterLoading?.Stop();
        if (flag)
        {
            ShowFlagshipWhileLoading();
            LoadingStarted();
        }
        else
        {
            afterLoading = StartRoutine(BringHudBack());
            LoadingBadgeGO.Get<Image>("Badge").Sprite = null;
        }

        if (noHintFortutorial)
            LoadingHintText.Text = "";
        // The tutorial case keeps the hints panel active but without title or text, whatever
        // showHint says.
        LoadingHintsTitle.Node.SetActive(!noHintFortutorial);
        LoadingHintsGO.SetActive(showHint || noHintFortutorial);
        // Comes last because it goes by the text, which may just have been cleared.
        ShowHintBacking();
    }

    /// <summary>Puts the player's flagship on the loading screen, as its card shows it; the hauler flies until there is one.</summary>
    private void ShowFlagshipWhileLoading()
    {
        var code = SessionShipSavedData.Instance.currentFlagShipCode;
        // A visited friend's save may name a ship that this game does not have.
        var picture = GameInfoController.Instance.GetShipsDataDict().ContainsKey(code)
            ? Assets.Get<Sprite>($"{code}_card")
            : null;
        LoadingHaulerGO.SetActive(picture is null);
        LoadingShipGO.SetActive(picture is not null);
        if (picture is null)
            return;
        LoadingShipGO.Get<Image>().Sprite = picture;
        // The box follows the picture's own width and height, so that cards of different
        // proportions are not stretched.
        LoadingShipGO.Box.Size = new Vector2(Kit.Px(picture.Width), Kit.Px(picture.Height));
    }

    public void LoadingStarted() => CallLater(HideBottomPanel, BottomPanelDelay);

    /// <summary>Hides the loading screen after a delay and reports how long it stood.</summary>
    public void DelayLoading(float timeToWait, string loadingType) =>
        CallLater(
            () =>
            {
                // Hiding the screen is what stamps loadingEndTime, so it must come before the
                // subtraction: a start at 100 and an end at 107 report 7.
                enableLoading(false, true, false);
                var game = VMGameManager.Instance;
                game.TriggerLoadingEndEvent(game.loadingEndTime - game.loadingStartTime, loadingType);
            },
            timeToWait
        );

    /// <summary>
    /// Until this has run the counts are all 0, and setLoadingHint then stays on hint 0.
    /// </summary>
    public void InitializeHintCountVariables() =>
        hintCounts = [
            .. HintCategories.Select(kind => MVController.Instance.getMasterValueBasedOnKey(kind.CountValue)),
        ];

    /// <summary>Puts up the next hint of a category. All categories count on from one index.</summary>
    public void setLoadingHint(int hintsCategory)
    {
        // From its initial 2, a category of 5 hints runs 3, 4, 0, 1. The shared index may lie
        // beyond a shorter category: at 8, one with 5 hints starts over at 0. A count of 0 also
        // gives index 0, so a key is still looked up.
        hintIndex = hintIndex < hintCounts[hintsCategory] - 1 ? hintIndex + 1 : 0;
        var key = HintCategories[hintsCategory].KeyPrefix + hintIndex;
        LoadingHintText.Text = LocalizationManager.Instance.GetText(key);
        LocalizationManager.Instance.AddText(LoadingHintText, key);
        ShowHintBacking();
    }

    /// <summary>An empty hints panel is left up but shows nothing, rather than a bare frame.</summary>
    private void ShowHintBacking() => LoadingHintsGO.Child(HintBacking).SetActive(LoadingHintText.Text.Length > 0);

    /// <summary>Puts a heavy object out of sight at once and out of the coming scene change, and lets go of its pictures.</summary>
    public void Unload(Node? objectToUnload, bool isSprite, bool needToDestroy, float time)
    {
        if (!objectToUnload.IsAlive())
            return;
        objectToUnload.SetActive(false);
        // Under the driver's own node the object is no longer part of the old scene's tree, and
        // keepWorld leaves it where it stood.
        objectToUnload.SetParent(Node, keepWorld: true);
        // The object was switched off above, so both searches have to include inactive nodes.
        // isSprite tells which kind of component holds the pictures; the other kind is left as it
        // is.
        if (isSprite)
            objectToUnload
                .FindAllBelow<SpriteRenderer>(includeInactive: true)
                .ForEach(renderer => renderer.Sprite = null);
        else
            objectToUnload.FindAllBelow<Image>(includeInactive: true).ForEach(image => image.Sprite = null);
        // Without needToDestroy the object stays under the driver, inactive and without those
        // pictures.
        if (needToDestroy)
            objectToUnload.Destroy(time);
    }

    /// <summary>
    /// Destroys the renderers only; the nodes that carried them stay.
    /// </summary>
    public void UnloadAndDestroyComponent(Node objectToUnload) =>
        objectToUnload.FindAllBelow<SpriteRenderer>().ForEach(renderer => renderer.Destroy());

    private static void StampLoadingTime(bool isStart)
    {
        var game = VMGameManager.Instance;
        // An end is stamped only after some start, so a hide before the first loading leaves
        // loadingEndTime alone.
        if (isStart)
            game.loadingStartTime = TimerManager.Instance.GetTimeStamp();
        else if (game.loadingStartTime > 0)
            game.loadingEndTime = TimerManager.Instance.GetTimeStamp();
    }

    private static void HideBottomPanel() => Hud.Instance.hudBottomPanel.Node.SetActive(false);

    /// <summary>
    /// The side buttons, disabled by enableLoading, come back last: after 0.5 seconds, or after 1
    /// second in a hub, where the bottom panel takes a pause of its own first. An away mission or
    /// hub whose tutorial is unfinished gets the side buttons and nothing else.
    /// </summary>
    private IEnumerable<Wait> BringHudBack()
    {
        if (IsInAwayMission() && IsAwayMissionTutorialCompleted())
        {
            AMManager.Instance.attackHUD?.SetActive(true);
            AMStateMachine.Instance?.enableAttackButton(false, false);
        }
        else if (IsInPvP())
        {
            FBOnlineGameplayHandler.Instance.EnableDisableUIElementsEntryToPVP(true);
            // FBUIManager is looked up at the click and not here, so the button does nothing if
            // there is no instance by then.
            Hud.Instance.go_SideButtonPanel.abortButtonObject.Get<Button>()
                .OnClick.Set(() => FBUIManager.Instance?.AbortButtonAction());
        }
        else if (IsInHubWithItsTutorialDone())
        {
            Hud.Instance.hudBottomPanel.Node.SetActive(true);
            yield return Wait.Seconds(PanelPause);
            Hud.Instance.hudBottomPanel.ShowCommonBottomPanel(true);
        }
        yield return Wait.Seconds(PanelPause);
        Hud.Instance.go_SideButtonPanel.StartPlayingAnimation();
    }

    /// <summary>
    /// Each view is paired with its own tutorial, so having finished the one for the ship view does
    /// not bring the bottom panel up in the system view.
    /// </summary>
    private bool IsInHubWithItsTutorialDone() =>
        (IsInShipView() && IsShipViewTutorialCompleted())
        || (IsInFleetSetUp() && IsFleetSetupTutorialCompleted())
        || (IsInSystem() && IsSystemTutorialCompleted());
}
