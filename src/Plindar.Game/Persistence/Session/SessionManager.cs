namespace Plindar.Game;

/// <summary>
/// Knows who the player is to the backend, and brings the saved session into memory at start-up: from the local files,
/// or from the backend's copy when that has to replace them. It lives beside the <see cref="MainDriver"/>.
/// </summary>
public sealed partial class SessionManager : Component
{
    /// <summary>The session files are in place and may be loaded.</summary>
    public bool _bIsSessionAvailable;

    public int inappLevel;

    private string m_user = "";
    private string m_TQ_UDID = "";
    private int m_sessionNumber;

    public static SessionManager Instance => World.Cached<SessionManager>()!;

    /// <summary>The "username" of every request to the user API: the device's identifier.</summary>
    public string getUser() => m_user;

    public void setUser(string user) => m_user = user;

    /// <summary>The backend's id of the player; empty until the account state or the registration is in.</summary>
    public string GetTQUDID() => m_TQ_UDID;

    public void SetTQUDID(string tqudid) => m_TQ_UDID = tqudid;

    public string GetDeviceUniqueIdentifier() => DeviceIdentity.Instance.Id;

    /// <summary>Loads every store of the player's. A store may read those before it, so the order is fixed.</summary>
    public void LoadUserSessionFile()
    {
        SpreadGrants.CompleteCutGrants();
        TutorialSessionSavedData.Instance.LoadTutorialData(isForFriendShip: false);
        SessionCommon.Instance.LoadDataToHashtable(isLoadingCommonSession: true);
        SessionAwayMissionData.getSessionAwayMissionData.LoadDataToHashtable();
        AchievementSessionSavedData.Instance.LoadAchievements();
        QuestSessionSavedData.Instance.loadData();
        SessionOfficerSavedData.Instance.loadData();
        OfficerRewardGrants.CompleteCutGrants();
        Purchaser.TakeOverNotesOfAnOlderBuild();
        SessionRoomSavedData.Instance.loadData();
        SessionShipSavedData.Instance.loadData();
        PlanetSessionSavedData.Instance.loadData();
        SV_OfficerStorymanager.Instance?.LoadData();
        MainDriver.Instance.bSessionInitialized = true;
    }

    public void CheckIfAnyFriendsHaveVisited()
    {
        if (TQApiHandler.Instance is { } api)
            StartRoutine(api.GetFBFriendVisit(m_user, ShowVisitors));
    }

    /// <summary>The request that deletes the player's account on the backend, ready to be sent.</summary>
    public WebRequest DeleteUserRequest() => UserApi.Get("users/delete.json", [("username", m_user)]);

    // Not left to the first frame: the driver asks for the account state in its own, which may come earlier.
    protected override void OnCreated()
    {
        m_sessionNumber = Utility.getPersistentIntData(PERSISTENT_KEY.sessionNumberInt) + 1;
        setUser(GetDeviceUniqueIdentifier());
        initializeUser();
        SaveFiles.CreateFolders();
    }

    private static void ShowVisitors(List<string> visitors)
    {
        if (visitors.Count > 0)
            World.Cached<Hud>().OrNull()?.ShowFriendVisitWindow(true);
    }

    private void OfferRetry() =>
        StartRoutine(
            MainDriver.Instance.ShowNoNetworkAlert(
                "ALERT_TITLE",
                "NO_INTERNET",
                MainDriver.RETRY.FromStart,
                quitGame: true,
                "QUIT"
            )
        );
}
