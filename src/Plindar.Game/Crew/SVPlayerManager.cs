namespace Plindar.Game;

[Pending("Crew")]
public sealed partial class SVPlayerManager : Component
{
    public Node? draggedObject;

    public static SVPlayerManager? Instance => World.Cached<SVPlayerManager>();
}
