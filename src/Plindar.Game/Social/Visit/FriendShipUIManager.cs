namespace Plindar.Game;

/// <summary>Turns a tap on a visited friend's room into a helping action.</summary>
public sealed class FriendShipUIManager : Component
{
    public Vector2 firstPressPos;
    public Vector2 secondPressPos;

    [Pending("Social")]
    public void TouchRelatedActions() { }

    [Pending("Social")]
    public void RoomActions(Node room, bool isFromShop) { }

    [Pending("Social")]
    public static bool CanTapOnRoom() => false;
}
