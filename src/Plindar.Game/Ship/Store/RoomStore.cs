namespace Plindar.Game;

[Pending("Ship")]
public sealed partial class RoomStore : Component
{
    public Node? _currentDragableRoom;

    public static RoomStore? Instance => World.Cached<RoomStore>();
}
