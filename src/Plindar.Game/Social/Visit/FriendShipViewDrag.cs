namespace Plindar.Game;

/// <summary>Pans the view over a visited friend's ship, within that ship's bounds.</summary>
public sealed class FriendShipViewDrag : Component
{
    public Node? pivot;
    public Node? cam;

    public static FriendShipViewDrag Instance => World.Cached<FriendShipViewDrag>()!;
}
