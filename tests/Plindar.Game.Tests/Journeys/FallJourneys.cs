namespace Plindar.Tests;

/// <summary>An officer falls and nobody pays for the treatment: the mission is lost, and the wounds go home.</summary>
public sealed class FallJourneys : MissionJourney
{
    private const string Offer = "RevivePopUp/Panel";

    [Fact]
    public void An_untreated_officer_dies_the_lost_mission_says_so_after_two_seconds_and_the_wounds_stay_aboard()
    {
        Land(Home, "o721", officers: 2);
        var (first, second) = (Officers[0], Officers[1]);
        var code = first.officerCode;
        var wounded = first.GetMaxHealthPoints() - 3;
        first.reduceHealth(3);

        second.reduceHealth(second.GetHealthPoints());
        var fell = Clock.Time;
        game.PlayUntil(() => game.IsShown(Offer), PlayerStateMachine.REVIVE_DELAY + 0.5f);
        Assert.InRange(
            Clock.Time - fell,
            PlayerStateMachine.REVIVE_DELAY - 0.1f,
            PlayerStateMachine.REVIVE_DELAY + 0.5f
        );
        var offered = Clock.Time;
        game.PlayUntil(() => !game.IsShown(Offer), PlayerStateRevive.OFFER_SECONDS + 1);
        Assert.InRange(
            Clock.Time - offered,
            PlayerStateRevive.OFFER_SECONDS - 1,
            PlayerStateRevive.OFFER_SECONDS + 0.5f
        );
        game.PlayUntil(() => !second.IsAlive() || !second.Node.ActiveInScene, PlayerStateMachine.REMOVAL_DELAY + 1);
        Assert.Equal(1, Team.GetAlivePlayersCount());
        Assert.False(AMStateMachine.Instance!.IsCurrentState<AMStateMissionFailed>());

        first.reduceHealth(first.GetHealthPoints());
        game.PlayUntil(() => game.IsShown(Offer), PlayerStateMachine.REVIVE_DELAY + 0.5f);
        game.PlayUntil(
            () => AMStateMachine.Instance!.IsCurrentState<AMStateMissionFailed>(),
            PlayerStateRevive.OFFER_SECONDS + 3
        );
        var failed = Clock.Time;
        game.PlayUntil(() => IsAlertOpen && PopUpTitle == English("TITLE_MISSION_FAILED"), 3);
        Assert.InRange(Clock.Time - failed, 1, 2.1f);
        // Once it has popped in.
        game.Play(0.5f);
        game.Photograph("mission-failed");
        Tap(PopUp.Instance._popupObject!.Child("Panel/Button1"));
        ReturnToTheMap();

        KillAndComeBack();
        var saved = SessionOfficerSavedData.Instance.getOfficerData(code)!;
        Assert.InRange(saved.health, 0, wounded);
        Assert.True(saved.health < first.GetMaxHealthPoints());
    }

    /// <summary>
    /// The hit that breaks the objective of taking no damage also fells the only officer: the failure stands while the
    /// treatment is offered and refused, and the loss of the team does not fail the mission a second time.
    /// </summary>
    [Fact]
    public void A_team_lost_while_the_failure_waits_fails_the_mission_once()
    {
        Land(
            Home,
            "o721",
            edit: info => info["o721"]["objectives"] = info["o721"].Text("objectives") + "&11#OBJECTIVE_NO_DAMAGE#1"
        );
        var played = SessionCommon.Instance.GetNoOfMissionsPlayed();
        var officer = Officers[0];
        officer.reduceHealth(officer.GetHealthPoints());
        game.PlayUntil(() => IsAlertOpen && PopUpTitle == English("TITLE_MISSION_FAILED"), 3);
        game.PlayUntil(() => game.IsShown(Offer), PlayerStateMachine.REVIVE_DELAY + 0.5f);
        game.PlayUntil(() => Team.GetAlivePlayersCount() == 0, PlayerStateRevive.OFFER_SECONDS + 1);
        game.Play(3);

        Assert.Equal(played + 1, SessionCommon.Instance.GetNoOfMissionsPlayed());
        Assert.Single(AnalyticsLog.Instance.Named("play_ends"));
        Assert.Single(AnalyticsLog.Instance.Named("Mission_Failed"));
        Assert.Equal(English("TITLE_MISSION_FAILED"), PopUpTitle);
        Tap(PopUp.Instance._popupObject!.Child("Panel/Button1"));
        ReturnToTheMap();
        Assert.False(IsAlertOpen);
        Assert.Equal(played + 1, SessionCommon.Instance.GetNoOfMissionsPlayed());
    }
}
