using static Plindar.Game.FBShipStateMachine;

namespace Plindar.Tests;

/// <summary>
/// A square of open battle tiles with their links and the turn controller, on which battle ships of the shipped
/// template stand as the spawner places them. The turn controller itself does not run.
/// </summary>
internal sealed class ShipStage : IDisposable
{
    private readonly Dictionary<(int, int), Node> tiles = [];

    public ShipStage(Action<TestGameInfo>? edit = null, bool tutorialDone = true, int size = 10)
    {
        Game.StartAboard();
        Game.LoadGameInfo(edit);
        Game.OpenBundle("PVPGameAsset");
        Game.OpenBundle("AMGameAsset");
        TutorialSessionSavedData.Instance.tutorialHashSavedData["PVPCOMPLETED"] = tutorialDone;
        // A battle against bots, as the sector map leaves it when it opens.
        PSectorManager.isOnlineBattleMode = false;
        var manager = new Node("GameplayManager");
        manager.Add(new FBMapManager { Enabled = false });
        Turns = manager.Add(new FBGameplayHandler { Enabled = false });
        for (var row = 0; row < size; row++)
        for (var col = 0; col < size; col++)
            Tile(row, col);
        Link();
    }

    public TestGame Game { get; } = new();

    public FBGameplayHandler Turns { get; }

    public void Dispose() => Game.Dispose();

    public Node Tile(int row, int col)
    {
        if (tiles.TryGetValue((row, col), out var tile))
            return tile;
        tile = new Node($"BG1[{row}, {col}]")
        {
            Tag = Const.WALKABLE,
            Position = new Vector3((row - col) * 0.5f, -(row + col) * 0.25f, 0) - Const.FB_SHIP_OFFSET,
        };
        tile.Add(new SpriteRenderer());
        tile.Add(new FBTile());
        var node = tile.Add(new PathNode());
        (node._row, node._col) = (row, col);
        return tiles[(row, col)] = tile;
    }

    /// <summary>Links each walkable tile to its walkable neighbours, as the map does.</summary>
    public void Link()
    {
        foreach (var ((row, col), tile) in tiles)
        {
            var node = tile.Get<PathNode>();
            node.connections.Clear();
            if (tile.Tag != Const.WALKABLE)
                continue;
            foreach (var (r, c) in new[] { (row, col - 1), (row + 1, col), (row, col + 1), (row - 1, col) })
                if (tiles.TryGetValue((r, c), out var next) && next.Tag == Const.WALKABLE)
                    node.connections.Add(next.Get<PathNode>());
        }
    }

    public static FBShipInfo Record(string code, int hull = 100, int shield = 50) =>
        new()
        {
            shipCode = code,
            shipName = code,
            maxHealthPoints = 100,
            healthPoints = hull,
            maxShieldPoints = 50,
            shieldPoints = shield,
            actionPoints = 6,
            shortRange = 1,
            longRange = 3,
            _volleyCount = 1,
        };

    /// <summary>A ship of the side on its tile, set up as the spawner does, and started.</summary>
    public FBShipStateMachine Place(int row, int col, PlayerType side, FBShipInfo? record = null)
    {
        record ??= Record(side == PlayerType.PLAYER ? "o116" : "o395");
        var tile = Tile(row, col);
        var node = Assets.Template("FBPlayerShip").Instantiate(tile.Position + Const.FB_SHIP_OFFSET);
        var ship = node.Get<FBShipStateMachine>();
        var isPlayer = side == PlayerType.PLAYER;
        ship._type = side;
        (node.Tag, node.Layer) = isPlayer ? ("Player", "Player") : ("Enemy", "Enemy");
        ship._onlinetype = isPlayer ? OnlinePlayerType.PLAYER1 : OnlinePlayerType.PLAYER2;
        ship._code = node.Name = record.shipCode;
        ship.Init(tile, record, FBShipManager.Instance._playerList.Count + 1);
        Game.Step();
        return ship;
    }

    /// <summary>Gives the ship the turn, as the turn controller does.</summary>
    public void Activate(FBShipStateMachine ship)
    {
        ship._isActiveShip = true;
        ship._markForActive = true;
        Game.Step(3);
    }

    /// <summary>Puts the ship on another tile at once.</summary>
    public void Put(FBShipStateMachine ship, int row, int col)
    {
        ship._currentTile = Tile(row, col);
        ship.Node.Position = Tile(row, col).Position + Const.FB_SHIP_OFFSET;
    }
}
