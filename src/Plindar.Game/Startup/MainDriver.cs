/*
 * Holds the start-up state that the rest of the game reads through MainDriver.Instance: progress
 * flags, asset downloaders and the ship to load. It also answers small questions by asking others
 * each time: addresses come from GameSettings.Current, the active scene from Const.SCENE and
 * finished tutorials from the saved tutorial flags. None of these answers is kept here, so each
 * reflects the moment of the call.
 */
namespace Plindar.Game;

public sealed partial class MainDriver : Component
{
    /// <summary>
    /// Kept in a PerRun with an empty string as its first value, and reached from outside only
    /// through AM_CHEAT_MAP_NAME.
    /// </summary>
    private static readonly PerRun<string> CheatMapName = new(() => "");

    public bool bGameInfoLoaded;
    public bool bSessionInitialized;
    public bool isResetingData;
    /// <summary>
    /// Starts as true, unlike the other flags, so notifications count as enabled until something
    /// turns them off.
    /// </summary>
    public bool isNotificationEnable = true;
    public bool _bdeviceIsIphoneX;
    public int universalTimerID;
    public int iAssetStartTime;
    public int numberOfTimesShipViewLoaded;
    public int adsOWtype;
    public string flowTypeStr = "";
    public string shipToLoad = "";
    /// <summary>
    /// The null! on this and the downloaders below only quiets the compiler. Each field holds null
    /// until it is assigned, so using a member of one before that throws.
    /// </summary>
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

    /// <summary>Where a retry after a network failure starts again.</summary>
    public enum RETRY
    {
        /// <summary>
        /// This is the default value, so a RETRY that was never set names no point to start from.
        /// </summary>
        None = 0,
        FromStart = 1,
        FromLoadGame = 2,
        FromKelvashAssetLinks = 3,
        FromUserInfo = 4,
    }

    /// <summary>
    /// The exclamation mark does not check anything: when the lookup finds no driver, callers
    /// receive null under a non-null type.
    /// </summary>
    public static MainDriver Instance => World.Cached<MainDriver>()!;

    /// <summary>
    /// Returns a reference, so callers can assign to it as to a field, and the new value lands in
    /// CheatMapName.
    /// </summary>
    public static ref string AM_CHEAT_MAP_NAME => ref CheatMapName.Value;

    public string GetDataPath() => App.DataFolder;

    public string GetGameInfoURL() => GameSettings.Current.GameInfoServer;

    public string getTQURL() => GameSettings.Current.UserServer;

    public bool IsInShipView() => Const.SCENE.ShipView.IsActive();

    public bool IsInFleetSetUp() => Const.SCENE.FleetSetup.IsActive();

    public bool IsInSystem() => Const.SCENE.System.IsActive();

    public bool IsInFriendShipView() => Const.SCENE.FriendShipView.IsActive();

    public bool IsShipViewTutorialCompleted() => IsTutorialDone(Const.TUTORIAL_SHIPVIEW_COMPLETED);

    public bool IsFleetSetupTutorialCompleted() => IsTutorialDone(Const.TUTORIAL_FLEETSETUP_COMPLETED);

    public bool IsSystemTutorialCompleted() => IsTutorialDone(Const.TUTORIAL_SYS_COMPLETED);

    public bool IsAwayMissionTutorialCompleted() => IsTutorialDone(Const.TUTORIAL_AM_COMPLETED);

    public bool IsPvPTutorialCompleted() => IsTutorialDone(Const.TUTORIAL_PVP_COMPLETED);

    [Pending("Startup")]
    public bool IsAwayMissionCheatEnabled() => false;

    [Pending("Startup")]
    public bool IsTutorialShip(string shipCode) => false;

    [Pending("Startup")]
    public IEnumerable<Wait> CheckDownloadComplete() => [];

    [Pending("Startup")]
    public IEnumerable<Wait> DownloadBundleData(string bundleName, Action? callback) => [];

    [Pending("Startup")]
    public IEnumerable<Wait> DownloadBundlesData(List<string> bundleNames, Action? callback) => [];

    [Pending("Startup")]
    public IEnumerable<Wait> UpdateDownloadProgressBarStatus() => [];

    [Pending("Startup")]
    public IEnumerable<Wait> LoadOfficers(List<string> officerCodes, Action? callback) => [];

    [Pending("Startup")]
    public IEnumerable<Wait> ShowNoNetworkAlert(
        string title,
        string description,
        RETRY retryFrom,
        bool quitGame,
        string quitGameText,
        Action? callback = null
    ) => [];

    /// <summary>Takes the alert away, for a retry that was handed to <see cref="ShowNoNetworkAlert"/> as a callback.</summary>
    [Pending("Startup")]
    public void CloseNoNetworkAlert() { }

    [Pending("Startup")]
    public void RetryAgain(RETRY retryFrom) { }

    [Pending("Startup")]
    public void EnableDownloadLoading(bool show) { }

    [Pending("Startup")]
    public void LoadSceneByName(string sceneName) { }

    [Pending("Startup")]
    public void SaveData() { }

    [Pending("Startup")]
    public void StartDownloadingGameinfo() { }

    [Pending("Startup")]
    public void StartDownloadingProcess() { }

    /// <summary>
    /// The IsXTutorialCompleted methods differ only in the key they pass here. The flag is read
    /// from the saved data on each call, so a tutorial finished a moment ago is seen at once.
    /// </summary>
    private static bool IsTutorialDone(string key) => TutorialSessionSavedData.Instance.tutorialHashSavedData.Flag(key);
}
