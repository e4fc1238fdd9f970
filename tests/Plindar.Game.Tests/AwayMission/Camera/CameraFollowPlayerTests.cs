/*
 * Checks how CameraFollowPlayer moves the main camera: a timed glide to a point, a trip to a
 * device, and easing after the active officer. Each test sets a goal on the component, plays
 * frames and reads the camera's position. The goals compete: a device being shown holds back a
 * glide, and switching the component off stops its movement.
 */
namespace Plindar.Tests;

public sealed class CameraFollowPlayerTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Node camera = AwayMissionScene.CameraRig();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The constant hash keeps the comparer consistent, since positions that count as equal may
    /// differ slightly and would otherwise hash apart.
    /// </summary>
    private static readonly IEqualityComparer<Vector2> Near = EqualityComparer<Vector2>.Create(
        (one, other) => Vector2.Distance(one, other) < 1e-4f,
        _ => 0
    );

    private CameraFollowPlayer Follow => camera.Get<CameraFollowPlayer>();

    [Fact]
    public void The_main_cameras_follow_is_found_and_kept()
    {
        Assert.Same(Follow, CameraFollowPlayer.getInstance());
        Assert.Same(Follow, CameraFollowPlayer.cameraFollowPlayer);
        Assert.Equal("MainCamera", camera.Tag);
        Assert.True(camera.Parent!.Get<Animator>().HasState("BattleCamShakeOnetime"));
    }

    [Fact]
    public void The_glide_to_the_next_officer_takes_a_tenth_of_a_second_a_unit()
    {
        game.Step();
        Follow.SetValesToMoveCamera(0, 0, -10, 3, 4, 0);
        // The end keeps the camera's depth of -10 although 0 was given, so the length is that of
        // (3, 4), which is 5.
        Assert.Equal((new Vector3(3, 4, -10), 5f, true), (Follow.jEndPos, Follow.jLength, Follow.turnChanged));

        // Each frame closes the share of the way that the time gone is of half a second.
        game.Step();
        // One frame of 1/60 second is a thirtieth of the half second, and a thirtieth of (3, 4) is
        // (0.1, 0.133).
        Assert.Equal(new Vector2(0.1f, 0.4f / 3), camera.Position.XY(), Near);
        game.Play(0.5f);
        Assert.InRange(Vector3.Distance(camera.Position, Follow.jEndPos), 0, 0.1f);
        Assert.False(Follow.turnChanged);

        // The length is measured from the start given, depth and all.
        Follow.SetValesToMoveCamera(3, 4, 0, 3, 4, 0);
        // From depth 0 to the camera's -10, with x and y unchanged, the length is 10.
        Assert.Equal(10, Follow.jLength);
    }

    [Fact]
    public void While_the_close_up_has_switched_the_follow_off_nothing_else_moves_the_camera()
    {
        game.Step();
        Follow.SetValesToMoveCamera(0, 0, -10, 3, 4, 0);
        Follow.Enabled = false;
        game.Play(1);
        Assert.Equal(new Vector3(0, 0, -10), camera.Position);

        Follow.Enabled = true;
        // The second spent switched off counts towards the glide: it needs half a second in all,
        // yet a tenth after switching on is enough to arrive.
        game.Play(0.1f);
        Assert.InRange(Vector3.Distance(camera.Position, Follow.jEndPos), 0, 0.1f);
    }

    [Fact]
    public void The_camera_travels_to_a_device_and_shows_it_once_then_lets_go()
    {
        _ = new Node("GameplayManager").Hidden().With(new AMManager());
        // The device's own machine stays out of this: its node is hidden.
        var device = new Node("oc7#o150")
        {
            new SpriteRenderer { Enabled = false },
            new AlienDeviceStateMachine(),
        }
            .With(new Node("orderNumber").Hidden())
            .PlacedAt(2, 0)
            .Hidden();
        game.Step();

        Follow.SetInteractableObj(device);
        Assert.Equal(
            (new Vector3(2, 0, -10), 2f, 0.5f, true),
            (Follow.endPos, Follow.journeyLength, Follow.moveSpeed, Follow.allowOnce)
        );
        game.Step();
        // The first frame covers a sixtieth of the two units, and the device stays hidden until
        // the camera gets there.
        Assert.Equal(new Vector2(2f / 60, 0), camera.Position.XY(), Near);
        Assert.False(device.Child("orderNumber").ActiveSelf);
        game.Play(1);
        Assert.True(device.Child("orderNumber").ActiveSelf && device.Get<SpriteRenderer>().Enabled);
        Assert.False(Follow.allowOnce);

        // Hidden again by hand to show that the reveal happens once: allowOnce is already down, so
        // further frames at the device leave it hidden.
        device.Child("orderNumber").SetActive(false);
        game.Play(1);
        Assert.False(device.Child("orderNumber").ActiveSelf);
        var there = camera.Position;
        Assert.InRange(Vector3.Distance(there, Follow.endPos), 0, 0.1f);

        // A glide asked for meanwhile waits until the camera is let go.
        Follow.SetValesToMoveCamera(2, 0, -10, 2, 1, 0);
        game.Play(0.2f);
        Assert.Equal(there, camera.Position);
        // Passing null lets the device go, and the waiting glide of one unit then runs its tenth
        // of a second.
        Follow.SetInteractableObj(null);
        game.Play(0.2f);
        Assert.InRange(Vector3.Distance(camera.Position, new Vector3(2, 1, -10)), 0, 0.1f);
    }

    [Fact]
    public void Only_an_officer_or_an_alien_becomes_a_target()
    {
        var officer = new Node("Officer").Add(new PlayerStateMachine());
        var alien = new Node("Alien").Add(new EnemyStateMachine());

        Follow.SetTarget(officer.Node, CameraFollowPlayer.PLAYER);
        Follow.SetTarget(alien.Node, CameraFollowPlayer.ENEMY);
        // An unknown role is ignored: the officer and the alien set before it are still the
        // targets below.
        Follow.SetTarget(new Node("Ship"), "Ship");

        Assert.Equal((officer.Node, officer, alien.Node, alien), (Follow.player, Follow.psm, Follow.enemy, Follow.esm));
    }

    [Fact]
    public void The_camera_eases_after_the_officer_whose_turn_it_is_once_it_is_half_a_unit_away()
    {
        var officer = new Node("Officer")
            .PlacedAt(0.5f, 0)
            .Add(new PlayerStateMachine { Enabled = false, bIsActive = true });
        Follow.SetTarget(officer.Node, CameraFollowPlayer.PLAYER);
        game.Step();
        // Exactly half a unit away is not yet far enough, so the camera stays where it is.
        Assert.Equal(0, camera.Position.X);

        officer.Node.Position = new Vector3(0.6f, 0, 0);
        game.Step();
        // One frame closes 0.35 of the gap: 0.6 * 0.35 = 0.21.
        Assert.Equal(0.21f, camera.Position.X, 0.0001f);
    }
}
