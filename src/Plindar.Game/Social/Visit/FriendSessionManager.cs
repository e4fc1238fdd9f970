namespace Plindar.Game;

/// <summary>
/// Brings a friend's saved game over for a visit: checks the friend's account, downloads the session that the
/// friend's device last uploaded, unpacks it into a folder of its own and loads the friend's ship. While that scene is
/// on, the stores hold the friend's data and write only to that folder; the player's own files are never touched.
/// </summary>
public sealed partial class FriendSessionManager
{
    public const string SceneName = nameof(Const.SCENE.FriendShipView);

    /// <summary>The files without which no ship can be built, in the order in which they are checked.</summary>
    public static readonly string[] sessionFileNames =
    [
        SaveFiles.Officers,
        SaveFiles.Common,
        SaveFiles.Ships,
        SaveFiles.Rooms,
    ];

    public string m_user = "";
    public string m_friend = "";
    public bool m_isUserExists;
    public bool m_sessionExists;

    private Routine? visit;

    public static FriendSessionManager Instance => PerRun.Single<FriendSessionManager>();

    public string DataPath => App.DataFolder;

    public string zipDownloadedSessionFilePath => SaveFiles.DownloadArchive(SaveOwner.Friend);

    public string zipToUploadSessionFilePath => SaveFiles.UploadArchive(SaveOwner.Friend);

    public string exportDownloadedSessionFilesLocation => SaveFiles.Folder(SaveOwner.Friend);

    public string[] sessionFilesPath => [.. sessionFileNames.Select(name => SaveFiles.PathOf(name, SaveOwner.Friend))];

    /// <summary>One more than the number of the player's last upload; 0 on a first run.</summary>
    public int m_sessionNumber => Utility.getPersistentIntData(PERSISTENT_KEY.sessionNumberInt) + 1;

    /// <summary>What the visit changed stays in the friend's folder on this device, and goes nowhere else.</summary>
    public void SaveFriendSessionOnFriendShipViewQuit() { }

    public void downloadUserSession() => visit = Driver.StartRoutine(downloadSession(m_user, 0));

    public string getUser() => m_user;

    public void setUser(string user) => m_user = user;

    public string getFriendID() => m_friend;

    public void setFriend(string friend) => m_friend = friend;

    public string getDownloadedSessionZipFilePath() => zipDownloadedSessionFilePath;

    public string getDownloadedSessionExtractedFilesPath() => exportDownloadedSessionFilesLocation;

    public string getsessionFilePathToUpload() => zipToUploadSessionFilePath;

    public string getSessionUploadFilePath() => zipToUploadSessionFilePath;
}
