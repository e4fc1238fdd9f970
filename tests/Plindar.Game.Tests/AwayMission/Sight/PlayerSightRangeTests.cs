/*
 * Checks what an officer's sight range finds: which aliens enter which list, and which aliens,
 * devices and hazards are revealed. The constructor puts an officer with a range of two at the
 * centre tile, and each test places something by its offset in rows and columns, steps the game
 * and reads the officer's lists or the thing's own state. The character machines are disabled, so
 * changes come from the sight range and its triggers. An alien's position and its tile are set
 * together and must agree.
 */
namespace Plindar.Tests;

/// <summary>An officer with a sight of two tiles in the middle of the board, and aliens placed by tile.</summary>
public sealed class PlayerSightRangeTests : IDisposable
{
    private const int Row = 5;
    private const int Column = 5;

    private readonly TestGame game = new();
    private readonly PlayerStateMachine officer;

    public PlayerSightRangeTests()
    {
        // The same point that Place gives for an offset of 0, 0, so offsets passed to Alien count
        // from the officer.
        var avatar = new Node("Officer").PlacedAt(0.5f, 0.25f);
        officer = avatar.Add(new PlayerStateMachine { Enabled = false, playerCurrentTile = Tile(0, 0) });
        PlayerSightRangeLayout.Build(range: 2).SetParent(avatar);
        PlayerManager.Instance._alivePlayersCount = 1;
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Sight reaches a tile when neither offset is beyond 2 in size: 2, -2 is seen, though it lies
    /// two whole units away on the screen, while -2, 3 is not.
    /// </summary>
    [Theory]
    [InlineData(2, 2, true)]
    [InlineData(2, -2, true)]
    [InlineData(-2, 0, true)]
    [InlineData(0, -1, true)]
    [InlineData(3, 0, false)]
    [InlineData(0, 3, false)]
    [InlineData(-2, 3, false)]
    [InlineData(3, -3, false)]
    public void AnOfficerSeesTheSquareOfTilesWithinItsRangeDiagonalsIncluded(int rows, int columns, bool seen)
    {
        var alien = Alien(rows, columns, EnemyStateMachine.SubType.Hostile);
        game.Step();
        Assert.Equal(seen, officer.inRangeEnemies.Contains(alien));
        Assert.Equal(seen, alien.bIsRevealedFOW);
    }

    [Fact]
    public void AnAlienThatChangesSidesInSightChangesListsAndLeavesThemWhenItIsOutOfSight()
    {
        var alien = Alien(1, 0, EnemyStateMachine.SubType.Hostile);
        game.Step();
        alien._subType = EnemyStateMachine.SubType.AlliedNPC;
        game.Step();
        // Noted at once, because the later steps change the same lists before the asserts run.
        var afterTalk = (officer.inRangeEnemies.Contains(alien), officer.inRangeAlliedNPC.Contains(alien));
        alien._subType = EnemyStateMachine.SubType.Hostile;
        game.Step();
        var afterFight = (officer.inRangeEnemies.Contains(alien), officer.inRangeAlliedNPC.Contains(alien));
        // Moves the alien from x = 1 to x = 5 but leaves its tile as it was, so it must drop out
        // of the lists because of its position alone.
        alien.Node.Position += new Vector3(4, 0, 0);
        game.Step();

        Assert.Equal((false, true), afterTalk);
        Assert.Equal((true, false), afterFight);
        Assert.Empty(officer.inRangeEnemies.Concat(officer.inRangeAlliedNPC));
    }

    /// <summary>
    /// Being seen and being in reach differ: at 2, 0 the injured alien is revealed but not listed.
    /// Diagonal neighbours count as next to the officer.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(1, -1, true)]
    [InlineData(2, 0, false)]
    [InlineData(0, -2, false)]
    public void AnInjuredAlienCanBeHelpedOnlyFromTheNextTile(int rows, int columns, bool inReach)
    {
        var alien = Alien(rows, columns, EnemyStateMachine.SubType.InjuredNPC);
        game.Step();
        Assert.True(alien.bIsRevealedFOW);
        Assert.Equal(inReach, officer.inRangeInjuredNPC.Contains(alien.Node));
        // An injured alien must stay off the list of enemies even when it is in sight.
        Assert.Empty(officer.inRangeEnemies);
    }

    [Fact]
    public void AnAlienThatComesIntoSightDuringTheCombatViewIsListedOnceTheViewHasEnded()
    {
        // The alien comes into range while the flag is up and does not move afterwards, so it has
        // to be picked up by a later step and not only at the moment of entry. A neutral alien
        // goes on the same list as hostile ones.
        PlayerManager.Instance.bAttackAnimRunning = true;
        var alien = Alien(1, 1, EnemyStateMachine.SubType.NeturalNPC);
        game.Step(3);
        var duringTheView = officer.inRangeEnemies.Contains(alien);
        PlayerManager.Instance.bAttackAnimRunning = false;
        game.Step();

        Assert.False(duringTheView);
        Assert.Contains(alien, officer.inRangeEnemies);
    }

    [Fact]
    public void ObjectsAndHazardsInSightAreRevealed()
    {
        var device = new Node("oc7#o700").With(new AlienDeviceStateMachine { Enabled = false }).PlacedAt(1, 0);
        // The tagged trigger is a child at the device's own position, while the state to reveal
        // sits on the parent. The hazard below is built the same way.
        new Node("Sight") { Tag = PlayerSightRange.ALIENDEVICE_SR }
            .With(new CircleTrigger { Radius = 0.2f })
            .SetParent(device, keepWorld: false);
        // This point is one row and two columns from the officer, so within the range of two. The
        // picture starts disabled, and being revealed means that it is enabled.
        var hazard = new Node("FloorHazard1").With(new SpriteRenderer { Enabled = false }).PlacedAt(0, -0.5f);
        new Node("Area") { Tag = PlayerSightRange.FLOOR_HAZARD_TAG }
            .With(new CircleTrigger { Radius = 0.2f })
            .SetParent(hazard, keepWorld: false);
        game.Step();

        Assert.True(device.Get<AlienDeviceStateMachine>().bIsRevealedFOW);
        Assert.True(hazard.Get<SpriteRenderer>().Enabled);
    }

    /// <summary>A row further is down to the right on the screen, a column further down to the left.</summary>
    private static Vector3 Place(int rows, int columns) =>
        new(0.5f + 0.5f * (rows - columns), 0.25f - 0.25f * (rows + columns), 0);

    /// <summary>
    /// Offsets become board indices around 5, 5: Tile(1, -1) is row 6, column 4, named BG[6, 4].
    /// </summary>
    private static Node Tile(int rows, int columns) =>
        new Node($"BG[{Row + rows}, {Column + columns}]").With(
            new PathNode { _row = Row + rows, _col = Column + columns }
        );

    private static EnemyStateMachine Alien(int rows, int columns, EnemyStateMachine.SubType side)
    {
        // For 2, -2 this gives x = 0.5 + 0.5 × 4 = 2.5 and y = 0.25, level with the officer.
        var place = Place(rows, columns);
        return new Node("Alien") { Tag = "Enemy", Layer = "Enemy" }
            .With(new CircleTrigger { Radius = 0.1f })
            .PlacedAt(place.X, place.Y)
            .Add(
                new EnemyStateMachine
                {
                    Enabled = false,
                    _subType = side,
                    enemyCurrentTile = Tile(rows, columns),
                }
            );
    }
}
