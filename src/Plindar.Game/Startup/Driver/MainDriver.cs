namespace Plindar.Game;

/// <summary>
/// Lives from the loader scene to the end of the run. It takes the game through start-up, owns the loading screen and
/// the bundle downloads, ticks the timers, and saves on pause and quit.
/// </summary>
public sealed partial class MainDriver : Component
{
    public const string LaunchMusicKey = "LAUNCHMUSIC";

    public TutorialManager _tutManager = null!;
    public DownloadManager downloadManager = null!;
    public LocalizationAssetBundle localizationAssetDownloader = null!;
    public GameSpriteSheetAssetBundle gameSpriteSheetAssetDownloader = null!;
    public RoomAssetBundle roomAssetDownloader = null!;
    public OfficerAssetBundle officerAssetDownloader = null!;
    public ShipMapAssetBundle shipMapAssetDownloader = null!;
    public FriendShipMapAssetBundle friendShipMapAssetDownloader = null!;
    public PVPAssetBundle pvpMapAssetDownloader = null!;
    public AwayMissionAssetBundle amMapAssetDownloader = null!;
    public SystemAssetBundle systemAssetDownloader = null!;

    public bool isTutorialActive;
    public bool isVibrationEnable = true;
    public bool isNotificationEnable = true;
    public bool _bdeviceIsIphoneX;
    public int universalTimerID;
    public int iAssetStartTime;
    public int numberOfTimesShipViewLoaded;
    public string shipToLoad = "";

    /// <summary>Hosts the routines that a retry abandons. All others, the intro clip's included, run on the driver.</summary>
    private Component road = null!;

    public static MainDriver Instance => World.Cached<MainDriver>()!;

    public string USER_SERVER => GameSettings.Current.UserServer;

    public string GAMEINFO_SERVER => GameSettings.Current.GameInfoServer;

    public string TQANALYTICS_SERVER => GameSettings.Current.AnalyticsEndpoint;

    public string GetDataPath() => App.DataFolder;

    public string GetGameInfoURL() => GAMEINFO_SERVER;

    public string getTQURL() => USER_SERVER;

    public string GetTQAnalyticsURL() => TQANALYTICS_SERVER;

    public string getVersion() => "23";

    public static int GetSDKInt() => Sdk.UtilityPlugin.ApiLevel;

    public void OnSupportDeskCallback(string reply) => Sdk.SupportDesk.HandleReply(reply);

    protected override void OnCreated()
    {
        road = Node.Add(new Road());
        forgroundTime = TimerManager.Instance.GetTimeStamp();
        isTutorialActive = true;
        // Tests of single features use a bare driver, which has no screen and does not start the game.
        if (!LoadingGO.IsAlive())
            return;

        OpenSupportDesk();
        StartRoutine(Utility.CheckForInternetAvailability(DownloadGameInfoIfOnline));
        LoadingGO.SetActive(false);
        Preferences.SetInt(LaunchMusicKey, 1);
    }

    protected override void OnStart()
    {
        if (!LoadingGO.IsAlive())
            return;
        splashScreenCanvas?.SetActive(false);
        StartRoutine(playVideo());
    }

    /// <summary>A head start on the game info, unless the road has asked for it already.</summary>
    private void DownloadGameInfoIfOnline(bool online)
    {
        if (online && gameInfoDownload is null && !bGameInfoLoaded)
            StartGameInfoDownload(null);
    }

    private void OpenSupportDesk()
    {
        var (desk, settings) = (Sdk.SupportDesk, GameSettings.Current);
        desk.Initialize(
            Node,
            settings.Service("SupportHost"),
            settings.Service("SupportAppId"),
            settings.Service("SupportClientId")
        );
        desk.AuthenticateAnonymously();
        desk.ChildPrivacy = true;
    }

    private sealed class Road : Component;
}
