namespace Plindar.Game;

// The rooms that come with the friend's hull.
public sealed partial class FriendShip
{
    [Pending("Social")]
    public void setPropertiesForStaticRooms(Node cell) { }

    [Pending("Social")]
    public void UpdateStaticRoomHotspots() { }
}
