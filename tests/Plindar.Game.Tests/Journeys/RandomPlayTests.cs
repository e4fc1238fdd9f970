/*
 * Runs the random player for 240 seconds under each fixed seed.
 */
namespace Plindar.Tests;

public sealed class RandomPlayTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheGameHoldsUpUnderARandomPlayer(int seed) => RandomPlayer.Soak(seed, seconds: 240);
}
