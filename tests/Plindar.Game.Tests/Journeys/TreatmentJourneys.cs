/*
 * Takes an officer's health to zero in a mission and follows the two ways out of the revive offer:
 * the video is watched and its reward collected, or the offer runs out untouched. The second way
 * goes on through the abort, a restart and the ship, where the officer is sent to be healed. Waits
 * are built from the game's own delay constants plus a small margin, so they follow when those
 * change.
 */
namespace Plindar.Tests;

/// <summary>
/// A fallen officer is brought back by a video; another is left to die on the planet and is carried home, where it
/// lies in the sick bay among its patients.
/// </summary>
public sealed class TreatmentJourneys : MissionJourney
{
    private const string Offer = "RevivePopUp/Panel";

    [Fact]
    public void A_video_brings_a_fallen_officer_back_at_half_health()
    {
        Land(Home, "o722");
        var officer = Current;
        // Noted so that the check below can show that the video costs no zembrite.
        var zembrite = Hud.Instance._CollectibleZembrite;
        officer.reduceHealth(officer.GetHealthPoints());
        game.PlayUntil(() => game.IsShown(Offer), PlayerStateMachine.REVIVE_DELAY + 0.5f);
        game.Play(0.5f);
        game.Tap(Offer + "/Button3");
        game.Play(VideoWindow.PlaySeconds + 0.5f);
        game.Tap("RewardedVideo/Panel/Collect");
        game.PlayUntil(() => officer.IsCurrentState<PlayerStateIdle>(), PlayerStateMachine.GET_UP_SECONDS + 2);
        Assert.Equal(officer.GetMaxHealthPoints() / 2, officer.GetHealthPoints());
        Assert.Equal(zembrite, Hud.Instance._CollectibleZembrite);
        Assert.False(game.IsShown(Offer));
        // A callback left behind could hand out the same reward again at a later video.
        Assert.Null(PlacementVideoReward.Instance.onSuccessCallback);
        Assert.True(HUDUI.Instance.canMove());
    }

    [Fact]
    public void An_officer_left_to_die_comes_home_as_a_patient_of_the_sick_bay()
    {
        // With a second officer on the team one is still alive after the death, so the mission can
        // be given up by hand.
        Land(Home, "o722", officers: 2);
        var second = Officers[1];
        // Kept apart from the officer, who is removed from the map before the code is needed
        // again.
        var code = second.officerCode;
        second.reduceHealth(second.GetHealthPoints());
        game.PlayUntil(() => game.IsShown(Offer), PlayerStateMachine.REVIVE_DELAY + 0.5f);
        game.PlayUntil(() => !game.IsShown(Offer), PlayerStateRevive.OFFER_SECONDS + 1);
        game.PlayUntil(() => !second.IsAlive() || !second.Node.ActiveInScene, PlayerStateMachine.REMOVAL_DELAY + 1);
        Assert.Equal(1, Team.GetAlivePlayersCount());
        Assert.DoesNotContain(code, SessionCommon.Instance.GetOfficersAssignedToAM());

        AwaitOfficersTurn();
        Tap(Hud.Instance.go_SideButtonPanel.abortButtonObject);
        game.Tap(PopUp.Instance._popupObject!.Child("Panel/Button2"));
        ReturnToTheMap();
        KillAndComeBack();
        // Read after the restart, so the zero comes from the save and not from memory.
        Assert.Equal(0, SessionOfficerSavedData.Instance.getOfficerData(code)!.health);

        GoToShip();
        Tap(Hud.Instance.go_SideButtonPanel.officerButtonObject, thenWait: 1);
        var row = RoomStore.Instance!.officerStatsList.Single(row => row.officerCode == code);
        Assert.Equal(English("UI_HEAL"), row.assignButton.Get<Label>("Text").Text);
        Tap(row.assignButton, thenWait: 1);
        Confirm(thenWait: 2);
        var sickBay = ShipView.Instance.GetStaticRoomWithType(ShipView.RoomType.SickBayRoom)!.Get<RoomStateMachine>();
        // The room's list, the saved record and the healing manager each keep track of the
        // patient, and all three must agree.
        var patient = Assert.Single(sickBay.admittedSickOfficersList);
        Assert.Equal(code, patient.code);
        Assert.True(SessionOfficerSavedData.Instance.getOfficerData(code)!.isInSickBay);
        Assert.True(OfficerHealingManager.Instance!.IsThisOfficerAlreadyHealing(code));
        game.Photograph("sick-bay-mission-patient");
    }
}
