/*
 * Opens and closes two overlays that are kept in different ways: the shop is one node switched on
 * and off, while the bar is built from its template on each opening and destroyed on closing.
 * Openness is read from those nodes and not from a flag, so music must be chosen after an overlay
 * has been shown or hidden. ShowShop and ShowGrelloc first clear away the scene's panels, the
 * store and the pop-ups, then set the side and bottom buttons. The closing methods put these back
 * to suit whatever is left open, the bar or the bare scene.
 */
namespace Plindar.Game;

// The shop and the bar, and the music and buttons that follow them. The shop may lie over the bar, never under it.
public sealed partial class Hud
{
    private const string BarTemplate = "Prefabs/ShipView/Grelloc's";

    private Node? barWindow;

    /// <summary>Kept apart from the bar, which lends it to "SpinWheelBackground" while it turns.</summary>
    private Node? spinWheel;

    /// <summary>
    /// This and the properties after it return references into Shown, so assigning to one writes
    /// straight into the state on display at that moment.
    /// </summary>
    public ref int VIDEO_REWARD_COUNT => ref Shown.VIDEO_REWARD_COUNT;
    public ref int purchasedCount => ref Shown.purchasedCount;
    public ref int rareSelectedNo => ref Shown.rareSelectedNo;
    public ref int superRareSelectedNo => ref Shown.superRareSelectedNo;
    public ref int currentDailyRewardDay => ref Shown.currentDailyRewardDay;
    public ref int lastRewardClaimTime => ref Shown.lastRewardClaimTime;
    public ref int lastSeenDailyReward => ref Shown.lastSeenDailyReward;
    public ref int spinWheelTimeStamp => ref Shown.spinWheelTimeStamp;
    public ref int spinWheelCount => ref Shown.spinWheelCount;
    public ref int doubleRewardTimeStamp => ref Shown.doubleRewardTimeStamp;
    public ref int doubleRewardCount => ref Shown.doubleRewardCount;
    public ref int grellocVideoTimeStamp => ref Shown.grellocVideoTimeStamp;
    public ref int grellocVideoCount => ref Shown.grellocVideoCount;
    public ref int reviveRewardTimeStamp => ref Shown.reviveRewardTimeStamp;
    public ref int reviveRewardCount => ref Shown.reviveRewardCount;

    /// <summary>The daily reward is switched on; not saved.</summary>
    public bool canShowDailyRewardPopUp;

    private ShopController Shop => go_Shop.Get<ShopController>();

    /// <summary>
    /// All of these must hold at once. The brackets in the last one let IsAlive be asked even when
    /// there is no DailyRewardManager, so the result stays a plain bool.
    /// </summary>
    private bool MayOpenShop =>
        !IsTutorialOfSceneRunning()
        && !Const.SCENE.PvP.IsActive()
        && !Const.SCENE.AwayMission.IsActive()
        && !isSpinWheelActive
        && isPlusZembriteActive()
        && !(DailyRewardManager.Instance?.dailyRewardPopup).IsAlive();

    public bool IsShopOpen() => go_Shop.ActiveInScene;

    /// <summary>
    /// Goes by the window inside the object, not by whether the object is active, so the bar counts
    /// as open only once ShowGrelloc has instantiated it.
    /// </summary>
    public bool IsGrellocOpen() => go_GrellocObject.IsAlive() && go_GrellocObject.ChildCount > 0;

    public void ShowShop()
    {
        // A held shop explains itself to the player, whereas the conditions of MayOpenShop below
        // refuse without a word.
        if (AreBarAndShopHeld)
        {
            ExplainHeld();
            return;
        }
        if (!MayOpenShop)
            return;
        // The store's first answer builds the window; one opened before that builds it now.
        Shop.Init();
        BringPanelAhead(false);
        // Must come before DisableSideButtonPanel below, because DisableStore switches the side
        // buttons on again.
        DisableStore();
        Shop.RefreshResourcesData();
        CloseScenePanels();
        if (Driver.IsInShipView() && trainingOfficerUI.Node.IsShown())
            HideOfficerTrainingWindow();

        go_Shop.SetActive(true);
        // Lets the back key close the shop. HideShop takes the same action off the list, so the
        // two must stay paired.
        ExitTheGame.Instance.AddActionToList(Shop.CloseButton);
        Shop.OnStoreToggleClick("offerzone");
        EnableOrDisableHUDInfoBoxMiddlePanel(false);
        DisableSideButtonPanel();
        hudBottomPanel.HighlightSelectedButton(hudBottomPanel.storeButton);

        QuestManager.Instance.CheckVisitStoreQuest();
        VMGameManager.Instance.TriggerCurrentLevelOnlyEvent(EVENT_NAME.STORE_BUTTON);
        ClearAllPopUp();
        PlayScreenMusic();
    }

