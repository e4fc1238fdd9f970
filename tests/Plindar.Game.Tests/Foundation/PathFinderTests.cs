/*
 * Checks route finding over linked nodes, both through the finder component and through the static
 * A* helper. LayOutGrid builds nine one-letter nodes and has the finder list them. Search sets the
 * start and then the end, and Route reads the solved path at once as a string of names, with null
 * meaning that there is none. The finder's enabled flag is checked too, since it goes off when
 * there is nothing to follow.
 */
namespace Plindar.Tests;

public sealed class PathFinderTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly PathFinder finder = new Node("Mover").Add<PathFinder>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("", 'a', 'c', "abc")]
    [InlineData("", 'e', 'e', "e")]
    [InlineData("b", 'a', 'c', "adefc")]
    [InlineData("be", 'a', 'c', "adghifc")]
    [InlineData("", 'a', 'e', "ade")] // Of two equal routes, the one through the later neighbour.
    public void The_shortest_path_leads_around_destroyed_nodes(string destroyed, char from, char to, string path)
    {
        LayOutGrid(destroyed);
        Assert.Equal(path, Search(from, to));
        Assert.True(finder.Enabled);
    }

    [Fact]
    public void With_no_route_there_is_no_path_unless_the_visited_nodes_are_asked_for()
    {
        // Losing the middle column cuts a, d, g off from c, f, i. The visited nodes are then just
        // the start's own column.
        LayOutGrid("beh");
        Assert.Null(Search('a', 'c'));
        Assert.False(finder.Enabled);
        Assert.Equal("adg", Search('a', 'c', extra: true));
    }

    [Fact]
    public void An_object_between_two_nodes_starts_from_the_later_and_an_empty_graph_gives_an_empty_path()
    {
        // The start is set before any node exists and still counts once the grid is there. Nodes a
        // and b both lie 0.5 away, and b wins the tie.
        finder.Node.Position = new Vector3(0.5f, 0, 0);
        finder.SetStartTarget(finder.Node);
        finder.SetEndTarget(finder.Node);
        // An empty graph gives an empty path, not null, yet the finder is off as it is without a
        // route.
        Assert.Equal(("", false), (Route(), finder.Enabled));

        LayOutGrid("");
        finder.SetEndTarget(World.Find("c"));
        Assert.Equal("bc", Route());
    }

    [Fact]
    public void A_generated_grid_is_centred_and_links_diagonals()
    {
        var grid = PathNode.CreateGrid(new Vector3(10, 0, 0), new Vector3(2, 0, 2), [3, 3], 0);
        // Three nodes spaced 2 apart reach 2 to either side of the centre, so the first lies at 10
        // - 2 and 0 - 2.
        Assert.Equal(new Vector3(8, 0, -2), grid[0]!.Position);
        // Corners have 3 neighbours, edges 5 and the centre 8, which holds only if diagonals are
        // linked.
        Assert.Equal([3, 5, 3, 5, 8, 5, 3, 5, 3], grid.Select(node => node!.connections.Count));
        Assert.Equal([grid[0]!, grid[4]!, grid[8]!], AStarHelper.Calculate(grid[0]!, grid[8]!));
    }

    /// <summary>The rows "abc", "def" and "ghi", linked to the sides and up and down.</summary>
    private void LayOutGrid(string destroyed)
    {
        var nodes = "abcdefghi"
            .Select((name, i) => new Node($"{name}").PlacedAt(i % 3, i / 3).Add<PathNode>())
            .ToList();
        // Whole-number positions make the comparison with 1 exact. It leaves out the node itself
        // at 0 and diagonals at about 1.41.
        foreach (var node in nodes)
            node.connections.AddRange(nodes.Where(other => Vector3.Distance(node.Position, other.Position) == 1));
        finder.CreateNodesList();
        // Nodes go only after linking and listing, so the search has to cope with a graph that was
        // prepared while they existed.
        foreach (var name in destroyed)
            World.Find($"{name}")!.DestroyNow();
    }

    private string? Search(char from, char to, bool extra = false)
    {
        finder.SetStartTarget(World.Find($"{from}"));
        finder.SetEndTarget(World.Find($"{to}"), extra);
        return Route();
    }

    private string? Route() =>
        finder.solvedPath is { } path ? string.Concat(path.Select(node => node.Node.Name)) : null;
}
