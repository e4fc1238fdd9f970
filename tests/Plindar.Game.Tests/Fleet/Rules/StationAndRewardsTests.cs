/*
 * Checks the arithmetic of the station and of what a battle earns: refunds for scrapped ships,
 * when work may start or be sped up, the reading and drawing of reward ranges, and percentage
 * upgrades that can be taken back. The calculations are whole-number ones, so many rows sit where
 * truncation or a zero would show.
 */
using Timer = Plindar.Game.Timer;

namespace Plindar.Tests;

public sealed class StationAndRewardsTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each case, so each one gets its own run from the same seed.
    /// </summary>
    private readonly Run run = new(new RunOptions { DataFolder = Path.GetTempPath(), Seed = 5 });

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Division truncates, so 100 over 7 gives 14. A divider of 0 refunds nothing for a positive
    /// price, and a negative price comes back unchanged, undivided.
    /// </summary>
    [Theory]
    [InlineData(9000, 3, 3000)]
    [InlineData(100, 7, 14)]
    [InlineData(9000, 0, 0)]
    [InlineData(0, 3, 0)]
    [InlineData(-6, 3, -6)]
    [InlineData(-6, 0, -6)]
    public void Scrapping_gives_back_the_price_over_the_divider(int command, int divider, int refund) =>
        Assert.Equal(refund, StationWork.ScrapRefund(new Cost { command = command }, divider).command);

    [Fact]
    public void Scrapping_gives_back_the_four_resources_only()
    {
        var price = new Cost
        {
            command = 9000,
            research = 30,
            power = 10,
            zembrite = 2,
            time = 60,
            points = 50,
        };
        // Zembrite is divided too, but 2 over 3 truncates to 0. Time and points are left out
        // altogether; divided, they would have given 20 and 16.
        Assert.Equal(
            new Cost
            {
                command = 3000,
                research = 10,
                power = 3,
            },
            StationWork.ScrapRefund(price, 3)
        );
    }

    [Fact]
    public void Only_idle_ships_start_work_and_only_running_work_can_be_sped_up()
    {
        Assert.Equal(1800, StationWork.Seconds(30));
        // Goes through the whole enum, so a new state that could start work would fail here.
        Assert.Equal(
            [Const.FLEETSETUPSHIP_STATE.IDLE],
            Enum.GetValues<Const.FLEETSETUPSHIP_STATE>().Where(StationWork.CanStartWork)
        );

        Assert.False(StationWork.CanSpeedUp(null));
        var timer = new Timer(StationWork.Seconds(5));
        Assert.True(StationWork.CanSpeedUp(timer));
        timer.isTimerCompleted = true;
        Assert.False(StationWork.CanSpeedUp(timer));
        // A timer of no length has nothing left to speed up, even without its completed flag being
        // set.
        Assert.False(StationWork.CanSpeedUp(new Timer(0)));
    }

    /// <summary>
    /// Spaces around a range are allowed. One bad entry, a missing prefix or a count other than
    /// four voids the whole text; no partial list comes back.
    /// </summary>
    [Theory]
    [InlineData("PvP:10-20,5-6,0-0,1-3", "10-20 5-6 0-0 1-3")]
    [InlineData("PvP: 10-20, 5-6 ,0-0,1-3", "10-20 5-6 0-0 1-3")]
    [InlineData(null, null)]
    [InlineData("", null)]
    [InlineData("10-20,5-6,0-0,1-3", null)]
    [InlineData("PvP:10-20,5-6,0-0", null)]
    [InlineData("PvP:10-20,5-6,0-0,1-3,4-5", null)]
    [InlineData("PvP:10-20,5,0-0,1-3", null)]
    [InlineData("PvP:10-x,5-6,0-0,1-3", null)]
    public void Reward_ranges_read_four_or_none(string? value, string? ranges) =>
        Assert.Equal(
            ranges,
            BattleRewards.Parse(value) is { } parsed ? string.Join(' ', parsed.Select(r => $"{r.Min}-{r.Max}")) : null
        );

    /// <summary>
    /// The maximum itself is not drawn: 10 to 20 yields 10 through 19. When it is not above the
    /// minimum, the minimum is the result. With 400 draws, missing one of ten values is practically
    /// impossible.
    /// </summary>
    [Theory]
    [InlineData(10, 20, "10 11 12 13 14 15 16 17 18 19")]
    [InlineData(5, 6, "5")]
    [InlineData(0, 0, "0")]
    [InlineData(7, 3, "7")]
    public void Rewards_are_drawn_from_the_minimum_below_the_maximum(int min, int max, string seen) =>
        Assert.Equal(
            seen,
            string.Join(' ', Enumerable.Range(0, 400).Select(_ => BattleRewards.Draw(new(min, max))).Distinct().Order())
        );

    [Theory]
    [InlineData(10, 50, 15)]
    [InlineData(20, 50, 30)]
    [InlineData(10, 25, 12)]
    [InlineData(7, 0, 7)]
    public void A_passive_upgrade_raises_and_its_removal_gives_the_value_back(int value, int percent, int raised)
    {
        Assert.Equal(raised, UpgradeMaths.Raise(value, percent));
        // Lower gets only the raised value and must make up for what Raise cut off: 10 raised by
        // 25% is 12, and 12 × 100 ÷ 125 truncated would give 9, not 10.
        Assert.Equal(value, UpgradeMaths.Lower(raised, percent));
    }

    [Fact]
    public void Lowering_undoes_raising_for_every_value_and_percent()
    {
        // The percent stands on both sides of the comparison so that a failure shows it beside the
        // value.
        for (var percent = 0; percent <= 300; percent += 7)
        for (var value = 0; value <= 500; value++)
            Assert.Equal((percent, value), (percent, UpgradeMaths.Lower(UpgradeMaths.Raise(value, percent), percent)));
    }
}
