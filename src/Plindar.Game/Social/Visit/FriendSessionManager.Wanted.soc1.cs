namespace Plindar.Game;

// What the visit's scene asks of the friend's session.
public sealed partial class FriendSessionManager
{
    /// <summary>Leaves what the visit changed in the friend's copy on this device.</summary>
    [Pending("Social")]
    public void SaveFriendSessionOnFriendShipViewQuit() { }
}
