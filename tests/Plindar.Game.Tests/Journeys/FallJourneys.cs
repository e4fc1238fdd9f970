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
        // The offer, and later the failure, dim the board, the team's rows and the HUD alike, once.
        game.Play(0.5f);
        Assert.Empty(game.UnevenlyDimmed(game.Find(Offer)));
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
        Assert.Empty(game.UnevenlyDimmed(PopUp.Instance._popupObject!.Child("Panel")));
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

    /// <summary>
    /// An officer felled by a hazard in its turn and treated is up again; lost later in another's turn, it does not
    /// take that turn's spent points back.
    /// </summary>
    [Fact]
    public void An_officer_treated_after_a_hazard_felled_it_takes_no_turn_when_it_is_lost_later()
    {
        Land(Home, "o722", officers: 2);
        Hud.Instance._CollectibleZembrite = 100;
        var hazard = FloorHazardManager
            .Instance.floorHazardObjectList.Select(node => node.Get<FloorHazardStateMachine>())
            .First();
        game.PlayUntil(() => hazard.state == HazardState.DAMAGE, 60);
        WalkOnto(TileOf(hazard.row, hazard.col));
        var felled = Current;
        // Each hit throws the officer back off the hazard; it steps on again until one fells it.
        for (var steps = 0; felled.GetHealthPoints() > 0; steps++)
        {
            Assert.True(steps < 5, "The hazard never fells the officer.");
            game.PlayUntil(() => hazard.currentPsm is null || felled.GetHealthPoints() < 1, 3);
            if (felled.GetHealthPoints() > 0)
                WalkOnto(TileOf(hazard.row, hazard.col));
        }
        game.PlayUntil(() => game.IsShown(Offer), PlayerStateMachine.REVIVE_DELAY + 3);
        game.Play(0.5f);
        game.Tap(Offer + "/Button1");
        game.PlayUntil(() => felled.IsCurrentState<PlayerStateIdle>() && felled.bIsPlayerAlive, 5);

        var other = Officers.Single(officer => officer.officerCode != felled.officerCode);
        for (var turns = 0; Current.officerCode != other.officerCode; turns++)
        {
            Assert.True(turns < 4, "The other officer never has the turn.");
            EndTurn();
        }
        StepTowards(felled.playerCurrentTile!.Get<PathNode>());
        var spent = other.GetPlayerStepCount();
        Assert.True(spent > 0);

        // An alien's shot, in the other officer's turn, fells the treated officer for good.
        felled.reduceHealth(felled.GetHealthPoints());
        game.PlayUntil(() => game.IsShown(Offer), PlayerStateMachine.REVIVE_DELAY + 0.5f);
        game.PlayUntil(() => !game.IsShown(Offer), PlayerStateRevive.OFFER_SECONDS + 1);
        game.Play(PlayerStateMachine.REMOVAL_DELAY + 1);
        Assert.Equal(1, Team.GetAlivePlayersCount());
        Assert.Equal(other.officerCode, Current.officerCode);
        Assert.Equal(spent, other.GetPlayerStepCount());
    }
}
