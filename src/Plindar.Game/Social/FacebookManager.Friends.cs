/*
 * Fetches the friends who play and loads each one's picture in a routine of its own.
 * PlayingFriendsInfoLoaded empties the dictionary, sets the expected count and starts the
 * routines, which each end in FriendProfilePictureLoaded. That method fills the dictionary and
 * raises onPlayingFriendsFetched when its size reaches the count.
 */
namespace Plindar.Game;

// The friends who play, with their pictures.
public sealed partial class FacebookManager
{
    public const string FriendsQuery = "/me/friends?fields=id,name,picture.width(180).height(180),limit=1000";

    public void FetchPlayingFriendsInformation() => Network.Get(FriendsQuery, PlayingFriendsInfoLoaded);

    public void PlayingFriendsInfoLoaded(SocialResult result)
    {
        playingFriendsInfoDictionary = [];
        if (result.Error != "")
            return;
        var friends = Network.ParseFriends(result.RawResult);
        // Set before the routines start, because their callback measures the dictionary against
        // it.
        playingFriendsCount = friends.Count;
        foreach (var friend in friends)
        {
            var profile = new ProfileInfo(
                friend.Get("id") as string ?? "",
                friend.Get("name") as string ?? "",
                Network.PictureOfFriend(friend),
                null,
                true
            );
            StartRoutine(LoadFriendsPictureEnumerator(profile, FriendProfilePictureLoaded));
        }
    }

    public void LoadFriendsProfilePicture(ProfileInfo profile, Action<ProfileInfo> callback) =>
        StartRoutine(LoadFriendsPictureEnumerator(profile, callback));

    /// <summary>Calls back with the profile whether or not its picture came, so that one bad picture keeps no friend away.</summary>
    public IEnumerable<Wait> LoadFriendsPictureEnumerator(ProfileInfo profile, Action<ProfileInfo> callback)
    {
        // An empty address gives no request, so the callback gets the profile without a picture.
        if (Download(profile.profilePictureUrl) is { } request)
        {
            yield return request.Send();
            if (Picture(request) is { } texture)
                profile = profile with { profilePicture = PictureSprite(texture) };
        }
        callback(profile);
    }

    public void FriendProfilePictureLoaded(ProfileInfo profile)
    {
        // Pictures may finish in any order; the first profile under an id is the one kept.
        playingFriendsInfoDictionary.TryAdd(profile.id, profile);
        if (playingFriendsInfoDictionary.Count == playingFriendsCount)
            onPlayingFriendsFetched?.Invoke(0);
    }
}
