namespace Plindar.Game;

// The way back to the player's own ship.
public sealed partial class FriendShipView
{
    [Pending("Social")]
    public void GoToShipView() { }
}
