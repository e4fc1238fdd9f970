/*
 * Loads the flagship and sets it up for play in stages. OnStart raises the loading screen and asks
 * for the ship's assets through createShip. PlaceRoom starts PutShipTogether, which lays out the
 * rooms, adds the officers and the store's cards, lifts the loading screen and schedules
 * AssignCharactersToRooms, where IsReady turns true. The alert methods share _alertMode and keep
 * the fire sign, the alarm sound and the bottom panel in step with it. OnFrame drives zoom and
 * movement unless a covering panel is open.
 */
namespace Plindar.Game;

/// <summary>Runs the ship view: brings the flagship in, puts its rooms and people back, and moves the camera.</summary>
public sealed partial class ShipView : Component
{
    public const float CameraDepth = -5;

    private const string FirstRoomCode = "o16";
    private const string OverflowMessage = "SHIP_ROOMS_OVERFLOW";

    /// <summary>Between the lifting of the loading screen and the tutorial's resumption.</summary>
    private const float TutorialPause = 0.5f;

    public UIManager _uiManager = null!;
    public Camera cameraUniverse = null!;
    public Node shellFGRoot = null!;
    public OfficerInShipManager? shipOfficerManager;

    public bool CreateDefaultCrewOnlyOnce;
    public bool zoomShipOnLaunch;
    public string temp_Ship_load = "";
    public AlertMode _alertMode = AlertMode.Normal;

    public Dictionary<string, Sprite>? roomImagesDict;

    /// <summary>The picture of a free slot, on the player's ship and on a friend's.</summary>
    public const string EmptySlotSprite = "0000";

    public Sprite? _emptyRoomSprite;

    /// <summary>
    /// The lookup can come back empty, and the null-forgiving mark makes no check, so use this only
    /// while a ship view exists.
    /// </summary>
    public static ShipView Instance => World.Cached<ShipView>()!;

    /// <summary>The rooms stand and the people are in them.</summary>
    public bool IsReady { get; private set; }

    private static Ship Ship => Ship.Instance!;

    private static Hud Hud => Hud.Instance;

    private static SessionShipSavedData Ships => SessionShipSavedData.Instance;

    /// <summary>
    /// Stores the code as the current flagship before the assets are requested, because
    /// PutShipTogether later compares against that stored code. It does not place rooms itself;
    /// that is left to PlaceRoom.
    /// </summary>
    public void createShip(string shipToCreate, bool isFirstTime)
    {
        Ships.currentFlagShipCode = shipToCreate;
        Ships.saveCurrentFlagShipCode();
        Driver.shipMapAssetDownloader.LoadAssetBundle([Ships.getShipData(shipToCreate), shipToCreate, isFirstTime]);
    }

    /// <summary>
    /// Puts the rooms, the people and the store's cards in place over some frames, under the loading screen, and lifts
    /// it once the ship is whole. A frame that built them all at once would stall the loading screen's animation.
    /// </summary>
    public void PlaceRoom() => StartRoutine(PutShipTogether());

