namespace Plindar.Game;

/// <summary>The two scenes of start-up. Most of what the loader builds stays for the whole run.</summary>
internal static class LoaderScene
{
    /// <summary>The game's first picture: its name on the dark of space, where the splash will show it too.</summary>
    [Scene(nameof(Const.SCENE.PermissionCheck), (int)Const.SCENE.PermissionCheck)]
    public static void PermissionCheck() =>
        Kit.Screen("PermissionCanvas")
            .With(new CheckPermissions(), Kit.Cover("Backdrop", Palette.Void), Kit.Logo().At(Anchors.Center, 0, -76));

    [Scene(nameof(Const.SCENE.Loader), (int)Const.SCENE.Loader)]
    public static void Loader()
    {
        ServicesLayout.Build();
        new Node("Main Camera") { Tag = Camera.MainTag }.Add(new Camera { Background = Palette.Void });

        var driver = Driver();
        driver.videoToPlay = Assets.Template(IntroClip.Name);
        driver.splashScreenCanvas = LoadingScreens.Splash();
        driver.skipVideoCanvas = LoadingScreens.Skip(driver).Hidden();
        driver.LoadingGO = LoadingScreens.Loading(driver).With(new DontDestroyOnLoad());
        driver.downloadingObjCanvas = LoadingScreens.Downloading().With(new DontDestroyOnLoad()).Get<Canvas>();
        driver.networkAlertScreen = Kit.Screen("NetworkAlertCanvas", MainDriver.AlertOrder)
            .With(new DontDestroyOnLoad());
        Assets.Template("Hud").Instantiate().Name = "HudCanvas";
        // It looks up every sound as it is made, which a returning player's first sound would do on arriving aboard.
        _ = SoundManager.Instance;
    }

    /// <summary>The driver with its companions and the nine bundle loaders, but without its screens.</summary>
    public static MainDriver Driver()
    {
        var driver = new MainDriver();
        _ = new Node("MainDriver")
        {
            new DontDestroyOnLoad(),
            new SessionManager(),
            new OfficerHealingManager(),
            new DownloadManager().Out(out driver.downloadManager),
            new TutorialManager().Out(out driver._tutManager),
            new FBOnlineGameplayHandler(),
            driver,
        };
        _ = new Node("AssetBundleDownloader")
        {
            new DontDestroyOnLoad(),
            new LocalizationAssetBundle().Out(out driver.localizationAssetDownloader),
            new GameSpriteSheetAssetBundle().Out(out driver.gameSpriteSheetAssetDownloader),
            new RoomAssetBundle().Out(out driver.roomAssetDownloader),
            new OfficerAssetBundle().Out(out driver.officerAssetDownloader),
            new ShipMapAssetBundle().Out(out driver.shipMapAssetDownloader),
            new FriendShipMapAssetBundle().Out(out driver.friendShipMapAssetDownloader),
            new PVPAssetBundle().Out(out driver.pvpMapAssetDownloader),
            new AwayMissionAssetBundle().Out(out driver.amMapAssetDownloader),
            new SystemAssetBundle().Out(out driver.systemAssetDownloader),
        };
        return driver;
    }
}
