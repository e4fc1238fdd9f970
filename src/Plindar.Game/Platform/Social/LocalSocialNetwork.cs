/*
 * Turns social network calls into requests to the game's backend and hands each outcome to the
 * caller as a SocialResult. Init must come first, then a login, because reads, shares and requests
 * fail without one. Login and sharing first ask in a window, whose Closed handler either cancels
 * or starts the request. Requests run through Asking as routines on StandInHost, and callers pass
 * the raw reply to the parsing methods.
 */
namespace Plindar.Game;

/// <summary>
/// A social network of the players of our own backend. Its login opens a window that says what it stands in for, and
/// the backend gives the player a profile of its own; the friends are the backend's other players who logged in, and
/// the sample players that it starts with. The login is kept in the preferences.
/// </summary>
public sealed partial class LocalSocialNetwork : ISocialNetwork
{
    public const string LoginKey = "SocialNetworkLogin";

    private const string NotLoggedIn = "Not logged in.";

    private bool isInitialized;

    public static LocalSocialNetwork Instance => PerRun.Single<LocalSocialNetwork>();

    /// <summary>The name under which the network shows the player.</summary>
    public static string PlayerName =>
        Hud.Instance.OrNull()?.GetProfileName() is { Length: > 0 } name
            ? name
            : LocalizationManager.Instance.GetText("GAMES_DEFAULT_NAME");

    public bool IsInitialized => isInitialized;

    /// <summary>
    /// A login kept from an earlier run counts only once Init has been called in this one.
    /// </summary>
    public bool IsLoggedIn => isInitialized && Preferences.GetInt(LoginKey) == 1;

    public void Init(Action onInitComplete)
    {
        isInitialized = true;
        // The network already counts as initialized when Init returns; only the callback waits for
        // a later frame.
        StandInHost.Later(onInitComplete);
    }

    public void ActivateApp() { }

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<SocialResult> done)
    {
        if (!isInitialized)
        {
            StandInHost.Later(() => done(SocialResult.Failed("The network is not set up.")));
            return;
        }
        var window = StandInWindow.Open<MessageWindow>(SocialNetworkLayouts.LogIn);
        window.message.Text = ShownName(PlayerName);
        // Agreeing only starts the backend request, so done then waits for the reply; closing the
        // window in any other way reports a cancellation at once.
        window.Closed = () =>
        {
            if (window.Agreed)
                StandInHost.Run(LoggingIn(done));
            else
                done(SocialResult.Cancel());
        };
    }

    /// <summary>
    /// Clears only the local flag; the backend is not told.
    /// </summary>
    public void LogOut() => Preferences.SetInt(LoginKey, 0);

    public void Get(string path, Action<SocialResult> done)
    {
        if (!IsLoggedIn)
            StandInHost.Later(() => done(SocialResult.Failed(NotLoggedIn)));
        else
            StandInHost.Run(Asking(Route(path), done));
    }

    public void ShareLink(
        string contentAddress,
        string title,
        string description,
        string pictureAddress,
        Action<SocialResult> done
    )
    {
        if (!IsLoggedIn)
        {
            StandInHost.Later(() => done(SocialResult.Failed(NotLoggedIn)));
            return;
        }
        var window = StandInWindow.Open<MessageWindow>(SocialNetworkLayouts.Share);
        window.message.Text = title;
        window.Closed = () =>
        {
            // With postId set, Asking also reads the new post's "id" from the reply into the
            // result.
            if (window.Agreed)
                StandInHost.Run(Asking(("social/share.json", []), done, postId: true));
            else
                done(SocialResult.Cancel());
        };
    }

    public void AppRequest(
        string message,
        IReadOnlyList<string>? to,
        int? maxRecipients,
        string? data,
        string title,
        Action<SocialResult> done
    )
    {
        // Recipients travel as one comma-joined field, so "12" and "15" become "12,15", and a null
        // list becomes an empty text.
        if (!IsLoggedIn)
            StandInHost.Later(() => done(SocialResult.Failed(NotLoggedIn)));
        else
            StandInHost.Run(Asking(("social/apprequest.json", [("to", string.Join(',', to ?? []))]), done));
    }

    /// <summary>
    /// The user id must stay the first segment, because Route takes it from there when this path is
    /// passed to Get.
    /// </summary>
    public string PicturePath(string userId, int width, int height) =>
        $"/{userId}/picture?width={width}&height={height}&redirect=false";

    /// <summary>
    /// Gives null both when the text does not parse to a map and when its "id" is missing or not a
    /// string.
    /// </summary>
    public ValueMap? ParseProfile(string raw) =>
        PListManager.ParseMap(raw) is { } profile && profile.Get("id") is string ? profile : null;

    /// <summary>
    /// An unreadable reply, or one without "data", gives an empty list rather than null.
    /// </summary>
    public List<ValueMap> ParseFriends(string raw) => [.. PListManager.ParseMap(raw)?.Maps("data") ?? []];

    public string PictureOfFriend(ValueMap friend) => Absolute(friend.Map("picture")?.Map("data")?.Text("url"));

    public string PictureAddress(string raw) => Absolute(PListManager.ParseMap(raw)?.Map("data")?.Text("url"));

    private static IEnumerable<Wait> LoggingIn(Action<SocialResult> done) =>
        Asking(
            ("social/login.json", [("name", PlayerName)]),
            result =>
            {
                // The login is stored before done runs, so a callback that checks IsLoggedIn or
                // calls Get at once finds the player logged in.
                if (result.Error == "")
                    Preferences.SetInt(LoginKey, 1);
                done(result);
            }
        );

    /// <summary>
    /// Sends one request with the player's own fields ahead of the route's, waits for it, then
    /// calls done once. A refused request reports its error, or the reply's text when Error is
    /// null.
    /// </summary>
    private static IEnumerable<Wait> Asking(
        (string Path, Query Query) route,
        Action<SocialResult> done,
        bool postId = false
    )
    {
        var request = UserApi.Get(route.Path, [.. UserApi.AsPlayer, .. route.Query]);
        yield return request.Send();
        if (!UserApi.WasAccepted(request))
            done(SocialResult.Failed(request.Error ?? request.Text));
        else
            done(SocialResult.Of(request.Text, postId ? PListManager.ParseMap(request.Text)?.Text("id") ?? "" : ""));
    }

    /// <summary>The backend's route for a read of the graph.</summary>
    private static (string, Query) Route(string path)
    {
        // This test must precede the one for "/me", which "/me/friends" would also match and so be
        // answered with the profile.
        if (path.StartsWith("/me/friends", StringComparison.Ordinal))
            return ("social/friends.json", []);
        if (path.StartsWith("/me", StringComparison.Ordinal))
            return ("social/me.json", []);
        // For "/42/picture?width=50&height=50" the first segment is "42"; the requested size is
        // not passed on to the backend.
        var id = path.TrimStart('/').Split('/')[0];
        return ("social/picture.json", [("id", id)]);
    }

    /// <summary>
    /// The backend's picture addresses are relative to the user server. A missing one stays empty
    /// instead of becoming the bare server address, which would look like a picture.
    /// </summary>
    private static string Absolute(string? address) =>
        string.IsNullOrEmpty(address) ? "" : GameSettings.Current.UserServer + address;
}