    public void CloseShop()
    {
        // An open store pop-up keeps the shop behind it open, so a caller can't count on the shop
        // being closed afterwards.
        if (!IsShopOpen() || (StorePopUp.Instance?._popupObject).IsAlive())
            return;
        HideShop();
        EnableOrDisableHUDInfoBoxMiddlePanel(true);
        PlayScreenMusic();
        // With the bar still underneath, the buttons go back to the bar's arrangement and the
        // scene's own are left alone.
        if (IsGrellocOpen())
        {
            ArrangeButtonsForBar();
            return;
        }

        EnableSideButtonPanel();
        // In a scene without a button of its own, such as PvP, the highlight stays where it was.
        if (ButtonOfScene() is { } button)
            hudBottomPanel.HighlightSelectedButton(button);
        if (Driver.IsInShipView())
            ReplayBuildBadge();
    }

    public void ShowGrelloc()
    {
        if (AreBarAndShopHeld)
        {
            ExplainHeld();
            return;
        }
        var template = Assets.Template(BarTemplate);
        // Starts before the check for an open bar, so calling this while the bar is open only
        // plays its music and builds no second window.
        Play(LOOP_GRELLOC_MUSIC, loop: true);
        if (IsGrellocOpen())
            return;
        LogToAll(EVENT_NAME.GRELLOCS_BUTTON);
        go_GrellocObject.SetActive(true);
        barWindow = template.Instantiate(go_GrellocObject);
        spinWheel = barWindow.Child("Spin-Wheel");
        SessionCommon.Instance.UpdateAllCommonDataToHash();

        CloseScenePanels();
        DisableStore();
        // The bar already has its window here, so a shop that was open closes into the bar's music
        // and buttons, not the scene's.
        CloseShop();
        ClearAllPopUp();
        EnableOrDisableHUDInfoBoxMiddlePanel(false);
        // Needed even after CloseShop, which returns early when no shop was open, and because
        // DisableStore has just brought the side buttons back.
        ArrangeButtonsForBar();
        UpdateNotificationCounter();
        QuestManager.Instance.CheckVisitGrellocQuest();
    }

    /// <summary>The caller restores the music and the bottom bar's highlight.</summary>
    public void GrellocWindowCloseButtonAction()
    {
        DestroyBar();
        Play(SFX_POP_UP);
        EnableOrDisableHUDInfoBoxMiddlePanel(true);
        EnableSideButtonPanel();
    }

    public void CloseStoreAndGrellocWindows()
    {
        DestroyBar();
        // Hides the shop directly, since CloseShop would refuse while a store pop-up is open and
        // would start music and buttons of its own.
        HideShop();
        PlayScreenMusic();
        EnableOrDisableHUDInfoBoxMiddlePanel(true);
        EnableSideButtonPanel();
        ReplayBuildBadge();
    }

    /// <summary>Starts the loop of the shop or the bar if one is open, else that of the scene.</summary>
    public void PlayScreenMusic()
    {
        // The order of the arms is the rule: an open shop wins over an open bar, and either wins
        // over the scene. With both open in ShipView, the shop's loop plays.
        SoundManager.SOUND_ID? music = (Const.SCENE)Scenes.Active.Index switch
        {
            _ when IsShopOpen() => LOOP_MUSIC_STORE,
            _ when IsGrellocOpen() => LOOP_GRELLOC_MUSIC,
            Const.SCENE.ShipView => LOOP_SV,
            Const.SCENE.System => LOOP_SYSTEM,
            Const.SCENE.FleetSetup => LOOP_FLEET_SETUP,
            Const.SCENE.PvP => LOOP_PVP_BATTLE,
            _ => null,
        };
        // Scenes without a loop give null. An away mission then gets a random track, and any other
        // scene starts nothing here.
        if (music is { } loop)
            Play(loop, loop: true);
        else if (Const.SCENE.AwayMission.IsActive())
            SoundManager.Instance.PlayRandomAMMusic();
    }

