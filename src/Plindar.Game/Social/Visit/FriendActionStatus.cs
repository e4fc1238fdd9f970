namespace Plindar.Game;

/// <summary>A row of the list of those who visited the player's ship.</summary>
public sealed class FriendActionStatus : Component
{
    /// <summary>The visitor's user name at the backend.</summary>
    public string tqUserName = "";

    public void FetchFriendsInfoAndDisplay(string id) => tqUserName = id;
}
