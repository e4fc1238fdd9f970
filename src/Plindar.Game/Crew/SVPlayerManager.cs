namespace Plindar.Game;

[Pending("Crew")]
public sealed partial class SVPlayerManager : Component
{
    public Node? draggedObject;

    public static SVPlayerManager? Instance => World.Cached<SVPlayerManager>();

    public List<SVPlayerStateMachine> _crewList = [];

    [Pending("Crew")]
    public SVPlayerStateMachine? getPlayer(string code) => null;
}
