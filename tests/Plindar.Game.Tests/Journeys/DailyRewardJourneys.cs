namespace Plindar.Tests;

public sealed class DailyRewardJourneys : LaunchTest
{
    /// <summary>Test games leave out the calendar's own opening; these journeys are about it.</summary>
    private static void OpensByItself(TestGameInfo info) => info.Master["EnableDailyRewards"] = 0;

    private const string Calendar = "DailyRewards";

    private static int Day => Hud.currentDailyRewardDay;

    private void Relaunch(TimeSpan later)
    {
        game.WallClock.Advance(later);
        game.Restart().LaunchAboard();
        game.Play(1);
    }

    [Fact]
    public void TheCalendarOpensADayAfterTheFirstContactAndItsFirstDayIsClaimedOnceAcrossRestarts()
    {
        Board(() => Fund(100), OpensByItself);
        Assert.False(game.IsShown(Calendar));
        Assert.NotEqual(0, Hud.lastSeenDailyReward);

        Relaunch(TimeSpan.FromHours(25));
        Assert.True(game.IsShown(Calendar));
        Look("daily-rewards");
        var before = Funds.Command;
        Press($"{Calendar}/Panel/ClaimButton");
        game.Play(6);
        Assert.False(game.IsShown(Calendar));
        Assert.Equal((1, before + 150), (Day, Funds.Command));

        Relaunch(TimeSpan.FromHours(2));
        Assert.False(game.IsShown(Calendar));
        Assert.Equal((1, before + 150), (Day, Funds.Command));
    }

    [Fact]
    public void AClaimClosedBeforeItsFlightLandsIsStillPaidAndTwoAndAHalfDaysAwaySetDayTenBackToSeven()
    {
        Board(
            () =>
            {
                Fund(100);
                Hud.currentDailyRewardDay = 10;
                Hud.lastRewardClaimTime = DailyRewardManager.GetServerTime();
                Hud.lastSeenDailyReward = DailyRewardManager.GetServerTime();
                SessionCommon.Instance.UpdateDailyRewardData();
            },
            OpensByItself
        );
        Relaunch(TimeSpan.FromHours(60));
        Assert.True(game.IsShown(Calendar));
        Assert.Equal(7, Day);

        // Day 8 gives command; the close comes before the icon lands.
        var before = Funds.Command;
        Press($"{Calendar}/Panel/ClaimButton");
        Press($"{Calendar}/Panel/CloseButton");
        game.Play(4);
        Assert.False(game.IsShown(Calendar));
        Assert.Equal((8, before + 300), (Day, Funds.Command));

        game.Restart(killed: true).LaunchAboard();
        Assert.Equal((8, before + 300), (Day, Funds.Command));
    }

    [Fact]
    public void TheShipTutorialsEndIsTheFirstContactSoTheCalendarOpensADayLaterAboardOnceTheGuidedStartIsOver()
    {
        game.ServeGameInfo(OpensByItself);
        var pupil = new Pupil(game).Enlist();
        pupil.Graduate();
        game.Play(2);
        Assert.NotEqual(0, Hud.lastSeenDailyReward);
        Assert.False(game.IsShown(Calendar));

        // The rest of the guided start played, a day later.
        game.WallClock.Advance(TimeSpan.FromHours(25));
        game.PassGuidedStart().LaunchAboard();
        game.Play(1);
        Assert.True(game.IsShown(Calendar));
    }
}
