namespace Plindar.Game;

// The friends who play, with their pictures.
public sealed partial class FacebookManager
{
    [Pending("Social")]
    public void FetchPlayingFriendsInformation() { }

    [Pending("Social")]
    public void PlayingFriendsInfoLoaded(SocialResult result) { }

    [Pending("Social")]
    public void LoadFriendsProfilePicture(ProfileInfo profile, Action<ProfileInfo> callback) { }

    [Pending("Social")]
    public IEnumerable<Wait> LoadFriendsPictureEnumerator(ProfileInfo profile, Action<ProfileInfo> callback) => [];

    [Pending("Social")]
    public void FriendProfilePictureLoaded(ProfileInfo profile) { }
}
