namespace Plindar.Game;

/// <summary>
/// The game's one link to the social network: the login, which it remembers across starts, the player's profile and
/// picture, the friends and theirs, shares and app requests. Its events tell the social window and the settings.
/// </summary>
public sealed partial class FacebookManager : Component
{
    public const string StatusKey = "FB_Status";

    public string playerFBID = "";
    public ProfileInfo playerProfile;
    public Sprite? playerProfilePic;
    public Dictionary<string, ProfileInfo> playingFriendsInfoDictionary = [];
    public int playingFriendsCount;

    /// <summary>The share to run once a login has completed.</summary>
    public Action? callbackShareGame;

    /// <summary>Hears how each attempt to log in has ended.</summary>
    public Action<bool>? onLoginSuccess;
    public Action<ProfileInfo>? onProfileInfoLoaded;
    public Action<int>? onPlayingFriendsFetched;
    public Action<string>? onAppRequestSuccess;
    public Action<bool>? LogoutCallBack;

    public static FacebookManager Instance =>
        World.Cached<FacebookManager>() ?? new Node("Facebook") { SurvivesScenes = true }.Add<FacebookManager>();

    private static ISocialNetwork Network => Sdk.SocialNetwork;

    public bool IsLoggedIn => Network.IsLoggedIn;

    [Pending("Social")]
    public void Initialize() { }

    [Pending("Social")]
    public void OnInitComplete() { }

    [Pending("Social")]
    public void Logout() { }
}
