/*
 * Runs from the ship through planet, briefing and mission to the revive offer, then restarts to
 * read the officer's saved record. The callback given to Start funds the treatment and assigns the
 * officer before the planet is tapped. Each later step waits for the scene, state or pop-up that
 * it needs.
 */
namespace Plindar.Tests;

/// <summary>An officer falls on a mission, is brought back for Zembrite, and goes home with the wounds.</summary>
public sealed class ReviveJourneys : SectorTest
{
    private const string Offer = "RevivePopUp/Panel";

    [Fact]
    public void A_fallen_officer_is_treated_for_Zembrite_and_keeps_its_wounds_aboard()
    {
        Start(aboard: () =>
        {
            Hud.Instance._CollectibleZembrite = 50;
            var captain = SessionOfficerSavedData.Instance.purchasedOfficersData.Keys.First();
            SessionCommon.Instance.UpdateAMAssignedOfficer(captain, MISSION_OFFICER.ADD);
        });
        Tap(Planet().Node);
        Confirm(thenWait: 0.6f);
        game.PlayUntil(() => IsBriefing);
        game.Play(1);
        Tap(game.Find("AwayMission/NextButton"));
        game.PlayUntil(() => Const.SCENE.AwayMission.IsActive() && !MainDriver.Instance.IsLoadingShown, 30);
        var officer = PlayerManager.Instance._playerList[0].Get<PlayerStateMachine>();
        game.PlayUntil(() => officer.IsCurrentState<PlayerStateIdle>(), 5);
        game.Photograph("mission-beamed-in");

        // Harm equal to the health left brings the officer to exactly zero, and the offer must
        // follow within the revive delay plus half a second.
        officer.reduceHealth(officer.GetHealthPoints());
        game.PlayUntil(() => game.IsShown(Offer), PlayerStateMachine.REVIVE_DELAY + 0.5f);
        game.Play(0.5f);
        game.Photograph("mission-revive-offer");
        game.Tap(Offer + "/Button1");
        game.Play(PlayerStateMachine.GET_UP_SECONDS + 0.2f);
        Assert.True(officer.IsCurrentState<PlayerStateIdle>());
        // Read before the restart, to compare with the save: treatment gives back half of the
        // maximum, and boarding again must not heal the rest.
        var (code, health) = (officer.officerCode, officer.GetMaxHealthPoints() / 2);

        game.Restart().LaunchAboard();
        Assert.Equal(health, SessionOfficerSavedData.Instance.getOfficerData(code)!.health);
    }
}
