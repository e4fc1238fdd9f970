namespace Plindar.Game;

// Logging in, and the player's own profile and picture.
public sealed partial class FacebookManager
{
    [Pending("Social")]
    public void LoginToFacebook() { }

    [Pending("Social")]
    public void HandleResult(SocialResult? result) { }

    [Pending("Social")]
    public IEnumerable<Wait> CheckIfFBLoginSuccessful() => [];

    [Pending("Social")]
    public void FetchPlayer() { }

    [Pending("Social")]
    public void InitializePlayerInfo(SocialResult result) { }

    [Pending("Social")]
    public void LoadPicture(string userId, Action<Texture> callback) { }

    [Pending("Social")]
    public IEnumerable<Wait> LoadSinglePictureEnumerator(string address, Action<Texture> callback) => [];

    [Pending("Social")]
    public void PlayerProfilePictureLoaded(Texture texture) { }
}
