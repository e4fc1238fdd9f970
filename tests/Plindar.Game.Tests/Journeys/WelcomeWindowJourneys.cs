namespace Plindar.Tests;

/// <summary>The windows that open by themselves aboard, the calendar and the special offer, and the guided start.</summary>
public sealed class WelcomeWindowJourneys : LaunchTest
{
    private const string Calendar = "DailyRewards";

    private bool OfferShown => game.IsShown("SpecialOffer");

    [Fact]
    public void They_wait_while_the_guided_start_runs_and_come_at_the_first_time_aboard_after_it()
    {
        game.ServeGameInfo(info =>
        {
            info.Master["EnableDailyRewards"] = 0;
            info.Master["ShowSpecialOffer"] = 1;
        });
        var pupil = new Pupil(game).Enlist();
        pupil.Graduate();
        game.Play(2);

        // Back a day later, with the station next: both are due, and neither covers the way on.
        game.WallClock.Advance(TimeSpan.FromHours(25));
        game.PassGuidedStart(before: "FLEETSETUPCOMPLETED").LaunchAboard();
        var covered = new List<string>();
        pupil.Fidget = () =>
        {
            if (game.IsShown(Calendar) || OfferShown)
                covered.Add($"{Pupil.Tutorial.currentState}");
        };
        pupil.LeadThroughStation(game);
        pupil.FightFirstBattle(game);
        game.PlayUntil(() => game.IsShown("VictoryPopUp/PopUpBG/Continue"), 10);
        game.PlayUntil(() => game.Find("VictoryPopUp/PopUpBG/Continue").Get<Button>().Interactable, 5);
        game.Tap("VictoryPopUp/PopUpBG/Continue");
        game.PlayUntil(() => IsOnTheMap, 30);
        Assert.Empty(covered);
        Assert.False(game.IsShown(Calendar) || OfferShown);

        game.Play(2);
        game.DismissLevelUps();
        GoAboard();
        Assert.True(game.IsShown(Calendar));
        Press($"{Calendar}/Panel/CloseButton");
        game.PlayUntil(() => OfferShown, 5);
    }
}
