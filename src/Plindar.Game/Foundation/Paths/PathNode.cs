namespace Plindar.Game;

/// <summary>A cell or tile that movers can step on.</summary>
public sealed class PathNode : Component, IPathNode<PathNode>
{
    private const int GridSeed = 1337;

    private static readonly PerRun<int> pnIndex = new();

    private static readonly (int Column, int Row)[] GridNeighbours =
    [
        (-1, 0),
        (1, 0),
        (0, -1),
        (0, 1),
        (-1, -1),
        (1, 1),
        (-1, 1),
        (1, -1),
    ];

    /// <summary>The nodes that one step leads to. A link is one-way.</summary>
    public List<PathNode> connections = [];

    public int _index;
    public int _row;
    public int _col;

    public List<PathNode> Connections => connections;

    public Vector3 Position => Node.Position;

    public bool Invalid => IsDestroyed;

    public static PathNode Spawn(Vector3 position) =>
        new Node($"pn_{pnIndex.Value++}") { Position = position }.Add<PathNode>();

    /// <summary>Lays out a grid in the x-z plane, column by column, each node linked to its eight neighbours.</summary>
    /// <param name="dim">The numbers of columns and rows.</param>
    /// <param name="randomSpace">The chance that a place is a hole, which is null in the list.</param>
    public static List<PathNode?> CreateGrid(Vector3 center, Vector3 spacing, int[] dim, float randomSpace)
    {
        var (columns, rows) = (dim[0], dim[1]);
        var grid = new Node("grid");
        var nodes = new List<PathNode?>();
        Chance.Reseed(GridSeed);
        for (var index = 0; index < columns * rows; index++)
        {
            var cell = new Vector3(index / rows + 0.5f - columns / 2f, 0, index % rows + 0.5f - rows / 2f);
            var isHole = randomSpace > 0 && randomSpace >= Chance.Value;
            nodes.Add(isHole ? null : Spawn(center with { Y = 0 } + spacing * cell));
            nodes[index]?.Node.SetParent(grid);
        }
        foreach (var (index, node) in nodes.Index())
            node?.connections.AddRange(
                GridNeighbours
                    .Select(step => At(index / rows + step.Column, index % rows + step.Row))
                    .OfType<PathNode>()
            );
        return nodes;

        PathNode? At(int column, int row) =>
            column >= 0 && column < columns && row >= 0 && row < rows ? nodes[column * rows + row] : null;
    }
}
