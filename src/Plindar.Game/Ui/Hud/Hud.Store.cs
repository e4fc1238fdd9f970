/*
 * Slides the store in and out by setting an animator parameter, and picks which panels and tabs
 * are visible inside it. BuildButtonAction notes the tab asked for and hands over to
 * StorePanelAnim, at once or after the old tab has slid out; from there ShowStore resets
 * everything through DisableStore, starts the slide and lets setActivePanels fill the frame. Other
 * entrances call ShowStore directly. DisableStore also runs when nothing is open, so whatever it
 * undoes, such as the back-key action and the hidden side buttons, has to be set after it.
 */
namespace Plindar.Game;

// The frame of the store, which slides in from the right. Its contents are the stores' own.
public sealed partial class Hud
{
    /// <summary>
    /// These tab numbers are positions in the array of setActivePanels, so the two must change
    /// together.
    /// </summary>
    public const int RoomsTab = 0;
    public const int OfficersTab = 1;
    public const int ShipsTab = 2;
    public const int ShipUpgradesTab = 3;
    /// <summary>
    /// The animator's parameter: 1 slides the store in, -1 slides it out.
    /// </summary>
    public const string StoreState = "storeAnimState";

    private const int NoTab = -1;
    private const float TabSwitchSeconds = 0.75f;

    /// <summary>
    /// Names of children of the tab holder, which ShowTabs looks up, so they must match the nodes
    /// there.
    /// </summary>
    private static readonly string[] RoomTabs = ["InventoryTab", "CommandTab", "ResearchTab", "PowerTab", "OtherTab"];
    private static readonly string[] ShipTabs = ["ShipTab", "ShipInventoryTab"];

    public Node roomStorePanelRoot = null!;
    public Node roomStorePanel = null!;
    public Animator storepanelAnim = null!;
    public Button storeCloseButton = null!;
    public TrainingOfficerUI trainingOfficerUI = null!;
    /// <summary>
    /// The tab that StorePanelAnim is to open. DisableStore resets it to NoTab, which also calls
    /// off an opening still waiting for its delay.
    /// </summary>
    public int openedPanelType = NoTab;

    /// <summary>
    /// Follows the parameter and not the movement: true as soon as the slide in begins, false as
    /// soon as the slide out does.
    /// </summary>
    public bool IsStoreOpen => storepanelAnim.IsAlive() && storepanelAnim.GetInt(StoreState) == 1;

    /// <summary>What the store covers on the screen once it has slid in, in pixels, wherever it is now.</summary>
    public Rect StorePlaceWhenIn()
    {
        var box = roomStorePanel.Box;
        // The way still to go, turned from canvas units into pixels. A panel 400 units right of
        // its shown place, at a scale factor of 1.5, gives a shift of -600.
        var shift = (HudLayout.StoreShown - box.AnchoredPosition) * Canvas.ScaleFactor;
        return box.ScreenRect with { X = box.ScreenRect.X + shift.X, Y = box.ScreenRect.Y + shift.Y };
    }

    /// <summary>
    /// For code that runs only while a room store exists. RoomCards below gives an empty dictionary
    /// instead when there is none.
    /// </summary>
    private static RoomStore Store => RoomStore.Instance!;

    private static Dictionary<string, RoomThumbnail> RoomCards => RoomStore.Instance?.roomthumbnailDict ?? [];

    public void ShowStore(int type)
    {
        Play(SFX_RIGHT_MENU_OPEN);
        // The tab number came in by value, so it survives the reset of openedPanelType here.
        DisableStore();
        UpdateNotificationCounter();
        storepanelAnim.SetInt(StoreState, 1);
        // Comes last because it adds the back-key action and hides the side buttons, both of which
        // DisableStore has just undone.
        setActivePanels(type);
    }

    /// <summary>Closes the store, if it is open. It is also the store's back-key action.</summary>
    public void DisableStore()
    {
        EnableSideButtonPanel();
        openedPanelType = NoTab;
        // Guards only the animator; the rest of the method runs on a closed store as well.
        if (IsStoreOpen)
            storepanelAnim.SetInt(StoreState, -1);
        RoomStore.Instance?.CloseInfoPanel();
        RoomStore.Instance?.ResetOfficerPanel();
        ShipStore.Instance.ResetShipStoreScroll();
        ExitTheGame.Instance.RemoveActionFromList(DisableStore);
    }

