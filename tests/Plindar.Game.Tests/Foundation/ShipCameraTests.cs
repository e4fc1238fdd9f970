/*
 * Checks zooming, dragging, panning and object following, all of which act on one main camera. The
 * constructor builds the ship view with an outer shell and an interior sprite, sets the ship's
 * bounds and zoom range, and runs a frame with the pointer at the middle of the screen. Each test
 * then plays pointer or wheel input through the game and reads the camera's size and place. At
 * size 10 the view is 20 units high, so 36 pixels make one unit.
 */
namespace Plindar.Tests;

/// <summary>The camera's components on a bare stage. The neighbours are hidden, so that only their fields count.</summary>
public sealed class ShipCameraTests : IDisposable
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly TestGame game = new();
    private readonly Camera camera = new Node { Tag = Camera.MainTag }.Add(new Camera { Size = 10 });
    private readonly SpriteRenderer shell = new();
    private readonly SpriteRenderer interior = new();
    private readonly Node neighbours = new Node().Hidden();
    private readonly Zoom zoom = new();

    public ShipCameraTests()
    {
        neighbours.Add<Ship>();
        neighbours.Add<Hud>().go_RoomOptionsPanel = new Node().Hidden();
        neighbours.Add(
            new ShipView
            {
                shellFGRoot = new Node { new Node("Foreground") { shell } },
                _uiManager = neighbours.Add<UIManager>(),
            }
        );
        (Ship.MIN_X, Ship.MAX_X, Ship.MIN_Y, Ship.MAX_Y) = (-8, 8, -3, 3);
        // The wheel tests end at sizes 2 and 10, the limits given here.
        zoom.SetZoomData(10, 2, 10);
        _ = new Node("o116")
        {
            zoom,
            new ShipViewDrag(),
            new Node("o116_xml") { new Node("Default0") { interior } },
        };
        game.MovePointer(Middle, frames: 1);
    }

    private Vector2 Place => camera.Node.Position.XY();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The shell's alpha is (size - 8) / 2, so size 9 gives 0.5. The interior does not mirror it:
    /// it is already opaque at 9, behind the half-faded shell.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 0)]
    [InlineData(9, 0.5f, 1)]
    [InlineData(8, 0, 1)]
    public void The_shell_closes_over_the_last_two_units(float size, float shellAlpha, float interiorAlpha)
    {
        camera.Size = size;
        game.Step();
        Assert.Equal((shellAlpha, interiorAlpha), (shell.Color.A, interior.Color.A));
    }

    [Fact]
    public void The_wheel_closes_in_on_the_pointer_and_draws_back_to_the_whole_ship()
    {
        var animator = new Node().Add(new Animator { Enabled = false });
        Ship.Instance!._roomsAnimationsList.Add(animator.Node);
        // The offset is 5 by 1.11 units at size 10 and 1 by 0.22 at size 2. Holding the point
        // therefore moves the camera to about (4, 0.89), inside the bounds, so clamping cannot
        // disturb the comparison.
        game.MovePointer(Middle + new Vector2(180, 40));
        var target = camera.ScreenToWorld(Input.Pointer);

        Turn(30);
        Assert.Equal((2, true, true), (camera.Size, animator.Enabled, AsteroidMovmentScript.inZoomInState));
        Assert.Equal(0, Vector3.Distance(target, camera.ScreenToWorld(Input.Pointer)), 0.01f);

        Turn(-30);
        Assert.Equal((10, false, false), (camera.Size, animator.Enabled, AsteroidMovmentScript.inZoomInState));
        // The pointer is still off centre, so zooming out has to bring the camera back to the
        // origin and not just reverse about the pointer.
        Assert.Equal(0, Place.Length(), 0.01f);
    }

    [Fact]
    public void A_wheel_that_comes_to_rest_within_the_fade_goes_on_until_the_shell_is_open_or_closed()
    {
        // One notch would stop between 8 and 10, with the shell half faded. The size must run on
        // to 8, and on the way back to 10.
        Turn(1);
        Assert.Equal((8f, 0f, 1f), (camera.Size, shell.Color.A, interior.Color.A));
        Turn(-1);
        Assert.Equal((10f, 1f, 0f), (camera.Size, shell.Color.A, interior.Color.A));
    }

    [Fact]
    public void A_drag_keeps_the_grabbed_point_under_the_pointer_within_the_ships_bounds()
    {
        game.Drag(Middle, Middle + new Vector2(-72, 36));
        // The view moves against the pointer: 72 pixels left takes it 2 units right, and 36 up
        // takes it 1 down.
        Assert.Equal(0, Vector2.Distance(new(2, -1), Place), 0.001f);
        game.Drag(Middle, Vector2.Zero);
        // Unbounded, this drag would add about 17.8 and 10 units, so both axes stop at their
        // maximum.
        Assert.Equal(new Vector3(8, 3, -5), camera.Node.Position);
    }

    [Fact]
    public void A_press_that_slips_less_than_a_swipe_is_a_tap_and_leaves_the_view_where_it_was()
    {
        game.PressAt(Middle);
        game.MovePointer(Middle + new Vector2(12, -8), frames: 3);
        // The view does follow the slip of about 14 pixels while the button is held. Only the
        // release decides that it was a tap and puts the view back.
        Assert.NotEqual(Vector2.Zero, Place);
        game.Release();
        Assert.Equal(Vector2.Zero, Place);
        game.Drag(Middle, Middle + new Vector2(-72, 0));
        // A full drag afterwards gives exactly 2 units, so the undone slip leaves no offset.
        Assert.Equal(2, Place.X, 0.001f);
    }

    [Fact]
    public void An_open_panel_stops_both_and_a_press_that_began_under_it_does_not_jerk_the_view()
    {
        Hud.Instance.go_RoomOptionsPanel.SetActive(true);
        Turn(3);
        // The press starts under the panel and is still held when the panel closes. The later move
        // must not count as a drag from the old point.
        game.PressAt(Middle);
        Hud.Instance.go_RoomOptionsPanel.SetActive(false);
        game.MovePointer(Vector2.Zero);
        Assert.Equal((10, Vector2.Zero), (camera.Size, Place));
    }

    [Fact]
    public void The_view_stays_put_during_the_ship_tutorial()
    {
        neighbours.Add<TutorialStateMachine>().tutorialFinishState["ShipView"] = false;
        game.Drag(Middle, Vector2.Zero);
        Turn(3);
        Assert.Equal(Vector2.Zero, Place);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_plain_pan_keeps_to_its_limits_and_waits_for_the_room_panel(bool panelOpen)
    {
        var pan = new Node().Add<ViewDrag>().Node;
        Hud.Instance.go_RoomOptionsPanel.SetActive(panelOpen);
        game.Drag(Middle, Middle + new Vector2(300, 0));
        // The drag has no vertical part, yet y ends at -2.2, so the limits apply to that axis as
        // well.
        var expected = panelOpen ? Vector2.Zero : new Vector2(-5, -2.2f);
        Assert.Equal(0, Vector2.Distance(expected, pan.Position.XY()), 0.01f);
    }

    /// <summary>
    /// Without a source, the object's place in the ship decides: 9 lies beyond the bound of 8. With
    /// a source at the origin, the distance from it decides: 2 is enough, 1 is not.
    /// </summary>
    [Theory]
    [InlineData(false, 2, true)]
    [InlineData(false, 9, false)] // Outside the ship.
    [InlineData(true, 2, true)]
    [InlineData(true, 1, false)] // Still close to where it was picked up.
    public void The_camera_follows_a_dragged_object_until_it_is_dropped(bool hasSource, float x, bool follows)
    {
        var follower = camera.Node.Add<MoveCameraWithObject>();
        var dragged = new Node().PlacedAt(x, 0);
        camera.Size = 4;
        if (hasSource)
            follower.SetMoveCameraWithDrag(dragged, new Node(), true, scale: true);
        else
            follower.SetMoveCameraWithDrag(dragged, true, scale: true);
        game.MovePointer(Middle + new Vector2(200, 0));
        // 200 pixels off the middle is not near enough to the edge to move the camera, while 20
        // pixels from the edge is.
        Assert.Equal(0, Place.X);
        game.MovePointer(Middle with { X = Screen.Width - 20 });
        Assert.Equal(follows, Place.X > 0);
        Assert.Equal(camera.Size, dragged.LocalScale.X, 0.02f);

        // Passing false drops the object. The pointer stays at the edge, so a follower still
        // running would move the camera during the next second.
        follower.SetMoveCameraWithDrag(dragged, false);
        game.Step();
        var stopped = Place;
        game.Play(1);
        Assert.Equal((true, stopped), (dragged.IsDestroyed, Place));
    }

    [Fact]
    public void The_stepwise_zoom_makes_one_step_for_each_request()
    {
        var machine = new Node().Add<ZoomStateMachine>();
        game.Step();
        machine.ChangeState<ZoomStateIn>();
        // Five frames run on one request, so a state that stepped again in each would end below
        // 4.9.
        game.Step(5);
        Assert.Equal(4.9f, camera.Size, 0.001f);
    }

    private void Turn(int notches)
    {
        game.Scroll(notches);
        // The zoom glides over several frames, so a second is played to let it settle.
        game.Play(1);
    }
}
