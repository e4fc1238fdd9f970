/*
 * Checks when routines, delayed calls and web requests go on, measured in frames of a game that a
 * test plays by hand. Sixty frames make a second, so the expected frame numbers follow from the
 * waits. Mark logs the current frame; a test starts some waits on the owner component, plays a
 * stretch of time and compares the log or the state of the routines. Playing is what moves the
 * clock, so nothing here waits in real time.
 */
namespace Plindar.Tests;

public sealed class WaitingTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Component owner = new Node().Add(new Witness([]));
    private readonly List<int> frames = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARoutineRunsAtOnceAndThenWaitsAsAsked()
    {
        owner.StartRoutine(Steps());
        game.Play(3);
        // The first mark falls within StartRoutine, at frame 0, and the end of a frame is still
        // that frame. One second leads from 1 to 61. Half a second at half speed takes 60 frames
        // more, and the outer routine goes on one frame after that, at 122.
        Assert.Equal([0, 1, 1, 61, 122], frames);

        IEnumerable<Wait> Steps()
        {
            Mark();
            yield return Wait.NextFrame;
            Mark();
            yield return Wait.EndOfFrame;
            Mark();
            yield return Wait.Seconds(1);
            Mark();
            Clock.Scale = 0.5f;
            yield return owner.StartRoutine([Wait.Seconds(0.5f)]);
            Mark();
        }
    }

    [Fact]
    public void ATimeScaleOfTwoSpeedsFrameTimeGameTimeRoutinesAndAnimationButNotTheWallClock()
    {
        Clock.Scale = 2;
        var animator = owner.Node.Add(new Animator(new AnimationClip("Fire") { Length = 4 }));
        var (scaled, unscaled) = (owner.StartRoutine([Wait.Seconds(1)]), owner.StartRoutine([Wait.UnscaledSeconds(1)]));
        // Both clocks are noted first, so the checks below compare elapsed time and not totals.
        var (time, wall) = (Clock.Time, Clock.UnscaledTime);

        game.Play(0.5f);
        Assert.Equal((2 * Run.StepSeconds, Run.StepSeconds), (Clock.Delta, Clock.UnscaledDelta));
        Assert.Equal((1f, 0.5f), (MathF.Round(Clock.Time - time, 3), MathF.Round(Clock.UnscaledTime - wall, 3)));
        // Half a second at double speed is one second of a clip of 4.
        Assert.Equal(0.25f, animator.NormalizedTime, 0.02f);
        Assert.Equal((true, false), (scaled.IsDone, unscaled.IsDone));
        game.Play(0.5f);
        Assert.True(unscaled.IsDone);
    }

    [Fact]
    public void HidingEndsRoutinesForGoodButDelayedCallsStillFire()
    {
        var routine = owner.StartRoutine([Wait.Seconds(10)]);
        owner.CallLater(Mark, 0.5f);
        owner.CallLater(Mark, 1);

        owner.Node.SetActive(false);
        game.Play(2);

        // Hiding finishes the routine although its ten seconds have not passed; the calls keep
        // their times, frames 30 and 60.
        Assert.True(routine.IsDone);
        Assert.Equal([30, 60], frames);
    }

    [Fact]
    public void DelayedCallsAreCancelledByMethodAndByDestruction()
    {
        // With no delay the first call comes on frame 1, and the next at half a second, on frame
        // 30. The cancel at frame 45 comes before a third.
        owner.CallRepeatedly(Mark, 0, 0.5f);
        game.Play(0.75f);
        // Naming Mark again makes a new delegate, so the pending call is matched by target and
        // method, not by reference.
        Assert.True(owner.IsCallPending(Mark));

        owner.CancelCall(Mark);
        Assert.False(owner.IsCallPending(Mark));
        owner.CallLater(Mark, 1);
        // Destruction comes half a second before the new call is due, so that call adds no mark.
        owner.Destroy(0.5f);
        game.Play(2);

        Assert.Equal([1, 30], frames);
    }

    [Fact]
    public void ABledOutAlienHidesAfterASecondAndStillPassesTheTurnAfterFour()
    {
        var log = new List<string>();
        var alien = new Node("Alien").Add(new Alien(log));
        alien.BleedOut();
        game.Play(6);
        Assert.Equal(["hidden at 60", "turn passed at 240", "gone at 300"], log);
        Assert.False(alien.Node.ActiveSelf);
    }

    [Fact]
    public void AReplyComesOnALaterFrameAndAStalledRequestTimesOut()
    {
        game.Network.Answer("quick", "hello");
        game.Network.Stall("slow");
        var quick = WebRequest.Get("http://localhost/quick").Send();
        var slow = WebRequest.Get("http://localhost/slow");
        slow.Timeout = 2;
        slow.Send();
        var malformed = WebRequest.Get("nowhere").Send();
        // Even a prepared answer is not there in the frame of the request.
        Assert.False(quick.IsDone);

        game.Play(1.9f);
        Assert.Equal(("hello", false, false), (quick.Text, slow.IsDone, malformed.Succeeded));
        // This brings the total to 2.1 seconds, past the timeout of 2.
        game.Play(0.2f);
        Assert.NotNull(slow.Error);
    }

    private void Mark() => frames.Add(Clock.Frame);

    /// <summary>Its death plays out in delayed calls, most of them after it has hidden itself.</summary>
    private sealed class Alien(List<string> log) : Component
    {
        public void BleedOut()
        {
            CallLater(Hide, 1);
            CallLater(Groan, 2);
            CallLater(PassTurn, 4);
        }

        private void Hide()
        {
            log.Add($"hidden at {Clock.Frame}");
            Node.SetActive(false);
            // The groan is due at two seconds and would otherwise still come, since hiding the
            // node does not stop delayed calls.
            CancelCall(Groan);
        }

        private void Groan() => log.Add("groaned");

        private void PassTurn()
        {
            log.Add($"turn passed at {Clock.Frame}");
            // Asked for while the node is hidden, and still carried out a second later, at frame
            // 300.
            CallLater(Despawn, 1);
        }

        private void Despawn() => log.Add($"gone at {Clock.Frame}");
    }
}
