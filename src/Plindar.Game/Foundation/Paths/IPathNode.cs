namespace Plindar.Game;

/// <summary>A node of a graph that <see cref="AStarHelper"/> can search.</summary>
public interface IPathNode<T>
{
    List<T> Connections { get; }

    Vector3 Position { get; }

    bool Invalid { get; }
}
