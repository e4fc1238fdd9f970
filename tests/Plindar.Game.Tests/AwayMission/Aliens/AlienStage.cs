namespace Plindar.Tests;

/// <summary>
/// A few tiles of ground and the mission's controller, on which aliens of the shipped records and of a few more are
/// placed as the map's entities place them. The officers are figures with the team's tag and trigger, and no turns
/// of their own.
/// </summary>
internal sealed class AlienStage : IDisposable
{
    /// <summary>A neutral of the race that talks, an ally, and a plain hostile that fights as the basic AI does.</summary>
    public const string Neutral = "o841";
    public const string Ally = "o842";
    public const string Brawler = "o843";
    public const string Raider = "o840";
    public const string Plant = "o860";
    public const string Injured = "o870";

    private readonly Dictionary<(int, int), Node> tiles = [];

    public AlienStage(Action<TestGameInfo>? edit = null)
    {
        Game.StartAboard();
        Game.LoadGameInfo(info =>
        {
            Alien(info, Neutral, "Myrrakin", hostile: 0);
            Alien(info, Ally, "Solmari", hostile: 0);
            Alien(info, Brawler, "Wendoric", hostile: 1);
            edit?.Invoke(info);
        });
        Game.OpenBundle("AMGameAsset");
        Board = new Node("GameplayManager").Add(new AMManager { Enabled = false });
    }

    public TestGame Game { get; } = new();

    public AMManager Board { get; }

    public static EnemyManager Roster => EnemyManager.Instance;

    public void Dispose() => Game.Dispose();

    /// <summary>The ground tile at a row and column: the board's, or else one walkable tile with its path node.</summary>
    public Node Tile(int row, int col)
    {
        if (Board.currentAMMapObject.OrNull() is { } map)
            return map.Child(0).Child($"BG/BG[{row}, {col}]");
        if (tiles.TryGetValue((row, col), out var tile))
            return tile;
        tile = new Node($"BG[{row}, {col}]")
        {
            Tag = Const.WALKABLE,
            Position = new Vector3((row - col) * 0.5f, -(row + col) * 0.25f, 0) - Const.AM_ENEMY_OFFSET,
        };
        var node = tile.Add(new PathNode());
        (node._row, node._col) = (row, col);
        return tiles[(row, col)] = tile;
    }

    /// <summary>Where a character stands on a tile.</summary>
    public Vector3 Centre(int row, int col) => Tile(row, col).Position + Const.AM_ENEMY_OFFSET;

    /// <summary>Lays the mission's board over open ground of the size, with the fog lifted.</summary>
    public void Ground(int rows, int cols)
    {
        var xml = MissionMapFixture.Tmx(rows, cols);
        Board.currentAMMapObject = TileMap.Build(TmxReader.Read("alien_ground.tmx", xml, _ => null));
        Board.startAMGame();
        Board.setNodeConnection();
        if (Board.fowLayerRootObject.OrNull()?.TryGet<FogLayer>() is { } fog)
            fog.Reveal(0, 0, Math.Max(rows, cols));
    }

    /// <summary>Something stands on the tile, and the board's links go round it.</summary>
    public void Block(int row, int col)
    {
        Tile(row, col).Tag = Const.NONWALKABLE;
        Board.setNodeConnection();
    }

    /// <summary>The fog lies over the tile again.</summary>
    public void Fog(int row, int col) =>
        Board.fowLayerRootObject.OrNull()?.TryGet<FogLayer>()?.SetAlpha(row, col, Const.COLOR_VALUE_MID);

    /// <summary>An alien of a record placed from the map's entity of a category, and started.</summary>
    public EnemyStateMachine Place(string code, int row, int col, string category = EnemyManager.ALIEN)
    {
        var entity = new Node($"Entities[{row}, {col}]").Add(
            new EntityInfo
            {
                _entityCode = code,
                _entityCategoryCode = category,
                _row = row,
                _col = col,
            }
        );
        var alien = Roster.Place(entity, Tile(row, col)) ?? throw new TestFailure($"{code} was not placed.");
        Game.Step();
        return alien;
    }

    /// <summary>An officer standing on a tile, seen by the aliens' ranges.</summary>
    public PlayerStateMachine Officer(int row, int col)
    {
        var officer = new PlayerStateMachine { Enabled = false, playerCurrentTile = Tile(row, col) };
        new Node("Officer")
        {
            Tag = "Player",
            Layer = "Player",
            Position = Centre(row, col),
        }.With(new CircleTrigger { Radius = 6 / 64f }, officer);
        return officer;
    }

    /// <summary>Gives the alien its turn, as the turn list does.</summary>
    public void Activate(EnemyStateMachine alien)
    {
        alien.Sprite!.Enabled = true;
        Roster.ActivateEnemy(alien);
    }

    /// <summary>Plays on, with the roster polled every frame as the mission's controller polls it.</summary>
    public void Play(float seconds)
    {
        for (var frames = (int)MathF.Ceiling(seconds / Run.StepSeconds - 0.01f); frames > 0; frames--)
        {
            PlayerManager.Instance.Update();
            Roster.Update();
            Game.Step();
        }
    }

    private static void Alien(TestGameInfo info, string code, string race, int hostile)
    {
        var alien = info.Copy(Raider, code);
        (alien["race"], alien["ishostile"], alien["difficulty"]) = (race, hostile, 0);
    }
}
