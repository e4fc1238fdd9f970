/*
 * Pins the calendar arithmetic of the daily reward through plain calls on DailyRewardDays, with no
 * game set up. A gap since the last claim becomes a band, and the band decides how far the reached
 * day falls back.
 */
namespace Plindar.Tests;

public sealed class DailyRewardDayTests
{
    private const int Day = DailyRewardDays.Day;

    /// <summary>
    /// A week's last day belongs to the week it closes, so 14 in band 1 gives 7, not 14. Each
    /// further band takes another seven: 29 lies in the week after 28, and band 4 takes 21 more,
    /// leaving 7. Bands 0 and 5 leave the day alone.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 7)]
    [InlineData(14, 1, 7)]
    [InlineData(20, 2, 7)]
    [InlineData(23, 1, 21)]
    [InlineData(29, 4, 7)]
    [InlineData(28, 4, 0)]
    [InlineData(12, 2, 0)]
    [InlineData(5, 1, 0)]
    [InlineData(10, 0, 10)]
    [InlineData(10, 5, 10)]
    public void Missed_days_set_the_day_back_to_its_week_and_further_weeks(int day, int band, int after) =>
        Assert.Equal(after, DailyRewardDays.RollBack(day, band));

    /// <summary>A gap of exactly three, four or five days counts with the milder band below it.</summary>
    [Theory]
    [InlineData(Day + 1, 0)]
    [InlineData(2 * Day, 0)]
    [InlineData(2 * Day + 1, 1)]
    [InlineData(Day * 5 / 2, 1)]
    [InlineData(3 * Day, 1)]
    [InlineData(3 * Day + 1, 2)]
    [InlineData(4 * Day, 2)]
    [InlineData(5 * Day, 3)]
    [InlineData(5 * Day + 1, 4)]
    [InlineData(6 * Day, 4)]
    public void The_gap_since_the_last_claim_chooses_the_band(int gap, int band) =>
        Assert.Equal(band, DailyRewardDays.MissedBand(gap));

    [Fact]
    public void A_finished_cycle_starts_over_and_the_gates_count_a_whole_day()
    {
        Assert.Equal((0, 0, 29), (DailyRewardDays.Loaded(30), DailyRewardDays.Loaded(31), DailyRewardDays.Loaded(29)));
        // A last showing of 0 is due at once, though only 100 has passed.
        Assert.True(DailyRewardDays.IsDueToShow(100, 0));
        Assert.False(DailyRewardDays.IsDueToShow(Day - 1 + 100, 100));
        Assert.True(DailyRewardDays.IsDueToShow(Day + 100, 100));
        // Showing is due at exactly one Day, but the claim window needs more than one.
        Assert.False(DailyRewardDays.IsClaimWindowOpen(Day + 100, 100));
        Assert.True(DailyRewardDays.IsClaimWindowOpen(Day + 101, 100));
    }
}