    public void CloseStoreButtonAction()
    {
        Play(SFX_RIGHT_MENU_CLOSE);
        // During a tutorial the button still sounds, but the store stays open.
        if (IsTutorialOfSceneRunning())
            return;
        // Each scene first lets go of what the store was used with: the fleet station, the mission
        // briefing or the ship's rooms.
        if (Driver.IsInFleetSetUp())
            SpaceStation.Instance?.ResetFleetStation();
        else if (
            Driver.IsInSystem() && PSectorManager.Instance.AwayMissionSelectionPanel is { ActiveSelf: true } briefing
        )
            briefing.TryGet<AwayMissionInfoManager>()?.AwayMissionPanelCloseButtonAction();
        else if (Driver.IsInShipView())
            LeaveStoreInShipView();
        DisableStore();
        openedPanelType = RoomsTab;
    }

    /// <summary>Opens the store on a tab. One that is open on another tab slides out first.</summary>
    public void BuildButtonAction(int type)
    {
        // Worked out before DisableStore, which changes both of the values compared here.
        var isSwitch = IsStoreOpen && type != openedPanelType;
        if (isSwitch)
            DisableStore();
        // Set after DisableStore, which would otherwise wipe it and leave the delayed
        // StorePanelAnim with nothing to open.
        openedPanelType = type;
        if (isSwitch)
            CallLater(StorePanelAnim, TabSwitchSeconds);
        else
            StorePanelAnim();
        RefreshRoomLocks();
    }

    public void StorePanelAnim()
    {
        // Checked again when the delay ends. If another button has opened the store within the
        // 0.75 seconds, the late call finds it open and does nothing.
        if (!IsStoreOpen && openedPanelType != NoTab)
            ShowStore(openedPanelType);
    }

    public void ShipButtonAction()
    {
        ShowStore(ShipsTab);
        foreach (var card in ShipStore.Instance.allShipThumbnails)
            card.UpdateCostTextColor();
    }

    /// <summary>Opens the rooms on a category: 0 command, 1 research, 2 power, 3 other.</summary>
    public void OpenStoreAndRedirectToSubcategory(int subCategoryNo)
    {
        HideOfficerTrainingWindow();
        ShowStore(RoomsTab);
        Action[] categories =
        [
            Store.CommandButtonAction,
            Store.ResearchButtonAction,
            Store.PowerButtonAction,
            Store.OtherButtonAction,
        ];
        // A number outside the list, such as 5 or -1, calls nothing and leaves the command
        // category, which EnableRoomStore has already chosen.
        categories.ElementAtOrDefault(subCategoryNo)?.Invoke();
    }

    public void setActivePanels(int type)
    {
        ExitTheGame.Instance.AddActionToList(DisableStore);
        DisableSideButtonPanel();
        Action[] tabs = [EnableRoomStore, EnableOfficerStore, EnableShipStore, EnableShipUpgradeStore];
        // An unknown type leaves the panels as they were, though the back-key action is already in
        // place.
        tabs.ElementAtOrDefault(type)?.Invoke();
    }

    public void EnableRoomStore()
    {
        ShowOnly(Store._tabHolderObj, Store._roomsScrollPanel);
        Store.CommandButtonAction();
        ShowTabs(RoomTabs, true);
        // Runs after the line that shows all room tabs, to hide the inventory tab again when no
        // rooms are stored.
        ShowTabs(["InventoryTab"], SessionRoomSavedData.Instance.inventoryRoomsSaveData.Count > 0);
        ShowTabs(ShipTabs, false);
        foreach (var card in RoomCards.Values)
            card.Refresh();
    }

    public void EnableOfficerStore()
    {
        ShowOnly(Store._officersScrollPanel);
        RefreshOfficerStore(false);
        Store.OpenOfficerList();
    }

