namespace Plindar.Game;

/// <summary>Builds requests to the user API in this device's name.</summary>
public static class UserApi
{
    /// <summary>A backend that takes a request and never answers must not hold the start-up for ever.</summary>
    public const float TimeoutSeconds = 30;

    /// <summary>A player's user name is the id of their device.</summary>
    public static string UserName => DeviceIdentity.Instance.Id;

    /// <summary>A query that names the player.</summary>
    public static Query AsPlayer => [("username", UserName)];

    public static WebRequest Get(string path, Query query) => Signed(WebRequest.Get(Address(path, query)));

    public static WebRequest PostFile(string path, Query query, FormFile file) =>
        Signed(WebRequest.PostForm(Address(path, query), [], file));

    /// <summary>The reply's object; null when the request failed or the reply is something else.</summary>
    public static ValueMap? Reply(WebRequest request) => request.Succeeded ? PListManager.ParseMap(request.Text) : null;

    public static bool WasAccepted(WebRequest request) => request.Succeeded && Utility.isSuccess(request.Text);

    private static string Address(string path, Query query) => GameSettings.Current.UserServer + query.After(path);

    private static WebRequest Signed(WebRequest request)
    {
        request.Timeout = TimeoutSeconds;
        return DeviceIdentity.Instance.Authorize(request);
    }
}
