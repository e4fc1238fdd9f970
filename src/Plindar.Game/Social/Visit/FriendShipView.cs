namespace Plindar.Game;

/// <summary>Runs a visit to a friend's ship: brings the friend's flagship in, puts the friend's rooms and people on it, and leads back.</summary>
public sealed partial class FriendShipView : Component
{
    public const string SceneObjectName = "FriendShipViewSceneObject";

    private const string RoomSheet = "Dynamic_Tileset_1";
    private const string StoreSuffix = "_Store";

    public Camera cameraUniverse = null!;
    public Node shellFGRoot = null!;
    public string temp_Ship_load = "";

    public int actionRemaining;
    public int totalActionAllowed;
    public bool isShipLoaded;
    public bool CreateDefaultCrewOnlyOnce;

    public Dictionary<string, Sprite> roomImagesDict = [];
    public Sprite[] sprites = [];
    public Sprite? _emptyRoomSprite;
    public Node? _canvas;
    public List<FriendRoomStateMachine>? multipleRoomsList = [];
    public List<FriendRoomStateMachine> rsmList = [];
    public OfficerInFriendShipManager? shipOfficerManager;

    /// <summary>Nothing is ever moved during a visit; the camera drag asks all the same.</summary>
    public Node? tileToMove;

    public static FriendShipView Instance => World.Cached<FriendShipView>()!;

    private static Hud Hud => Hud.Instance;

    private static SessionShipSavedData Ships => SessionShipSavedData.Instance;

    /// <summary>Asks the friend's map loader for the ship, which is built and then calls back with the rooms' placement.</summary>
    public void createShip(string shipCode, bool isFirstTime)
    {
        isShipLoaded = true;
        Ships.currentFlagShipCode = shipCode;
        Ships.saveCurrentFlagShipCode();
        Driver.friendShipMapAssetDownloader.LoadAssetBundle([Ships.getShipData(shipCode), shipCode, isFirstTime]);
    }

    /// <summary>Shows the visited friend's name and picture in the player's place.</summary>
    public void SetFriendData()
    {
        var friend = Hud.GetFacebookFriendInfo();
        if (friend.name is { Length: > 0 } name)
            Hud._playerNameText.Text = name;
        ShowFriendsPortrait();
    }

    public static void ShowFriendsPortrait()
    {
        if ((Hud.GetFacebookFriendInfo().profilePicture ?? PortraitInFriendsRecord()) is { } picture)
            Hud._avatarImage.Sprite = picture;
    }

    /// <summary>Once the friend's record is in, the portrait that it names, for a picture that did not come.</summary>
    private static Sprite? PortraitInFriendsRecord() =>
        SessionCommon.Instance.Owner == SaveOwner.Friend
            ? Hud.PortraitOf(SessionCommon.Instance.GetCommonHashData().Text(SessionCommon.KEY_AVATAR_IMAGE_CODE))
            : null;

    protected override void OnCreated()
    {
        (actionRemaining, totalActionAllowed) = (0, 0);
        BuildRoomImages();
    }

    protected override void OnEnabled()
    {
        Hud.EnableOrDisableGameobjects(
            [Hud.go_HUDInfoBoxMiddlePanel, Hud.go_HUDBottomPanel, Hud.go_SocialButton],
            false
        );
        var side = Hud.go_SideButtonPanel;
        side.EnableButtons(side.settingButtonObject, side.abortButtonObject);
        side.StartPlayingAnimation();
        // The profile button keeps its action, which does nothing during a visit, for the player's return.
        Hud._avatarButton.Interactable = false;
        SetFriendData();
    }

    protected override void OnStart()
    {
        (actionRemaining, totalActionAllowed) = (ActionsPerVisit, ActionsPerVisit);
        Hud.ShowFriendActionText(actionRemaining, totalActionAllowed, true);
        isShipLoaded = false;
        Driver.enableLoading(true, showHint: true, noHintFortutorial: false);

        var code = Ships.currentFlagShipCode is { Length: > 0 } flagship ? flagship : Const.SHIP_CODE_o116;
        if (CanBuild(code))
            createShip(code, isFirstTime: true);
        else
            CallLater(GiveUpVisit, 0);

        BuildRoomImages();
        _canvas = World.Find("Canvas");
        cameraUniverse.Depth = Master.getMasterValueBasedOnKey("MainCameraUniverseSVDepth");
        Hud.go_SideButtonPanel.abortButtonObject.Get<Button>().OnClick.Set(LeaveVisit);

        if (Preferences.GetInt(MainDriver.LaunchMusicKey) == 1 && Preferences.GetInt(SoundManager.MusicKey) == 1)
        {
            Preferences.SetInt(MainDriver.LaunchMusicKey, 0);
            Play(LAUNCH_MUSIC);
        }
    }

    /// <summary>The friend's flagship can be shown when the game knows it, the friend's save has it and its bundle is listed.</summary>
    private static bool CanBuild(string code) =>
        GameInfo.GetShipsDataDict().ContainsKey(code)
        && Ships.getShipData(code) is not null
        && Driver.friendShipMapAssetDownloader.GetBundleLink(code).bundleName is not null;

    private void LeaveVisit()
    {
        FriendSessionManager.Instance.SaveFriendSessionOnFriendShipViewQuit();
        Play(SFX_POPUP_CLOSE);
        GoToShipView();
    }

    private void BuildRoomImages()
    {
        if (roomImagesDict.Count > 0 || ResourceDatabase.Instance.GetSpriteArray(RoomSheet) is not { Count: > 0 } sheet)
            return;
        sprites = [.. sheet];
        // By name, as the player's own ship finds it: the sheet's order depends on which bundles came first.
        _emptyRoomSprite = sheet.FirstOrDefault(sprite => sprite.Name == ShipView.EmptySlotSprite) ?? sheet[0];
        foreach (var sprite in sheet)
            roomImagesDict.TryAdd(sprite.Name, sprite);
        foreach (var sprite in sheet)
            roomImagesDict.TryAdd(sprite.Name + StoreSuffix, sprite);
    }
}
