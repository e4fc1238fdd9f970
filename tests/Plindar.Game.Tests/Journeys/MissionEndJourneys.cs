/*
 * Plays the home planet's mission through both of its exits and checks what each leaves in the
 * save. Each test sends one officer, enters by BeginMission, leaves by abort or win, and waits in
 * ReturnToTheMap before it reads the planet again. Counts taken before the exit are compared with
 * counts taken after it: equal after an abort, one higher after a win. KillAndComeBack then
 * restarts the game, so the later checks rest on saved data.
 */
namespace Plindar.Tests;

/// <summary>From the briefing into a mission and back: its turns, its abort, its win, and the mission after it.</summary>
public sealed class MissionEndJourneys : SectorTest
{
    private static AMManager Mission => AMManager.Instance;

    /// <summary>
    /// Part of the expected wait after an abort: with 1.5 here, the system scene must become active
    /// between 3.5 and 5 seconds after the confirming tap.
    /// </summary>
    private const float BeamOutSeconds = 1.5f;

    [Fact]
    public void Turns_pass_under_their_banner_and_an_abort_counts_nothing()
    {
        Start(aboard: SendTheCaptain);
        BeginMission();
        // The banner is checked at three moments: hidden before the tap, shown half a second after
        // it, and gone 1.6 seconds later.
        Assert.False(game.IsShown("CombatCanvas/Banner"));
        game.Tap("CombatCanvas/AttackHUD/EndTurnButton");
        game.Play(0.5f);
        Assert.True(game.IsShown("CombatCanvas/Banner"));
        // Removing the {0} placeholder leaves the fixed words of the phrase, so the check holds
        // whatever name the banner puts in front of them.
        Assert.EndsWith(English("UI_TURN_OF").Replace("{0}", ""), game.TextOf("CombatCanvas/Banner/Text"));
        game.Play(1.6f);
        Assert.False(game.IsShown("CombatCanvas/Banner"));
        var captain = PlayerManager.Instance._playerList[0].Get<PlayerStateMachine>();
        // The captain is fetched before the wait, so the condition follows this one officer
        // through the other side's turn until he may act again with his step count back at 0.
        game.PlayUntil(() => captain.bIsActive && Mission.isPlayerChance(), seconds: 60);
        Assert.Equal(
            "0",
            AwayMissionPlayerInfoHud.Instance!.player[captain.playerIndex]!.Get<Label>("StepCount/stepCount").Text
        );

        // Taken before the abort is confirmed; both counts must be unchanged once the map is back.
        var (maps, played) = (MapsPlayed, SessionCommon.Instance.GetNoOfMissionsPlayed());
        Tap(Hud.Instance.go_SideButtonPanel.abortButtonObject);
        Assert.Equal(English("POPUP_MISSION_ABORT"), AlertText);
        game.Tap(PopUp.Instance._popupObject!.Child("Panel/Button2"));
        var left = Clock.Time;
        game.PlayUntil(() => Const.SCENE.System.IsActive());
        Assert.InRange(Clock.Time - left, BeamOutSeconds + 2, BeamOutSeconds + 3.5f);
        ReturnToTheMap();
        Assert.Equal(English("MISSION_ACTIVE"), Planet().planetStateLabel.Text);
        Assert.Equal((maps, played), (MapsPlayed, SessionCommon.Instance.GetNoOfMissionsPlayed()));

        KillAndComeBack();
        // The planet's mission is already active, so the tap must open the briefing with no alert
        // and without spending a probe.
        var probes = Hud.Instance._probeCount;
        Tap(Planet().Node);
        Assert.False(IsAlertOpen);
        game.PlayUntil(() => IsBriefing, seconds: 3);
        Assert.Equal(probes, Hud.Instance._probeCount);
    }