    private IEnumerable<Wait> PutShipTogether()
    {
        // Exactly one of three layouts runs: no saved rooms means a new ship with its first room;
        // a changed flagship code equal to the current one means the saved rooms go onto a
        // different hull; anything else restores them as saved. A changed code that names another
        // ship also falls to the last case.
        if (SessionRoomSavedData.Instance.roomHashSavedDataCurrentShip.Count == 0)
            PlaceFirstRoom();
        else if (Ships.GetChangedFlagShipCode() is { Length: > 0 } changed && changed == Ships.currentFlagShipCode)
            LayOutOnNewFlagship();
        else
            yield return StartRoutine(Ship.RestoreRooms());

        // Has to follow the layout above, since it gathers the damaged and repairing rooms from
        // those that stand on the ship.
        VMGameManager.Instance.damagedRoomCodes = Ship.GetRoomObjectWithState(RoomState.Damaged, RoomState.Repair);
        shipOfficerManager = Node.Add<OfficerInShipManager>();
        yield return StartRoutine(shipOfficerManager.initOfficers(isFirstTime: true));
        yield return StartRoutine(RoomStore.Instance!.createRoomsFor_RoomShopPanel());

        EndLoading("Scene Switch to ShipView");
        Hud.enableCommonHudCanvas(true);
        Hud.EnableOrDisableGameobjects(
            [
                Hud.go_HUDInfoBox,
                Hud.go_HUDBottomPanel,
                Hud.go_HUDInfoBoxMiddlePanel,
                Hud.go_ResourcePanel,
                Hud.go_SocialButton,
                Hud.crewButtonObject,
            ],
            true
        );
        Hud.EnableOrDisableGameobjects([Hud.probeButtonObject], false);
        Hud.SocialButtonAsPerPlayerLevelRequired();
        if (SV_OfficerStorymanager.Instance is { } stories && stories.CheckIfStoryIsAvailable())
        {
            stories.EnableStoryIcon();
            stories.CheckAndShowRewardOnstartUp();
        }
        // The tutorial's delay of 0.5 is shorter than this 1, so the tutorial is started first and
        // AssignCharactersToRooms can then ask whether it is leading the player. IsReady is still
        // false when the tutorial starts.
        CallLater(AssignCharactersToRooms, 1);
        Ship.CallLater(Ship.StartShipViewTutorial, TutorialPause);
    }

    public void AssignCharactersToRooms()
    {
        // Loops over a copy, so the calls inside may change Ship.Rooms without breaking the
        // enumeration.
        foreach (var room in Ship.Rooms.ToList())
        {
            room.AssignCharacterToRoomWhenLoading();
            room.AddRoomAnimations();
            room.UpdateStorageRoomCapacity(room.Data.GetIncome());
        }
        // The HUD totals come after the loop because each room's storage capacity has only just
        // been set there.
        Hud.bUpdateStorageValues = true;
        Hud.UpdateResourceStorageBaseValues();
        Hud.UpdateAllResourceCapacityOfShipInHUD();
        IsReady = true;

        // While the tutorial leads, the rooms stay untappable from here and nothing is uploaded,
        // though IsReady is already true.
        if (TutorialStateMachine.IsLeadingThroughShip)
            return;
        Ship.EnableRoomColliders(true);
        SessionManager.Instance.zipAndUploadFiles(SessionManager.UPLOAD_SESSION.RoomUpdation);
    }

    public void InitializeRoomImageDictionary()
    {
        // Built on the first call and kept until ClearRoomImageDictionary drops it. Sprite names
        // must be unique and include EmptySlotSprite, or this throws.
        roomImagesDict ??= ResourceDatabase
            .Instance.GetSpriteArray("Dynamic_Tileset_1")!
            .ToDictionary(sprite => sprite.Name);
        _emptyRoomSprite = roomImagesDict[EmptySlotSprite];
    }

    public void ClearRoomImageDictionary() => roomImagesDict = null;

    public void TutorialStepTwo() => TutorialStateMachine.Instance?.ChangeState<TutorialSVPrebuildInstructions>();

    public void InitMode()
    {
        _alertMode = AlertMode.Normal;
        Hud.fireAlert.SetActive(false);
    }

    public void SetFireAlertMode()
    {
        // Repeated calls end here, so the alarm loop is started once per alert.
        if (_alertMode == AlertMode.Fire)
            return;
        SoundManager.Instance.playSound(LOOP_ALARM, loop: true);
        _alertMode = AlertMode.Fire;
        Hud.fireAlert.SetActive(true);
        Hud.hudBottomPanel.ShowCommonBottomPanel(false);
    }

