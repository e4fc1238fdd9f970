/*
 * Checks two price rules of the shared game manager: the cost of skipping a wait and a percentage
 * change to a cost.
 */
namespace Plindar.Tests;

public sealed class SharedRulesTests : IDisposable
{
    private readonly TestGame game = new();

    private static VMGameManager Rules => VMGameManager.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The rule reads minutes per step, price per step, and cap. With "10,1,500", 600 seconds is
    /// one step and 601 starts a second; 30,000,000 seconds would be 50,000 steps but stops at 500,
    /// or at 36,000 when the rule's own cap is higher.
    /// </summary>
    [Theory]
    [InlineData("10,1,500", 0, 0)]
    [InlineData("10,1,500", 600, 1)]
    [InlineData("10,1,500", 601, 2)]
    [InlineData("10,1,500", 30_000_000, 500)]
    [InlineData("10,1,99999", 30_000_000, 36_000)]
    [InlineData("0,3,500", 5, 3)]
    [InlineData("5", 600, 0)]
    [InlineData("", 600, 0)]
    public void ASpeedUpIsPricedByStartedStepsUpToACap(string rule, int seconds, int price)
    {
        if (rule.Split(',').Length != 3)
            game.ExpectFault("TimeToZembrite");
        game.LoadGameInfo(info => info.Master["TimeToZembrite"] = rule);
        Rules.InitSpeedupCostOffsetFromMasterValues();

        Assert.Equal(price, Rules.GetRequiredZembrite(seconds));
    }

    [Fact]
    public void APercentageOfAPriceIsRoundedUpEitherWay()
    {
        var price = new Cost { command = 10, time = 60 };
        game.Run.Enter();

        var (raised, lowered) = (
            Rules.getCostWithPercentage(price, 25, true),
            Rules.getCostWithPercentage(price, 25, false)
        );

        // A quarter of 10 is 2.5, rounded up to 3, hence 10 + 3 and 10 - 3; the time stays as it
        // was.
        Assert.Equal((13, 7, 60), (raised.command, lowered.command, lowered.time));
    }
}
