namespace Plindar.Game;

/// <summary>Builds requests to the user API in this device's name.</summary>
public static class UserApi
{
    /// <summary>A player's user name is the id of their device.</summary>
    public static string UserName => DeviceIdentity.Instance.Id;

    /// <summary>A query that names the player.</summary>
    public static Query AsPlayer => [("username", UserName)];

    public static WebRequest Get(string path, Query query) =>
        DeviceIdentity.Instance.Authorize(WebRequest.Get(GameSettings.Current.UserServer + query.After(path)));

    /// <summary>The reply's object; null when the request failed or the reply is something else.</summary>
    public static ValueMap? Reply(WebRequest request) => request.Succeeded ? PListManager.ParseMap(request.Text) : null;

    public static bool WasAccepted(WebRequest request) => request.Succeeded && Utility.isSuccess(request.Text);
}
