namespace Plindar.Tests;

// Two games that meet over the relay, each stepped on the test's thread in turn.
public sealed partial class TestGame
{
    private static readonly TimeSpan TogetherAtMost = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Steps this game and the other, a frame each in turn, until both have got where the test waits for. The relay
    /// passes messages on its own threads, so a busy machine may take many frames: the wait is in real time, and its
    /// bound only keeps a broken relay from hanging the run, so it is wide enough for a machine under heavy load.
    /// </summary>
    public void PlayAlongside(TestGame other, Func<bool> done)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!done())
        {
            if (watch.Elapsed > TogetherAtMost)
                throw new TestFailure($"The two games did not get there in {TogetherAtMost.TotalSeconds} s.");
            Step();
            other.Step();
            Task.Delay(1).Wait();
        }
    }
}
