/*
 * Checks the four arrows and the ring that show an officer where to step, on a board of five by
 * five tiles. The constructor adds the arrows to the board and gives them test clips, so that a
 * test can read which state each animator is in. Officers are bare figures built on a tile, and
 * whether one has the turn is set by hand. Some tests read the animators' states through Arrows,
 * others the renderers through Shown.
 */
namespace Plindar.Tests;

public sealed class ArrowTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the game is there before the board is built.
    /// </summary>
    private readonly TestGame game = new();
    private readonly AMManager board = TestBoard.Board(5, 5);

    public ArrowTests()
    {
        AwayMissionScene.Arrows(board);
        // Idle comes first in the list and is the state an arrow is in until something else is
        // played.
        foreach (var arrow in board.directionAnimator)
            arrow!.Controller = Clips(AMManager.ARROW_IDLE, AMManager.ARROW_ANIM, AMManager.ARROW_FADE_OUT);
        board.selectionAnimation!.Controller = Clips(AMManager.RING_IDLE, AMManager.RING_SELECTION);
    }

    public void Dispose() => game.Dispose();

    /// <summary>The letter after "Arrow_" of each arrow's state: i idle, a lit, F fading.</summary>
    private string Arrows => string.Concat(board.directionAnimator.Select(arrow => arrow!.CurrentState[6]));

    [Fact]
    public void The_arrows_wait_for_the_team_then_come_up_behind_the_officer_and_start_over_each_time()
    {
        // The board does not know the team yet, so switching the arrows on leaves them hidden.
        var officer = Officer(2, 2, order: 40);
        PlayerManager.Instance.currentPlayerGO = officer.Node;
        board.enableDirectionalArrowObj(true);
        Assert.False(board.directionArrowObj!.ActiveSelf);

        board.playermanagerInstance = PlayerManager.Instance;
        // The second round begins with the arrows already showing, and they must still go back
        // from lit to idle.
        for (var time = 0; time < 2; time++)
        {
            board.playArrowAnimations(AMManager.ARROW_ANIM);
            board.enableDirectionalArrowObj(true);
            Assert.Equal(("iiii", true), (Arrows, board.directionArrowObj.ActiveSelf));
        }
        // One less than the 40 of the officer's body, which draws the ring behind it.
        Assert.Equal(39, board.directionArrowObj.Get<SpriteRenderer>("Selection/S1").SortingOrder);

        board.enableDirectionalArrowObj(false);
        Assert.False(board.directionArrowObj.ActiveSelf);
    }

    /// <summary>
    /// The letters stand in the order north, south, east, west. A diagonal has no arrow of its own,
    /// so all four stay idle while the ring still pulses; CENTER is no step and leaves the ring
    /// idle as well.
    /// </summary>
    [Theory]
    [InlineData(Const.DIRECTIONS.NORTH, "aFFF", AMManager.RING_SELECTION)]
    [InlineData(Const.DIRECTIONS.SOUTH, "FaFF", AMManager.RING_SELECTION)]
    [InlineData(Const.DIRECTIONS.EAST, "FFaF", AMManager.RING_SELECTION)]
    [InlineData(Const.DIRECTIONS.WEST, "FFFa", AMManager.RING_SELECTION)]
    [InlineData(Const.DIRECTIONS.SOUTHWEST, "iiii", AMManager.RING_SELECTION)]
    [InlineData(Const.DIRECTIONS.CENTER, "iiii", AMManager.RING_IDLE)]
    public void A_step_lights_its_arrow_fades_the_others_and_pulses_the_ring(
        Const.DIRECTIONS direction,
        string arrows,
        string ring
    )
    {
        PlayerManager.Instance.inputDirection = (int)direction;
        board.playeDirectionalAnimations();

        Assert.Equal((arrows, ring), (Arrows, board.selectionAnimation!.CurrentState));
    }

    [Fact]
    public void An_officer_without_the_turn_moves_no_arrow()
    {
        var officer = Officer(2, 2, order: 10);
        // A place that no officer stands on, so any move of the arrows would show.
        board.directionArrowObj!.Position = new Vector3(7, 7, 0);

        board.checkForDirectionalArrows(officer);

        Assert.Equal(new Vector3(7, 7, 0), board.directionArrowObj.Position);
        Assert.All(board.playerDirectionalArrows, arrow => Assert.True(arrow!.Get<SpriteRenderer>().Enabled));
    }

    [Fact]
    public void The_arrows_point_only_to_open_tiles_on_the_board()
    {
        // In this corner the board goes on only to (0, 3) and (1, 4), which the first and the
        // third arrow point to.
        var officer = Officer(0, 4, order: 10);
        officer.bIsActive = true;
        board.checkForDirectionalArrows(officer);
        Assert.Equal([true, false, true, false], Shown());
        Assert.Equal(officer.Node.Position, board.directionArrowObj!.Position);

        officer.playerCurrentTile = board.Tile(2, 2);
        // The changed tag alone hides the third arrow, with no new links made before the check. A
        // floor hazard can be stepped on, so the arrow to (2, 1) stays.
        board.Tile(3, 2).Tag = Const.NONWALKABLE;
        board.Tile(2, 1).Tag = Const.FLOOR_HAZARD;
        board.checkForDirectionalArrows(officer);
        Assert.Equal([true, true, false, true], Shown());

        board.Tile(3, 2).Tag = Const.WALKABLE;
        board.setNodeConnection();
        board.checkForDirectionalArrows(officer);
        Assert.Equal([true, true, true, true], Shown());
    }

    [Fact]
    public void The_move_buttons_that_exist_are_switched_together()
    {
        var panel = new Node("CombatCanvas").With(new Node("DirectionButtonPanel"));
        // ToList builds the buttons now and once. A lazy query would add none before the first
        // call, and new ones each time it is read. There is no NW button, and the switch must cope
        // with that.
        var buttons = new[] { "NE", "SW", "SE" }
            .Select(name => panel.Child(0).Add(new Node(name) { new Button() }))
            .Select(node => node.Get<Button>())
            .ToList();

        board.SetDirectionalButtonInteractivity(false);
        Assert.All(buttons, button => Assert.False(button.Interactable));
        board.SetDirectionalButtonInteractivity(true);
        Assert.All(buttons, button => Assert.True(button.Interactable));
    }

    private List<bool> Shown() =>
        [.. board.playerDirectionalArrows.Select(arrow => arrow!.Get<SpriteRenderer>().Enabled)];

    private PlayerStateMachine Officer(int row, int col, int order)
    {
        var body = new Node("MaleOfficer_Body")
        {
            new SpriteRenderer { SortingOrder = order },
            new Animator(),
        };
        var officer = new Node("Officer")
            .With(body)
            .Add(new PlayerStateMachine { playerCurrentTile = board.Tile(row, col), anim_body = body.Get<Animator>() });
        // The officer stands off the tile's own position, which lets a test tell whether the
        // arrows follow the officer or the tile.
        officer.Node.Position = board.Tile(row, col).Position + new Vector3(0.5f, 0.25f, 0);
        return officer;
    }

    /// <summary>
    /// The clips loop, so a state stays current until another is played.
    /// </summary>
    private static AnimatorController Clips(params string[] states) =>
        new("Test", [.. states.Select(state => new AnimationClip(state) { Loops = true })]);
}
