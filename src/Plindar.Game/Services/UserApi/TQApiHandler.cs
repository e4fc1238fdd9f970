namespace Plindar.Game;

/// <summary>
/// The client of the user API, for everything but the account and the session. An operation that returns steps does
/// nothing until the caller starts them. A failed request is dropped, so no caller may wait for its callback.
/// </summary>
public sealed partial class TQApiHandler : Component
{
    public static TQApiHandler? Instance => World.Cached<TQApiHandler>();

    public static bool isSuccess(string reply) => Utility.isSuccess(reply);

    /// <summary>Asks for the account's kind of offer wall; 0 stands for none.</summary>
    public IEnumerable<Wait> CheckForAlreadyExistingUser(string userName, Action<int>? callback)
    {
        var request = UserApi.Get("/users/setAdId.json", [("username", userName)]);
        yield return request.Send();
        if (request.Succeeded)
            callback?.Invoke(UserApi.Reply(request)?.Int("ad_id") ?? 0);
    }

    public IEnumerable<Wait> GetUserCountry()
    {
        var request = UserApi.Get("users/getUserCountry.json", []);
        request.Headers["Accept-Language"] = Device.Locale;
        yield return request.Send();
        if (UserApi.Reply(request) is { } reply && Hud.Instance.IsAlive())
            Hud.Instance.countryCode = reply.Get("country") as string ?? "";
    }

    public string GetIPAddress() => "OfflineMode";

    public IEnumerable<Wait> SaveUserIPAdress() =>
        Ask("users/storeIPAddress.json", [.. UserApi.AsPlayer, ("ip", GetIPAddress())]);

    public IEnumerable<Wait> FetchIPAddress(Action<string?>? callback) =>
        Ask("users/fetchIPAddress.json", [("username", TQID)], reply => callback?.Invoke(reply.Get("ip") as string));

    public IEnumerable<Wait> SetUserOnlineStatus(int status) =>
        Ask("users/toggleUserStatus.json", [.. UserApi.AsPlayer, ("status", status)]);

    public IEnumerable<Wait> GetUserOnlineStatus(Action<int>? callback) =>
        Ask(
            "users/checkuserstatus.json",
            UserApi.AsPlayer,
            reply =>
            {
                if (Value.TryInt(reply.Get("status") as string, out var status))
                    callback?.Invoke(status);
            }
        );

    /// <summary>Starts posting a batch. The callback hears of a failure too.</summary>
    public Routine UpdateAnalyticsDataToServer(string url, byte[] body, Action<bool>? callback) =>
        StartRoutine(
            Deliver(DeviceIdentity.Instance.Authorize(WebRequest.Post(url, body, "application/xml")), callback)
        );

    private static IEnumerable<Wait> Ask(string path, Query query, Action<ValueMap>? onReply = null)
    {
        var request = UserApi.Get(path, query);
        yield return request.Send();
        if (UserApi.Reply(request) is { } reply)
            onReply?.Invoke(reply);
    }

    private static IEnumerable<Wait> Deliver(WebRequest request, Action<bool>? accepted)
    {
        yield return request.Send();
        accepted?.Invoke(UserApi.WasAccepted(request));
    }
}
