/*
 * Checks how often reward videos are offered and that a finished video pays once. Caps loads the
 * limits into the game info and has MVController read them; GrellocManager then answers whether a
 * video is offered and records a watched one. Its counts and times live in the player's state, and
 * the day is measured on the test game's wall clock, which the tests advance by hand.
 */
namespace Plindar.Tests;

public sealed class VideoCapTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Init must follow the load, because it takes the caps from the info loaded just before. The
    /// first field caps the doubling, the second the revive.
    /// </summary>
    private void Caps(string adcap)
    {
        game.LoadGameInfo(info => info.Master["Adcap"] = adcap);
        MVController.Instance.Init();
    }

    /// <summary>
    /// Each step is a wait in seconds and whether a video is offered then; an offered one is watched. The day runs
    /// 86,400 s from the first video counted in it.
    /// </summary>
    [Theory]
    [InlineData("2,2", "0 yes, 100 yes, 100 no, 86200 no, 1 yes, 0 yes, 0 no")]
    [InlineData("3,1", "0 yes, 0 yes, 0 yes, 0 no")]
    [InlineData("0,0", "0 yes, 0 no, 90000 yes, 0 no")]
    [InlineData("many", "0 yes, 0 yes, 0 no")]
    public void Doubled_rewards_are_offered_as_often_as_the_days_cap_allows(string adcap, string steps)
    {
        // In the first row the fourth step falls exactly 86,400 s after the first video and is
        // still refused; one second later the day is over and both videos are back. A cap of 0
        // still offers one a day, and an unreadable cap counts as 2.
        Caps(adcap);
        foreach (var step in steps.Split(", "))
        {
            var (wait, offered) = (int.Parse(step.Split(' ')[0]), step.EndsWith("yes", StringComparison.Ordinal));
            game.WallClock.Advance(TimeSpan.FromSeconds(wait));
            Assert.True(offered == GrellocManager.CheckIfVideoRewardsToShowDoubleReward(), step);
            // Asking does not count as watching; the count moves only here, so refused steps leave
            // it alone.
            if (offered)
                GrellocManager.UpdateValueOnRewardingDoubleReward();
        }
    }

    [Fact]
    public void The_revive_cap_is_the_second_field_and_counts_apart_from_the_doubling()
    {
        Caps("3,1");
        Assert.True(GrellocManager.CheckIfVideoRewardsToShowRevive());
        GrellocManager.UpdateValueOnRewardingRevive();
        Assert.False(GrellocManager.CheckIfVideoRewardsToShowRevive());
        Assert.True(GrellocManager.CheckIfVideoRewardsToShowDoubleReward());
        var player = PlayerState.Own;
        // The clock has not moved since the reward, so the stored time equals the server time now.
        Assert.Equal((1, GrellocManager.ServerTime()), (player.reviveRewardCount, player.reviveRewardTimeStamp));
    }

    [Fact]
    public void A_finished_video_runs_its_screens_handlers_once_and_disarms()
    {
        var router = PlacementVideoReward.Instance;
        var paid = 0;
        // The router is armed by a source type together with a handler. The first completion
        // clears both, so the second finds nothing to pay.
        router.sourceType = RewardScreenType.AM_RESOURCE_DOUBLE;
        router.onSuccessCallback += () => paid++;
        router.CheckAndRewardOnVideoCompleteSuccess();
        router.CheckAndRewardOnVideoCompleteSuccess();
        Assert.Equal((1, RewardScreenType.NONE, null), (paid, router.sourceType, router.onSuccessCallback));
    }
}
