/*
 * Drives tweens and sequences against a simulated game, stepping time by hand and comparing node
 * position, scale and callback counts at chosen moments. xUnit builds a new instance for each test
 * case, so the game, node and completion count start fresh. Tweens start without being played
 * explicitly; a test builds them, advances the game with Play, then asserts. Count is the shared
 * callback, so one number shows both how often and how early callbacks ran.
 */
namespace Plindar.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Node node = new();
    private int completions;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The values can be checked by hand: InCirc at 0.6 is 1 - sqrt(1 - 0.36) = 0.2, and
    /// InOutBounce at 0.25 is (1 - OutBounce(0.5)) / 2 = (1 - 0.765625) / 2 = 0.1171875.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InCirc, 0.6f, 0.2f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.OutBounce, 0.95f, 0.98453f)]
    [InlineData(Ease.InOutBounce, 0.25f, 0.1171875f)]
    public void EasesFollowTheStandardCurves(Ease ease, float time, float expected) =>
        Assert.Equal(expected, ease.At(time), 0.0001f);

    [Fact]
    public void EachStepOfASequenceStartsFromWhatTheLastOneLeft()
    {
        // PrependPause shifts what was appended before it by one second, so the jump runs from 1
        // to 2, the call fires at 2, and the move runs from 3 to 4. Insert at 0 adds no length,
        // which keeps the total at 4.
        var sequence = new Sequence()
            .Append(node.JumpTo(new Vector3(4, 0, 0), power: 3, jumps: 1, 1))
            .AppendCall(Count)
            .AppendPause(1)
            .Append(node.MoveXBy(2, 1))
            .PrependPause(1)
            .Insert(0, node.ScaleTo(2, 1))
            .OnComplete(Count);
        Assert.Equal(4, sequence.Duration);

        game.Play(1.5f);
        Assert.Equal((2, 3, 2), (MathF.Round(node.Position.X, 3), MathF.Round(node.Position.Y, 3), node.Scale.X));
        // At 3.9 seconds only the appended call has run; OnComplete brings the count to 2 at 4.
        game.Play(2.4f);
        Assert.Equal(1, completions);
        game.Play(0.1f);
        Assert.Equal((new Vector3(6, 0, 0), 2, false), (node.Position, completions, sequence.IsPlaying));
    }

    [Theory]
    [InlineData(false, 0.5f, 3)]
    [InlineData(true, 2, 0)]
    public void ALoopRestartsOrRunsBackwards(bool yoyo, float earlyInSecondPass, float atEnd)
    {
        new Sequence()
            .Append(node.MoveXBy(1, 0.5f).Eased(Ease.Linear))
            .Append(node.MoveXBy(2, 0.5f).Eased(Ease.Linear))
            .Looped(2, yoyo)
            .OnComplete(Count);
        // One pass lasts 1 second and covers 3 units. At 1.25 a restarted pass is at 0.5, while a
        // yoyo pass has come back from 3 at 4 units per second and is at 2.
        game.Play(1.25f);
        Assert.Equal(earlyInSecondPass, node.Position.X, 0.001f);
        game.Play(1);
        Assert.Equal((atEnd, 1), (node.Position.X, completions));
    }

    [Fact]
    public void ABouncingSequenceStillEndsOnItsLastValue()
    {
        // The ease bends the time of the whole sequence, so playback crosses the border between
        // the two steps in both directions. InOutBounce is 0.5 at half time, which is exactly
        // where the first step ends.
        new Sequence().Append(node.ScaleTo(0.8f, 0.1f)).Append(node.ScaleTo(1, 0.1f)).Eased(Ease.InOutBounce);
        game.Play(0.1f);
        Assert.Equal(0.8f, node.Scale.X, 0.001f);
        game.Play(0.1f);
        Assert.Equal(Vector3.One, node.Scale);
    }

    [Fact]
    public void ADestroyedTargetEndsItsTweensWithoutTheirCallbacks()
    {
        var tween = node.Add<SpriteRenderer>().FadeTo(0, 1).OnComplete(Count);
        var sequence = new Sequence().AppendPause(0.5f).Append(node.MoveXBy(1, 1)).OnComplete(Count);
        node.Destroy(0.2f);
        // Two seconds outlast both the 1 second fade and the 1.5 second sequence, so a count of
        // zero means the callbacks were dropped, not merely late.
        game.Play(2);
        Assert.Equal((false, false, 0), (tween.IsPlaying, sequence.IsPlaying, completions));
    }

    [Fact]
    public void TweensFollowTheTimeScaleAndOutliveAFailingCallback()
    {
        game.ExpectFault("broken");
        Clock.Scale = 2;
        node.ScaleTo(2, 0).OnComplete(() => throw new InvalidOperationException("broken"));
        // Delay and move take 2 clock seconds, or 1 played second at double speed. After 0.45 the
        // clock has reached 0.9, still inside the delay.
        node.MoveXBy(1, 1).Delayed(1).OnComplete(Count);
        game.Play(0.45f);
        Assert.Equal(0, node.Position.X);
        game.Play(0.55f);
        Assert.Equal(1, completions);
    }

    private void Count() => completions++;
}
