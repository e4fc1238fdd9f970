/*
 * Runs a range of seeds in parallel, counts those that throw a TestFailure, and returns 0 only if
 * none did.
 */
namespace Plindar.Tools;

/// <summary>Lets random players loose, an hour of the game's time each, and prints the seeds that fail.</summary>
internal static class Soak
{
    private const float Seconds = 3600;

    public static int Run(int count, int firstSeed)
    {
        var failures = 0;
        // One processor halves to 0, which ParallelOptions rejects, hence the floor of 1.
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        // The end is exclusive: firstSeed 5 and count 3 run 5, 6 and 7, in no fixed order.
        Parallel.For(
            firstSeed,
            firstSeed + count,
            options,
            seed =>
            {
                try
                {
                    var tally = RandomPlayer.Soak(seed, Seconds);
                    Console.WriteLine($"Seed {seed} held: {tally}.");
                }
                catch (TestFailure failure)
                {
                    // Seeds fail on several threads at once, so a plain increment could lose
                    // counts.
                    Interlocked.Increment(ref failures);
                    Console.WriteLine(failure.Message);
                }
            }
        );
        Console.WriteLine($"{count - failures} of {count} seeds held.");
        return failures == 0 ? 0 : 1;
    }
}