    public void EnableShipStore()
    {
        ShowOnly(Store._shipScrollPanel, Store._tabHolderObj);
        Store.ShipButtonAction();
        // Rooms and ships share one tab holder, so each of the two has to hide the other's tabs.
        ShowTabs(RoomTabs, false);
        ShipStore.Instance.EnableOrDisableShipHanger();
        ShipStore.Instance.RefreshShipStoreOnOpen();
        ShowTabs(["ShipTab"], true);
    }

    public void EnableShipUpgradeStore()
    {
        ShowOnly(Store._shipUpgradeScrollPanel);
        ShowTabs(ShipTabs, false);
        ShipUpgradeStore.Instance.InitializeShipUpgradeInfo();
    }

    public void EnableStoreObject(bool enable) => roomStorePanel.SetActive(enable);

    public void RefreshOfficerStore(bool isStoreOpen)
    {
        // Without a room store there are no rows, and the loop does nothing.
        foreach (var row in RoomStore.Instance?.officerStatsList ?? [])
            row.Refresh(isStoreOpen);
    }

    public void sortByName() => SortOfficers(RoomStore.ByName);

    public void sortByJob() => SortOfficers(RoomStore.ByJob);

    public void sortBySkill() => SortOfficers(RoomStore.BySkill);

    public void ShowOfficerTrainingWindoow(string officerCode)
    {
        DisableStore();
        trainingOfficerUI.SetCurrentOfficer(officerCode);
        trainingOfficerUI.Node.SetActive(true);
        Tweens.PopUpIncoming(trainingOfficerUI.Node.Child("Panel"));
    }

    public void HideOfficerTrainingWindow()
    {
        // Callers needn't know whether the window is open; when it isn't, there is no sound or
        // animation.
        if (!trainingOfficerUI.Node.ActiveSelf)
            return;
        Play(SFX_POPUP_CLOSE);
        Tweens.ButtonFeedback(trainingOfficerUI.CloseButton?.Node);
        var panel = trainingOfficerUI.Node.Child("Panel");
        // The window stays active until the animation ends, so it still counts as open right after
        // this method returns. The panel's scale is then put back to full for the next opening.
        Tweens.PopUpOutgoing(
            panel,
            callback: () =>
            {
                trainingOfficerUI.Node.SetActive(false);
                panel.LocalScale = Vector3.One;
            }
        );
    }

    private static void RefreshRoomLocks()
    {
        foreach (var card in RoomCards.Values)
            card.unlockBasedOnLevel();
    }

    private static void ShowOnly(params Node[] shown)
    {
        Node[] panels =
        [
            Store._tabHolderObj,
            Store._roomsScrollPanel,
            Store._officersScrollPanel,
            Store._shipScrollPanel,
            Store._shipUpgradeScrollPanel,
            Store._inventoryRoomsScrollPanel,
            Store._inventoryShipsScrollPanel,
        ];
        // Sets each listed panel on or off. A panel missing from the list is never touched, even
        // if it is passed in as shown.
        foreach (var panel in panels)
            panel.SetActive(shown.Contains(panel));
    }

    private static void ShowTabs(string[] names, bool show)
    {
        foreach (var name in names)
            Store._tabHolderObj.Child(name).SetActive(show);
    }

    private static void SortOfficers(int order)
    {
        Button[] buttons = [Store.nameSortButton, Store.jobSortButton, Store.skillSortButton];
        // The order doubles as the position of its button, so RoomStore's order constants must
        // match this array.
        Tweens.ButtonFeedback(buttons[order].Node);
        Play(SFX_TAP_CONFIRM);
        Store.createOfficerFor_OfficerShopPanel(order);
    }

    private static void LeaveStoreInShipView()
    {
        if (SV_OfficerStorymanager.Instance is { } story && story.engagePopUp.IsShown())
        {
            story.isAwayMissionPanelOpened = false;
            story.OnAwayMissionSelectionPanelClose();
        }
        var view = ShipView.Instance;
        // The comparison with true also covers having no zoomed tile, which then counts as no
        // training room.
        if (view._tileToZoom.OrNull()?.Get<RoomStateMachine>().IsTrainingRoom() == true)
            view.backToNormalPos = true;
        VMGameManager.Instance.DisableRoomPlaceIndicator();
    }
}
