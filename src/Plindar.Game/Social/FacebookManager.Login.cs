/*
 * Takes the player from the login request to a loaded profile. LoginToFacebook leads through
 * HandleResult to CheckIfFBLoginSuccessful, which waits for the session, tells the listeners,
 * remembers the login and releases any share that was waiting for it. The profile comes in two
 * steps, first id and name, then the picture, and onProfileInfoLoaded is raised once the picture
 * has arrived or failed. The download helpers at the end also serve the friends' pictures.
 */
namespace Plindar.Game;

// Logging in, and the player's own profile and picture.
public sealed partial class FacebookManager
{
    public const string ProfileQuery = "/me?fields=id,name";
    /// <summary>
    /// Used for both the width and the height requested, and as the upper limit when PictureSprite
    /// cuts: a texture of 200 by 150 becomes a sprite of 180 by 150.
    /// </summary>
    public const int PictureSize = 180;

    /// <summary>The read permissions, in the order in which they are asked for.</summary>
    public static readonly string[] Permissions = ["public_profile", "email", "user_friends"];

    /// <summary>The network's name as the login alerts show it, with a blank on either side.</summary>
    private static string NetworkName => $" {TextOf("SHIPMATES_TITLE")} ";

    public void LoginToFacebook()
    {
        if (!Utility.IsInternetAvailable())
        {
            PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", "NO_INTERNET", "COMMON_OK");
            return;
        }
        if (!Network.IsInitialized)
        {
            // Login resumes by itself: OnInitComplete calls LoginToFacebook again when nobody is
            // logged in.
            Initialize();
            return;
        }
        Network.LogInWithReadPermissions(Permissions, HandleResult);
    }

    public void HandleResult(SocialResult? result)
    {
        if (result is null)
            return;
        if (result.Error != "")
        {
            Diagnostics.Log("Error Response:\n" + result.Error);
            // A failed or cancelled login drops the waiting share without running it.
            StartRoutine(ResetShareCallback(0, false));
        }
        else if (result.Cancelled)
        {
            Diagnostics.Log("Cancelled Response:\n" + result.RawResult);
            StartRoutine(ResetShareCallback(0, false));
        }
        else if (result.RawResult == "")
            Diagnostics.Log("Empty Response\n");
        else
            StartRoutine(CheckIfFBLoginSuccessful());
    }

    public IEnumerable<Wait> CheckIfFBLoginSuccessful()
    {
        // Checks once a frame, as the network may report its result before the session counts as
        // logged in.
        while (!Network.IsLoggedIn)
            yield return Wait.NextFrame;
        // Here the profile is requested only if someone listens for the login; FetchPlayer
        // requests it either way.
        if (onLoginSuccess is not null)
        {
            onLoginSuccess(true);
            Network.Get(ProfileQuery, InitializePlayerInfo);
        }
        // OnCreated reads this 1 at the next start and initializes the network again; Logout
        // writes 0.
        Preferences.SetInt(StatusKey, 1);
        World.Cached<SessionManager>().OrNull()?.CheckIfAnyFriendsHaveVisited();
        // The waiting share runs 0.2 seconds later and is then forgotten.
        StartRoutine(ResetShareCallback(0.2f, true));
    }

    public void FetchPlayer()
    {
        if (Network.IsLoggedIn)
        {
            onLoginSuccess?.Invoke(true);
            Network.Get(ProfileQuery, InitializePlayerInfo);
            return;
        }
        PopUp.Instance.CreateAlertWithOneButton(
            "ALERT_TITLE",
            TextOf("ALERT_LOGIN_REQUEST") + NetworkName + TextOf("ALERT_POINTING_TO_SETTING"),
            "OK"
        );
    }

    public void InitializePlayerInfo(SocialResult result)
    {
        // Cleared first, so an error or an unreadable answer leaves an empty profile instead of
        // the previous one. In that case onProfileInfoLoaded is not raised.
        playerProfile = Empty;
        if (result.Error != "" || Network.ParseProfile(result.RawResult) is not { } profile)
            return;
        playerFBID = profile.Text("id");
        playerProfile = playerProfile with { id = playerFBID, name = profile.Text("name") };
        LoadPicture(playerFBID, PlayerProfilePictureLoaded, ProfileLoadedWithoutPicture);
    }

    /// <summary>
    /// Without a failure action, the caller hears nothing when no picture comes.
    /// </summary>
    public void LoadPicture(string userId, Action<Texture> callback) => LoadPicture(userId, callback, null);

    public IEnumerable<Wait> LoadSinglePictureEnumerator(string address, Action<Texture> callback) =>
        LoadSinglePicture(address, callback, null);

    public void PlayerProfilePictureLoaded(Texture texture)
    {
        playerProfilePic = PictureSprite(texture);
        playerProfile = playerProfile with { profilePicture = playerProfilePic };
        onProfileInfoLoaded?.Invoke(playerProfile);
    }

    /// <param name="failed">Runs when no picture came, so that the friends are asked for all the same.</param>
    private void LoadPicture(string userId, Action<Texture> callback, Action? failed) =>
        Network.Get(
            Network.PicturePath(userId, PictureSize, PictureSize),
            result =>
            {
                // The answer arrives later, when this component may have been destroyed and could
                // no longer run a routine.
                if (!this.IsAlive())
                    return;
                if (result.Error == "")
                    StartRoutine(LoadSinglePicture(Network.PictureAddress(result.RawResult), callback, failed));
                else
                    failed?.Invoke();
            }
        );

    private IEnumerable<Wait> LoadSinglePicture(string address, Action<Texture> callback, Action? failed)
    {
        playerProfile = playerProfile with { profilePictureUrl = address };
        var texture = default(Texture);
        if (Download(address) is { } request)
        {
            yield return request.Send();
            texture = Picture(request);
        }
        // Exactly one of the two runs: an empty address, a failed download and bytes that are no
        // picture all end in the failure action.
        if (texture is not null)
            callback(texture);
        else
            failed?.Invoke();
    }

    private void ProfileLoadedWithoutPicture() => onProfileInfoLoaded?.Invoke(playerProfile);

    /// <summary>
    /// Returns null for an empty address, which callers take as nothing to load. Any other request
    /// gets its timeout before it is handed out.
    /// </summary>
    private static WebRequest? Download(string address) =>
        address == "" ? null
        : WebRequest.Get(address) is var request ? Timed(request)
        : null;

    private static WebRequest Timed(WebRequest request)
    {
        request.Timeout = UserApi.TimeoutSeconds;
        return request;
    }

    /// <summary>The picture of a download; null when none arrived or it is no picture.</summary>
    private static Texture? Picture(WebRequest request)
    {
        if (!request.Succeeded || request.Bytes.Length == 0)
            return null;
        try
        {
            var texture = Texture.FromPng("Profile " + request.Url, request.Bytes);
            // Reading the pixels inside the try means that an error raised by decoding them is
            // caught here and turned into null, not met later when the picture is used.
            _ = texture.Pixels;
            return texture;
        }
        catch (Exception error) when (error is InvalidDataException or FormatException or ArgumentException)
        {
            return null;
        }
    }
}