    public void SetNormalMode()
    {
        // Leaves unless an alert is on, so the music restart and the achievement check happen only
        // on a real return to normal. InitMode sets the mode and hides the sign, but does not
        // touch sound.
        if (_alertMode == AlertMode.Normal)
            return;
        InitMode();
        SoundManager.Instance.stopSound(LOOP_ALARM);
        PlayShipMusic();
        Hud.hudBottomPanel.ShowCommonBottomPanel(true);
        AchievementManager.Instance.CheckRedAlertCompleteAchievement();
    }

    public static void PlayShipMusic() =>
        SoundManager.Instance.playSound(
            Driver.IsShipViewTutorialCompleted() ? LOOP_SV : LOOP_TUTORIAL_BG,
            loop: true,
            isBackgroundMsic: true
        );

    protected override void OnCreated()
    {
        TutorialStateMachine.Instance?.introStoryPanel.OrNull()?.FindBelow<Intro_Controller>()?.ContinueAimation();
        Driver.Unload(Driver.splashScreenCanvas, isSprite: true, needToDestroy: true, time: 3);
        InitMode();
        Hud.UpdatePlayerProfileImageAndName();
    }

    protected override void OnStart()
    {
        Driver.enableLoading(true, showHint: true, noHintFortutorial: false);
        QuestSessionSavedData.Instance.loadData();
        // A null or empty saved code falls back to the default ship.
        createShip(Ships.currentFlagShipCode is { Length: > 0 } code ? code : Const.SHIP_CODE_o116, isFirstTime: true);
        cameraUniverse.Depth = Master.getMasterValueBasedOnKey("MainCameraUniverseSVDepth");

        // The launch music flag is used up here: it goes back to 0 even when the HUD reports no
        // first launch and nothing plays. Before the tutorial is complete it is left as it stands.
        if (Driver.IsShipViewTutorialCompleted() && Preferences.GetInt(MainDriver.LaunchMusicKey) == 1)
        {
            Preferences.SetInt(MainDriver.LaunchMusicKey, 0);
            if (Hud.isFirstLaunch)
                SoundManager.Instance.playSound(LAUNCH_MUSIC, isBackgroundMsic: true);
        }
        AchievementManager.Instance.syncAchievementStatusWithSocial();
    }

    protected override void OnFrame()
    {
        // The settings panel counts as open for as long as it exists, the shop and the purchase
        // content only while active.
        if (Hud.go_SettingPanel.IsAlive() || Hud.go_Shop.ActiveSelf || Hud.purchaseContent.ActiveSelf)
            return;
        StepZoom();
        if (roomIsMoving)
            StepMove();
    }

    /// <summary>
    /// The HUD may already be gone when the view is torn down, hence the check.
    /// </summary>
    protected override void OnDestroyed() => Hud.Instance.OrNull()?.fireAlert.SetActive(false);

    private static void EndLoading(string kind)
    {
        Driver.enableLoading(false, showHint: true, noHintFortutorial: false);
        var game = VMGameManager.Instance;
        // Reports the time spent loading: a start of 10 and an end of 14.5 give 4.5.
        game.TriggerLoadingEndEvent(game.loadingEndTime - game.loadingStartTime, kind);
    }

    private static void LayOutOnNewFlagship()
    {
        // The code is emptied and saved so that the next load no longer matches the
        // changed-flagship case and takes RestoreRooms instead.
        Ships.changedFlagShipCode = "";
        Ships.SaveChangedFlagShipCode();
        Ship.placeRoomsFromSavedData(OverflowMessage);
    }

    /// <summary>A new ship's quarters; game data that lacks them, such as with them switched off, leaves it bare.</summary>
    private void PlaceFirstRoom()
    {
        if (!GameInfo.GetRoomDataDict().TryGetValue(FirstRoomCode, out var data))
        {
            Diagnostics.Report($"The game data holds no room \"{FirstRoomCode}\"; a new ship starts without it.");
            return;
        }
        Ship.placeMultipleRoom(FirstFootprint(data.height, data.width)!, data, RoomState.Idle).Save();
        SessionRoomSavedData.Instance.saveRoomPurchased(FirstRoomCode);
    }
}
