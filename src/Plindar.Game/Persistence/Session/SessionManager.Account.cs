namespace Plindar.Game;

// The account's state on the backend, and the choice between the local session and the backend's.
public sealed partial class SessionManager
{
    /// <summary>The places in <see cref="getUserInfoTQ"/>, named after the fields of the account-state reply.</summary>
    public enum USER_INFO
    {
        status,
        isLogin,
        isUserSessionExists,
        manuallyModified,
        score,
        level,
        sessionnumber,
        updatecount,
        udid,
        lastIapLevel,
        tqudid,
        MAX_USERINFO,
    }

    private const string UserIdField = "tqUDID";

    private string[] userInfoTQ = [];

    public void initializeUser() => userInfoTQ = [.. Enumerable.Repeat("", (int)USER_INFO.MAX_USERINFO)];

    public string[] getUserInfoTQ() => userInfoTQ;

    public string UniqueUserTQUdid() => Info(USER_INFO.tqudid);

    public void StartreadUserInfoServerCoroutine(Action? callback) =>
        StartRoutine(readUserInfoServer(m_user, callback));

    /// <summary>Asks for the account state and acts on it. The callback runs after a failed request too.</summary>
    public IEnumerable<Wait> readUserInfoServer(string userName, Action? callback)
    {
        var request = AccountStateRequest(userName);
        yield return request.Send();

        if (UserApi.Reply(request) is { } reply)
        {
            KeepAccountState(reply);
            if (Info(USER_INFO.isLogin) == "false")
                AddUserToTQ();
            ChooseSession();
        }
        else
        {
            OfferRetry();
        }
        callback?.Invoke();
    }

    /// <summary>A copy changed on the server always wins; otherwise the local files do, as long as they are complete.</summary>
    public bool IsNeedToDownloadSessionFromTQ() =>
        Value.Int(Info(USER_INFO.manuallyModified)) == 1
        || (Info(USER_INFO.isUserSessionExists) == "true" && !CheckSessionExists());

    /// <summary>Whether the essential files are all there, and no file had to be moved aside as unreadable.</summary>
    public bool CheckSessionExists()
    {
        SaveFiles.Flush();
        var present = SaveFiles.Exchanged.Where(name => File.Exists(SaveFiles.PathOf(name))).ToList();
        var unreadable = present.FindAll(name => SaveFiles.Read(SaveFiles.PathOf(name)) is null);
        return unreadable.Count == 0 && SaveFiles.Essential.All(present.Contains);
    }

    public void AddUserToTQ() => StartRoutine(AddUser());

    public IEnumerable<Wait> AddUser()
    {
        var request = UserApi.Get("users/login.json", [("username", m_user), ("deviceType", Device.Model)]);
        yield return request.Send();
        if (UserApi.WasAccepted(request) && UserApi.Reply(request)?.Map("userDet") is { } user)
            m_TQ_UDID = user.Text(UserIdField);
    }

    /// <summary>Hands the onboarding flow that the backend chose to the callback, if it chose one.</summary>
    public void CheckAndUpdateFlowtype(Action<int> callback) => StartRoutine(FlowTypeSessionRead(m_user, callback));

    /// <summary>Hands the account's offer wall to the callback, asking the backend to choose one when it has none.</summary>
    public void CheckAndUpdateOWtype(Action<int> callback) => StartRoutine(OfferWalTypeSessionRead(m_user, callback));

    private IEnumerable<Wait> FlowTypeSessionRead(string userName, Action<int> callback)
    {
        var request = AccountStateRequest(userName);
        yield return request.Send();
        if (UserApi.Reply(request)?.Int("flow_id") is int flow and > 0)
            callback(flow);
    }

    private IEnumerable<Wait> OfferWalTypeSessionRead(string userName, Action<int> callback)
    {
        var request = AccountStateRequest(userName);
        yield return request.Send();
        if (UserApi.Reply(request)?.Int("ad_id") is int offerWall and > 0)
            callback(offerWall);
        else if (TQApiHandler.Instance is { } api)
            StartRoutine(api.CheckForAlreadyExistingUser(userName, callback));
    }

    private WebRequest AccountStateRequest(string userName) =>
        UserApi.Get(
            "/game-info/latest-version.json",
            [
                ("username", userName),
                ("country", "usa"),
                ("userudid", GetDeviceUniqueIdentifier()),
                ("useridfa", ""),
                ("fbid", ""),
                ("gamecenterId", ""),
            ]
        );

    private void KeepAccountState(ValueMap reply)
    {
        for (var field = USER_INFO.isLogin; field < USER_INFO.tqudid; field++)
        {
            var value = reply.Get($"{field}");
            Info(field) = value is bool ? JSON.JsonEncode(value)! : Value.Text(value);
        }
        if (Info(USER_INFO.lastIapLevel).Length == 0)
            Info(USER_INFO.lastIapLevel) = "1";
        inappLevel = Value.Int(Info(USER_INFO.lastIapLevel), 1);
        m_TQ_UDID = Info(USER_INFO.tqudid) = reply.Text(UserIdField);
    }

    private void ChooseSession()
    {
        // A retry of some later step asks again, and files must not change under stores that have read them.
        if (MainDriver.Instance.bSessionInitialized)
            return;

        _bIsSessionAvailable = !IsNeedToDownloadSessionFromTQ();
        if (!_bIsSessionAvailable)
            downloadUserSession();
    }

    private ref string Info(USER_INFO field) => ref userInfoTQ[(int)field];
}
