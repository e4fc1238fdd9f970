namespace Plindar.Game;

/// <summary>
/// The social network: its login, the player's profile and friends, their pictures, shares and requests. Replies come
/// on a later frame, as raw text that the parsing members read.
/// </summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <param name="onInitComplete">Runs on a later frame, once the network can be used.</param>
    void Init(Action onInitComplete);

    void ActivateApp();

    /// <summary>Logs in, asking the player first.</summary>
    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<SocialResult> done);

    void LogOut();

    /// <summary>A read of the network's graph, such as "/me?fields=id,name".</summary>
    void Get(string path, Action<SocialResult> done);

    void ShareLink(
        string contentAddress,
        string title,
        string description,
        string pictureAddress,
        Action<SocialResult> done
    );

    /// <param name="to">The recipients; null lets the player choose.</param>
    void AppRequest(
        string message,
        IReadOnlyList<string>? to,
        int? maxRecipients,
        string? data,
        string title,
        Action<SocialResult> done
    );

    /// <summary>The path that asks for a user's picture of a size.</summary>
    string PicturePath(string userId, int width, int height);

    /// <summary>The map with "id" and "name" of a profile reply; null when it is none.</summary>
    ValueMap? ParseProfile(string raw);

    /// <summary>The friend maps of a friends reply, in its order.</summary>
    List<ValueMap> ParseFriends(string raw);

    /// <summary>The address of one friend map's picture; empty when it has none.</summary>
    string PictureOfFriend(ValueMap friend);

    /// <summary>The address in a picture reply; empty when it has none.</summary>
    string PictureAddress(string raw);
}
