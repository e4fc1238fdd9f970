namespace Plindar.Game;

public sealed partial class FriendSessionManager
{
    /// <summary>Records the visit, fetches the friend's session and opens the friend's ship.</summary>
    [Pending("Social")]
    public void SetUserDetails(string userName, string facebookId) { }
}
