namespace Plindar.Game;

/// <summary>Orders the nodes of a floor from one side of the ship to the other.</summary>
public sealed class RoomShortCompare : IComparer<PathNode>
{
    public int Compare(PathNode? node1, PathNode? node2) => node1!._row - node2!._row;
}