    /// <summary>Shows or hides the please-wait panel, under which the back key does nothing.</summary>
    public void EnableDisableConnectingStorepanel(
        bool isEnable,
        bool isAutoDisable = false,
        float disableTime = 1,
        string DiscriptionText = ""
    )
    {
        // Drops the timer of an earlier call, which would otherwise hide the new panel too soon.
        // With 5 seconds asked for, then 5 more after 4 have passed, the second panel would vanish
        // after 1.
        CancelCall(DisablePanelIndelay);
        DisablePanelIndelay();
        if (!isEnable)
            return;
        connectingToStoreTextPanel.Get<AddEllipsesScript>("Text").baseTextvalue = DiscriptionText;
        connectingToStoreTextPanel.SetActive(true);
        // Without isAutoDisable the panel stays up until another call, or DisablePanelIndelay,
        // hides it.
        if (isAutoDisable)
            CallLater(DisablePanelIndelay, disableTime);
    }

    /// <summary>
    /// A named method, so that CallLater and CancelCall refer to the same action.
    /// </summary>
    public void DisablePanelIndelay() => connectingToStoreTextPanel.SetActive(false);

    public void ShowInterstitial() => ShowInterstitialScript.Instance?.ShowInterstitialButtonClicked();

    private Node? ButtonOfScene() =>
        (Const.SCENE)Scenes.Active.Index switch
        {
            Const.SCENE.ShipView => hudBottomPanel.shipButton,
            Const.SCENE.System => hudBottomPanel.systemButton,
            Const.SCENE.FleetSetup => hudBottomPanel.fleetButton,
            _ => null,
        };

    private void CloseScenePanels()
    {
        ResetStationIfThere();
        if (Driver.IsInFleetSetUp())
            ShowShipOption(false);
        else if (Driver.IsInSystem() && PSectorManager.Instance.AwayMissionSelectionPanel.IsShown())
            AwayMissionInfoManager.Instance.AwayMissionPanelCloseButtonAction();
    }

    private void ArrangeButtonsForBar()
    {
        go_SideButtonPanel.EnableOnlySettingButton();
        hudBottomPanel.HighlightSelectedButton(hudBottomPanel.grellocsButton);
    }

    /// <summary>
    /// Leaves music, buttons and the middle panel to the caller, which knows what will be on screen
    /// next.
    /// </summary>
    private void HideShop()
    {
        go_Shop.SetActive(false);
        ExitTheGame.Instance.RemoveActionFromList(Shop.CloseButton);
    }

    private void DestroyBar()
    {
        // A bar left with its wheel open takes the wheel's back action and background along, else the next back key
        // would close nothing and the background would cover the next bar's buttons.
        if (barWindow.OrNull()?.TryGet<GrellocManager>() is { } bar)
            ExitTheGame.Instance.OrNull()?.RemoveActionFromList(bar.CloseSpinWheel);
        Node.Find("SpinWheelBackground")?.SetActive(false);
        // Dropped separately because the wheel may hang under SpinWheelBackground at this point,
        // where destroying the bar's window would not reach it.
        Drop(ref spinWheel);
        Drop(ref barWindow);
        go_GrellocObject.SetActive(false);
    }

    private void ReplayBuildBadge()
    {
        // With no unlocked room left to visit there is no badge to bring back.
        if (listOfUnlockedRoomsNotVisited.Count == 0)
            return;
        counterOnBuildBtn.SetActive(false);
        // Stops a wait still running from an earlier closing, so that only the newest one shows
        // the badge.
        buildBadgeWait?.Stop();
        buildBadgeWait = StartRoutine(ActivateObjWithDelay(BuildBadgeDelay, true));
    }
}