    [Fact]
    public void A_win_moves_the_planet_on_and_the_next_mission_starts_afresh()
    {
        Start(aboard: SendTheCaptain);
        BeginMission();
        var (maps, before) = (MapsPlayed, Saves.getPlanetData(Home)!);
        // Marks the objectives done directly instead of playing them out, which is enough to raise
        // the beam-out alert within two seconds.
        foreach (var objective in AMObjective.Instance.missionObjectives.Values)
            AMObjective.Instance.SetObjectiveIsDone(objective.type, objective.raceType, true, objective.resource_type);
        game.PlayUntil(() => IsAlertOpen && AlertTitle == English("TITLE_BEAMOUT"), seconds: 2);
        Tap(PopUp.Instance._popupObject!.Child("Panel/Button2"), thenWait: 2);
        Tap(World.Cached<WinLoosePopUp>()!.okayButton!.Node);
        ReturnToTheMap();
        var after = Saves.getPlanetData(Home)!;
        Assert.Equal((maps + 1, before.missionNumber + 1), (MapsPlayed, after.missionNumber));
        // The expected mission is worked out from the planet's own map list and the mission just
        // won, so the test needs no fixed code.
        Assert.Equal(AMStateMachine.NextMission(PlanetMaps, before.currentActiveMission), after.currentActiveMission);

        // The win is kept through a restart, and the next mission begins from the saved planet.
        KillAndComeBack();
        var kept = Saves.getPlanetData(Home)!;
        Assert.Equal(
            (maps + 1, after.missionNumber, after.currentActiveMission),
            (MapsPlayed, kept.missionNumber, kept.currentActiveMission)
        );

        BeginMission();
        // Beginning must use the mission saved by the win and not move the planet on once more.
        Assert.Equal(kept.currentActiveMission, Saves.getPlanetData(Home)!.currentActiveMission);
        AssertTheMissionBeginsAfresh();
        Assert.Empty(AMObjective.Instance.completedObjectivesList);
        Assert.All(
            AMObjective.Instance.missionObjectives.Values,
            objective => Assert.Equal(0, AMObjective.Instance.AlienCount(objective.type, objective.raceType))
        );
        // A character without a player state machine would be one that is not an officer, so this
        // shows that the combat list starts with the team alone.
        Assert.All(Mission._combatCharsList, character => Assert.NotNull(character.TryGet<PlayerStateMachine>()));
    }

    private static int MapsPlayed =>
        Value.Int(TutorialSessionSavedData.Instance.GetTutorialData(Const.TOTAL_MAP_PLAYED));

    private static string PlanetMaps => GameInfoController.Instance.GetPlanetDataDict()[Home].missionMaps;

    private static string AlertTitle => PopUp.Instance._popupObject!.Get<Label>("Panel/titleText").Text;

    /// <summary>
    /// Runs as Start's aboard step; the mission needs an assigned officer, and the first purchased
    /// one is taken.
    /// </summary>
    private static void SendTheCaptain()
    {
        var captain = SessionOfficerSavedData.Instance.purchasedOfficersData.Keys.First();
        SessionCommon.Instance.UpdateAMAssignedOfficer(captain, MISSION_OFFICER.ADD);
    }

    /// <summary>Probes the home planet when it needs it, and begins its mission from the briefing.</summary>
    private void BeginMission()
    {
        Tap(Planet().Node);
        // The alert is optional here: it comes on the first visit, but not when the planet's
        // mission is already active.
        if (IsAlertOpen)
            Confirm();
        game.PlayUntil(() => IsBriefing);
        game.Play(1);
        Tap(game.Find("AwayMission/NextButton"));
        game.PlayUntil(() => Const.SCENE.AwayMission.IsActive() && !MainDriver.Instance.IsLoadingShown);
        // Gives the team time to finish beaming in after the loading screen goes, so that the HUD
        // can be tapped.
        game.Play(2.5f);
    }

    private void ReturnToTheMap()
    {
        game.PlayUntil(() => Const.SCENE.System.IsActive() && !MainDriver.Instance.IsLoadingShown);
        game.Play(2);
    }
}
