namespace Plindar.Game;

/// <summary>
/// A social network of the players of our own backend. Its login opens a window that says what it stands in for, and
/// the backend gives the player a profile of its own; the friends are the backend's other players who logged in.
/// </summary>
public sealed partial class LocalSocialNetwork : ISocialNetwork
{
    public static LocalSocialNetwork Instance => PerRun.Single<LocalSocialNetwork>();

    [Pending("Social")]
    public bool IsInitialized => false;

    [Pending("Social")]
    public bool IsLoggedIn => false;

    [Pending("Social")]
    public void Init(Action onInitComplete) { }

    public void ActivateApp() { }

    [Pending("Social")]
    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<SocialResult> done) { }

    [Pending("Social")]
    public void LogOut() { }

    [Pending("Social")]
    public void Get(string path, Action<SocialResult> done) { }

    [Pending("Social")]
    public void ShareLink(
        string contentAddress,
        string title,
        string description,
        string pictureAddress,
        Action<SocialResult> done
    ) { }

    [Pending("Social")]
    public void AppRequest(
        string message,
        IReadOnlyList<string>? to,
        int? maxRecipients,
        string? data,
        string title,
        Action<SocialResult> done
    ) { }

    [Pending("Social")]
    public string PicturePath(string userId, int width, int height) => "";

    [Pending("Social")]
    public ValueMap? ParseProfile(string raw) => null;

    [Pending("Social")]
    public List<ValueMap> ParseFriends(string raw) => [];

    [Pending("Social")]
    public string PictureOfFriend(ValueMap friend) => "";

    [Pending("Social")]
    public string PictureAddress(string raw) => "";
}
