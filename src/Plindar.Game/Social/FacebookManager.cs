namespace Plindar.Game;

/// <summary>
/// The game's one link to the social network: the login, which it remembers across starts, the player's profile and
/// picture, the friends and theirs, shares and app requests. Its events tell the social window and the settings.
/// </summary>
public sealed partial class FacebookManager : Component
{
    public const string StatusKey = "FB_Status";

    public string playerFBID = "";
    public ProfileInfo playerProfile = Empty;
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

    /// <summary>Every field empty.</summary>
    public static ProfileInfo Empty => new("", "", "", null, false);

    private static ISocialNetwork Network => Sdk.SocialNetwork;

    public bool IsLoggedIn => Network.IsLoggedIn;

    public void Initialize() => Network.Init(OnInitComplete);

    public void OnInitComplete()
    {
        if (Network.IsInitialized)
            Network.ActivateApp();
        else
            Diagnostics.Log("Failed to Initialize the social network");
        if (!Network.IsLoggedIn)
            LoginToFacebook();
        else
            World.Cached<SessionManager>().OrNull()?.CheckIfAnyFriendsHaveVisited();
    }

    public void Logout()
    {
        if (Network.IsLoggedIn)
        {
            Network.LogOut();
            Preferences.SetInt(StatusKey, 0);
        }
        LogoutCallBack?.Invoke(false);
    }

    /// <summary>A player who was logged in is logged in again at start, without a tap.</summary>
    protected override void OnCreated()
    {
        if (!Network.IsInitialized && Preferences.HasKey(StatusKey) && Preferences.GetInt(StatusKey) == 1)
            Initialize();
    }

    /// <summary>Makes a sprite of a downloaded picture, cut at the size that the network is asked for.</summary>
    private static Sprite PictureSprite(Texture texture) =>
        new(texture.Name, texture, 0, 0, Math.Min(PictureSize, texture.Width), Math.Min(PictureSize, texture.Height))
        {
            Pivot = new(0.5f, 0.5f),
        };
}
