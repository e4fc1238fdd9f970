/*
 * Checks how a camera follows a target, glides to a place, bears a shaking parent and eases its
 * size. The camera hangs below a rig node at z -10 and carries the follower, so its local position
 * shows what following and gliding do, while its world position also holds what the rig adds. Each
 * test sets goals on the follower, lets the game step or play, and reads the camera back.
 */
namespace Plindar.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Node rig = new("Rig");
    private readonly Camera camera = new Node { Tag = Camera.MainTag }.Add(new Camera { Size = 5 });
    private readonly CameraFollow follow;
    private readonly Node target = new("Officer");

    public CameraTests()
    {
        camera.Node.SetParent(rig);
        camera.Node.LocalPosition = new Vector3(0, 0, -10);
        follow = camera.Node.Add<CameraFollow>();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void FollowingClosesAShareOfTheWayOnceTheTargetIsOutOfTheSlackAndStaysInBounds()
    {
        follow.Target = target.PlacedAt(0.5f, 0);
        game.Step();
        Assert.Equal(new Vector3(0, 0, -10), camera.Node.LocalPosition);

        // At 0.5 the target was still within the slack. At 0.6 one step covers 0.35 of the whole
        // distance, 0.35 * 0.6 = 0.21, not just of the part beyond the slack.
        target.PlacedAt(0.6f, 0);
        game.Step();
        Assert.Equal(0.21f, camera.Node.LocalPosition.X, 1e-5f);

        target.PlacedAt(9, 9).SetActive(false);
        game.Play(1);
        Assert.Equal(0.21f, camera.Node.LocalPosition.X, 1e-5f);

        // The rectangle ends at 2 across and 2 up, so a target at 9, 9 leaves the camera in that
        // corner.
        follow.Bounds = new Rect(-1, -2, 3, 4);
        target.SetActive(true);
        game.Play(1);
        Assert.Equal(new Vector3(2, 2, -10), camera.Node.LocalPosition);
    }

    [Fact]
    public void AGlideArrivesOnItsClockOnceAndThenFollowingResumes()
    {
        var (arrivals, arrivedAt) = (0, Vector2.Zero);
        follow.Target = target.PlacedAt(-3, 0);
        follow.GlideTo(
            new Vector2(3, 4),
            0.1f,
            start: new Vector3(0, 0, -10),
            arrived: () => (arrivals, arrivedAt) = (arrivals + 1, camera.Node.LocalPosition.XY())
        );
        game.Play(0.1f);
        // The target is on the left, so a positive X shows that the glide overrules the following.
        Assert.True(camera.Node.LocalPosition.X > 0);

        game.Play(0.4f + Run.StepSeconds);
        Assert.Equal((1, false), (arrivals, follow.IsGliding));
        Assert.True(Vector2.Distance(arrivedAt, new Vector2(3, 4)) <= 0.1f);
        game.Play(2);
        Assert.True(Vector2.Distance(camera.Node.LocalPosition.XY(), target.Position.XY()) <= 0.5f);

        // A glide to where the camera already stands still reports its arrival, within one step.
        follow.GlideTo(camera.Node.LocalPosition.XY(), 0.1f, arrived: () => arrivals++);
        game.Step();
        Assert.Equal((2, false), (arrivals, follow.IsGliding));
    }

    [Fact]
    public void AHoldingGlideKeepsTheCameraAtItsEndUntilReleased()
    {
        var arrivals = 0;
        follow.Target = target.PlacedAt(-3, 0);
        follow.GlideTo(new Vector2(1, 0), 0.5f, holds: true, arrived: () => arrivals++);
        game.Play(3);
        Assert.Equal((1, true), (arrivals, follow.IsGliding));
        Assert.True(camera.Node.LocalPosition.X > 0.9f);

        follow.Release();
        game.Play(1);
        Assert.True(camera.Node.LocalPosition.X < -2);
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void AShakingParentMovesTheViewWithoutTheFollowingChasingIt()
    {
        var shake = CameraShake.Clip("BattleCamShakeOnetime", 0.2f, 0.5f);
        var animator = rig.Add(new Animator(new AnimationClip("Still"), shake));
        follow.Target = target.PlacedAt(0.3f, 0);
        game.Step();

        animator.Play("BattleCamShakeOnetime");
        var seen = new List<Vector2>();
        for (var frame = 0; frame < 30; frame++)
        {
            game.Step();
            seen.Add(camera.Node.Position.XY());
            // The target at 0.3 is within the slack of the unshaken camera, so any local movement
            // would come from chasing the shake.
            Assert.Equal(new Vector3(0, 0, -10), camera.Node.LocalPosition);
        }
        Assert.True(seen.Max(place => place.Length()) > 0.1f);
        game.Step();
        Assert.Equal((Vector2.Zero, "BattleCamShakeOnetime"), (camera.Node.Position.XY(), animator.CurrentState));
    }

    [Fact]
    public void TheSizeEasesTowardItsGoalByFrameTimeAndSettlesOnIt()
    {
        follow.SizeGoal = 2;
        game.Step();
        // One step closes a third of the gap, 5 - 3 / 3 = 4; at double clock speed it closes two
        // thirds.
        Assert.Equal(4, camera.Size, 1e-4f);

        Clock.Scale = 2;
        game.Step();
        Assert.Equal(4 - 2 * 2 / 3f, camera.Size, 1e-4f);
        game.Play(1);
        // Compared without a tolerance, because the easing has to end on the goal itself.
        Assert.Equal(2, camera.Size);
    }
}
