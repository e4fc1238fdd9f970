using System.Diagnostics.CodeAnalysis;

namespace Plindar.Game;

/// <summary>
/// The A* search. Of equally short routes it must always give the same one, since both sides of an online battle work
/// out each move; a priority queue or an earlier test for the goal would pick another.
/// </summary>
public static class AStarHelper
{
    public static bool Invalid<T>([NotNullWhen(false)] T? node)
        where T : class, IPathNode<T> => node is null || node.Invalid;

    /// <summary>The shortest path, with its start and its goal.</summary>
    /// <param name="extra">Decides what stands for "no route": false gives null, true the nodes that were visited.</param>
    public static List<T>? Calculate<T>(T start, T goal, bool extra = false)
        where T : class, IPathNode<T>
    {
        List<T> open = [start];
        List<T> closed = [];
        Dictionary<T, Visit<T>> visits = new() { [start] = new(null, 0, Distance(start, goal)) };
        while (open.Count > 0)
        {
            var current = LowestScore(open, visits);
            if (current == goal)
                return ReconstructPath(visits, goal);
            open.Remove(current);
            closed.Add(current);
            foreach (var neighbour in current.Connections)
            {
                if (Invalid(neighbour) || closed.Contains(neighbour))
                    continue;
                var walked = visits[current].Walked + Distance(current, neighbour);
                if (!visits.TryGetValue(neighbour, out var earlier))
                    open.Add(neighbour);
                else if (walked >= earlier.Walked)
                    continue;
                visits[neighbour] = new(current, walked, walked + Distance(neighbour, goal));
            }
        }
        return extra ? closed : null;
    }

    private static float Distance<T>(T start, T goal)
        where T : class, IPathNode<T> =>
        Invalid(start) || Invalid(goal) ? float.MaxValue : Vector3.Distance(start.Position, goal.Position);

    /// <summary>Among equal scores the later node wins.</summary>
    private static T LowestScore<T>(List<T> open, Dictionary<T, Visit<T>> visits)
        where T : class
    {
        var best = open[0];
        foreach (var node in open)
            if (visits[node].Score <= visits[best].Score)
                best = node;
        return best;
    }

    private static List<T> ReconstructPath<T>(Dictionary<T, Visit<T>> visits, T goal)
        where T : class
    {
        var path = new List<T>();
        for (var node = goal; node is not null; node = visits[node].CameFrom)
            path.Add(node);
        path.Reverse();
        return path;
    }

    private readonly record struct Visit<T>(T? CameFrom, float Walked, float Score)
        where T : class;
}
