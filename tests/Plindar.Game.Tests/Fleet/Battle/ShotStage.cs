namespace Plindar.Tests;

/// <summary>
/// An open field of battle tiles, linked to their four open neighbours, with the turn controller and the map manager,
/// on which ships stand with the tag, layer and trigger that shots and taps look for.
/// </summary>
internal sealed class ShotStage : IDisposable
{
    private readonly Dictionary<(int, int), Node> tiles = [];

    public ShotStage(int rows = 8, int cols = 8)
    {
        Game.OpenBundle("PVPGameAsset");
        var manager = new Node("GameplayManager").With(
            new FBGameplayHandler { Enabled = false },
            new FBMapManager { Enabled = false },
            new TimerTicks()
        );
        Handler = manager.Get<FBGameplayHandler>();
        for (var row = 0; row < rows; row++)
        for (var col = 0; col < cols; col++)
        {
            var tile = new Node($"BG1[{row}, {col}]")
            {
                Tag = Const.WALKABLE,
                Position = new Vector3((row - col) * 0.5f, -(row + col) * 0.25f, 0),
            };
            var node = tile.Add(new PathNode());
            (node._row, node._col) = (row, col);
            tiles[(row, col)] = tile;
        }
        Link();
        Game.Step();
    }

    public TestGame Game { get; } = new();

    public FBGameplayHandler Handler { get; }

    public void Dispose() => Game.Dispose();

    public Node Tile(int row, int col) => tiles[(row, col)];

    public static PathNode Node(Node tile) => tile.Get<PathNode>();

    /// <summary>Where a ship stands on a tile.</summary>
    public Vector3 Centre(int row, int col) => Tile(row, col).Position + Const.FB_SHIP_OFFSET;

    /// <summary>A ship of a side on a tile, which closes the tile to others; the attacker may take its turn's states.</summary>
    public FBShipStateMachine Ship(
        int row,
        int col,
        FBShipStateMachine.PlayerType type,
        int shield = 0,
        int hull = 100,
        bool withStates = false
    )
    {
        var side = type == FBShipStateMachine.PlayerType.PLAYER ? "Player" : "Enemy";
        var ship = new FBShipStateMachine
        {
            _type = type,
            _code = $"o{row}{col}",
            _currentTile = Tile(row, col),
            _shieldPoints = shield,
            _maxShieldPoints = shield,
            _healthPoints = hull,
            _maxHealthPoints = hull,
            _playerMaxStepsCount = 6,
            _volleyCount = 1,
        };
        new Node($"{side}#{ship._code}")
        {
            Tag = side,
            Layer = side,
            Position = Centre(row, col),
        }.With(new BoxTrigger { Size = new Vector2(0.6f, 0.4f) }, ship);
        Block(row, col);
        Game.Step();
        if (withStates)
        {
            ship.AddState<FBShipStateActive>();
            ship.AddState<FBShipStateAttack>();
        }
        return ship;
    }

    /// <summary>Closes a tile, and the links follow.</summary>
    public void Block(int row, int col)
    {
        Tile(row, col).Tag = Const.NONWALKABLE;
        Link();
    }

    /// <summary>Each tile leads to its open neighbours, as the map manager links them.</summary>
    private void Link()
    {
        foreach (var ((row, col), tile) in tiles)
        {
            var node = Node(tile);
            node.connections.Clear();
            foreach (var (dr, dc) in new[] { (0, -1), (1, 0), (0, 1), (-1, 0) })
                if (tiles.TryGetValue((row + dr, col + dc), out var next) && next.Tag == Const.WALKABLE)
                    node.connections.Add(Node(next));
        }
    }
}

/// <summary>Polls the game's timers each frame, as the game's driver does.</summary>
internal sealed class TimerTicks : Component
{
    protected override void OnFrame() => TimerManager.Instance.Update();
}
