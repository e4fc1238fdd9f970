namespace Plindar.Game;

[Pending("Ui")]
public sealed partial class HUDCrewDragManager : Component
{
    public Node? _currentDraggableCrewImage;

    public static HUDCrewDragManager? Instance => World.Cached<HUDCrewDragManager>();
}
