/*
 * Checks the countdown timer and the clock behind it against a wall clock that the tests move by
 * hand. Pass moves that clock and then lets TimerManager update, and Shown turns the seconds left
 * into the text that is compared. A restart is played through by building a new Timer from the
 * finish and paused times of the old one, so those two values carry the countdown across.
 */
using Timer = Plindar.Game.Timer;

namespace Plindar.Tests;

public sealed class TimerTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_timer_runs_on_while_the_game_is_closed()
    {
        var timer = new Timer(300);
        Assert.Equal("05:00", Shown(timer));

        // 300 s less 100 s away leaves 200 s, shown as 03:20. After 199 more the timer still has
        // one second, so completion must come exactly at zero and not before.
        game.Restart(away: TimeSpan.FromSeconds(100));
        timer = new Timer(300, 0, timer.getFinishTime(), timer.getPausedTime());
        Assert.Equal("03:20", Shown(timer));

        Pass(199);
        Assert.False(timer.isTimerCompleted);
        Pass(1);
        Assert.True(timer.isTimerCompleted);
    }

    [Fact]
    public void A_timer_taken_up_after_the_clock_was_turned_back_has_at_most_its_duration_left()
    {
        var timer = new Timer(300);
        // The saved finish time now lies 400 days and 300 s ahead of the clock. The time left is
        // capped at the duration passed in, so it reads 05:00.
        game.Restart(away: TimeSpan.FromDays(-400));
        timer = new Timer(300, 0, timer.getFinishTime(), timer.getPausedTime());
        Assert.Equal("05:00", Shown(timer));
    }

    [Fact]
    public void A_paused_timer_loses_no_time_across_a_restart()
    {
        var timer = new Timer(300);
        Pass(60);
        timer.Pause();

        game.Restart(away: TimeSpan.FromHours(5));
        timer = new Timer(300, 0, timer.getFinishTime(), timer.getPausedTime());
        // The rebuilt timer is paused again, and neither the five hours away nor the 1000 s here
        // count: 300 - 60 leaves 04:00. Resuming and passing 40 s gives 03:20.
        timer.Pause();
        Pass(1000);
        Assert.Equal(("04:00", false), (Shown(timer), timer.isTimerCompleted));

        timer.Resume();
        Pass(40);
        Assert.Equal("03:20", Shown(timer));
    }

    [Fact]
    public void Pausing_drops_the_advance_and_a_destroyed_timer_never_completes()
    {
        var timer = new Timer(300);
        // The advance takes 100 s off what is left, but pausing and resuming forgets it. No clock
        // time has passed, so the full 300 s come back.
        timer.updateTimer(100);
        Assert.Equal(200, timer.getRemainingTime());
        timer.Pause();
        timer.Resume();
        Assert.Equal(300, timer.getRemainingTime());

        // The time left keeps falling below zero after Destroy, 300 - 400 = -100; only the
        // completion is held back.
        timer.Destroy();
        Pass(400);
        Assert.Equal((-100, false), (timer.getRemainingTime(), timer.isTimerCompleted));
    }

    [Fact]
    public void A_timer_counts_whole_seconds_of_the_wall_clock_whatever_the_time_scale()
    {
        game.WallClock.Advance(TimeSpan.FromSeconds(0.5));
        Clock.Scale = 2;
        var timer = new Timer(4);
        var frames = 0;
        // Stamps are whole seconds, so a timer of 4 may end up to a second early, depending on
        // where within a second it began. Counted in scaled time it would end after about 2 s,
        // outside the range. The frame limit ends the loop if the timer never completes.
        for (; !timer.isTimerCompleted && frames < 600; frames++)
        {
            game.Step();
            TimerManager.Instance.Update();
        }
        Assert.InRange(frames * Run.StepSeconds, 3, 4);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(7, 3600)]
    public void The_clock_is_unix_time_shifted_by_daylight_saving(int month, int shift)
    {
        game.WallClock.Zone = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");
        // Berlin's standard hour is not added, only the summer hour: 0 in January, 3600 in July.
        // The 900 ms are cut off, not rounded up.
        game.WallClock.UtcNow = new DateTimeOffset(2030, month, 1, 0, 0, 0, 900, TimeSpan.Zero);
        Assert.Equal(game.WallClock.UtcNow.ToUnixTimeSeconds() + shift, TimerManager.Instance.GetTimeStamp());
    }

    [Fact]
    public void The_clock_follows_the_wall_clock_within_a_second_and_across_a_change_of_zone()
    {
        var berlin = TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");
        game.WallClock.Zone = berlin;
        // Berlin turns to summer time at 01:00 UTC on this day, half a second ahead. Adding 0.4 s
        // stays within the same second; the last 0.1 s brings one second and the summer hour
        // together.
        game.WallClock.UtcNow = new DateTimeOffset(2030, 3, 31, 0, 59, 59, 500, TimeSpan.Zero);
        var before = TimerManager.Instance.GetTimeStamp();

        game.WallClock.Advance(TimeSpan.FromSeconds(0.4));
        Assert.Equal(before, TimerManager.Instance.GetTimeStamp());
        game.WallClock.Advance(TimeSpan.FromSeconds(0.1));
        Assert.Equal(before + 1 + 3600, TimerManager.Instance.GetTimeStamp());

        // The stamps here fit local time less one hour: Berlin in winter equals Unix time, while
        // UTC falls 3600 below it. Going back to Berlin and one day earlier also leaves summer
        // time, so the extra hour is gone again.
        game.WallClock.Zone = TimeZoneInfo.Utc;
        Assert.Equal(game.WallClock.UtcNow.ToUnixTimeSeconds() - 3600, TimerManager.Instance.GetTimeStamp());
        game.WallClock.Zone = berlin;
        game.WallClock.Advance(TimeSpan.FromDays(-1));
        Assert.Equal(before + 1 - 86_400, TimerManager.Instance.GetTimeStamp());
    }

    /// <summary>
    /// Negative time shows as zero, 3599 and 3600 sit on either side of the first hour, and 360,005
    /// s show that hours neither wrap at a day nor stop at two digits.
    /// </summary>
    [Theory]
    [InlineData(-60, "00:00")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(360_005, "100:00:05")]
    public void Hours_are_shown_only_when_there_are_any_whatever_the_label_asks(int seconds, string text)
    {
        Assert.Equal(text, new Time_HHMMSS(seconds, withoutHours: false).formattedTime);
        Assert.Equal(text, new Time_HHMMSS(seconds, withoutHours: true).formattedTime);
    }

    private static string Shown(Timer timer) => new Time_HHMMSS(timer.getRemainingTime(), false).formattedTime;

    /// <summary>
    /// One update follows the whole jump, so a timer must work out its completion from the clock
    /// and not from the number of updates.
    /// </summary>
    private void Pass(int seconds)
    {
        game.WallClock.Advance(TimeSpan.FromSeconds(seconds));
        TimerManager.Instance.Update();
    }
}
