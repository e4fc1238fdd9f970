/*
 * Follows a planet from its briefing into a mission and compares saved and logged state on either
 * side of the Next tap. The first test gives an officer who stays behind a wound, lets the healing
 * start, and checks that it stops while the mission runs. The second changes the game info handed
 * to Start and looks at the mission the briefing saved. Both play simulated time until the
 * briefing is open before they read the planet's record.
 */
namespace Plindar.Tests;

/// <summary>Begin on a briefing: the healing aboard waits for the team, the planet is marked, and the start is logged once.</summary>
public sealed class MissionBeginJourneys : MissionJourney
{
    [Fact]
    public void Begin_pauses_the_healing_marks_the_planet_and_logs_the_start()
    {
        var patient = "";
        Start(() =>
        {
            Prepare(Home, "o722", 1);
            Hire(2);
            // Prepare assigns the first officer key to the mission, so the second key is an
            // officer left off the team; Hire(2) makes sure there is one.
            patient = SessionOfficerSavedData.Instance.GetAllOfficersHashtable().Keys.Skip(1).First();
            SessionOfficerSavedData.Instance.saveOfficerHealth(patient, 40);
        });
        var healing = OfficerHealingManager.Instance!;
        healing.Init();
        Assert.False(healing.GetTimer(patient)!.isTimerPaused());
        Tap(Planet().Node);
        game.PlayUntil(() => IsBriefing);
        game.Play(1);
        // Read before the Next tap, because the logged mission_number must be one higher: 4 here
        // means 5 in the log.
        var analyticsNumber = Saves.getPlanetData(Home)!.missionNumberAnalytics;

        Tap(game.Find("AwayMission/NextButton"), thenWait: 0.1f);
        // What was healed until now is kept, and the rest waits for the team's return.
        Assert.True(healing.GetTimer(patient)!.isTimerPaused());
        var paused = SessionOfficerSavedData.Instance.getOfficerData(patient)!.health;
        Assert.Equal(
            (int)PSectorManager.SECTOR_STATE_SAVE.SECTOR_MISSION_ACTIVE,
            Saves.getPlanetData(Home)!.planetState
        );
        var starts = Assert.Single(AnalyticsLog.Instance.Named("play_starts")).Parameters;
        Assert.Single(AnalyticsLog.Instance.Named("Mission_Start"));
        Assert.Equal(
            ("Mission", "o74_3", analyticsNumber + 1),
            (starts["mode"], starts["map_name"], Convert.ToInt32(starts["mission_number"]))
        );

        game.PlayUntil(() => Const.SCENE.AwayMission.IsActive() && !MainDriver.Instance.IsLoadingShown, 30);
        // Half an hour of wall-clock time passes against one second of play, so healing that still
        // ran would raise the health compared below.
        game.WallClock.Advance(TimeSpan.FromMinutes(30));
        game.Play(1);
        Assert.Equal(paused, SessionOfficerSavedData.Instance.getOfficerData(patient)!.health);
        // Rules out that the health stood still because the officer was already full.
        Assert.True(paused < SessionOfficerSavedData.Instance.getOfficerData(patient)!.maxHealth);
    }

    [Fact]
    public void A_planet_whose_list_names_a_switched_off_map_is_briefed_with_another()
    {
        Start(() => Prepare(Home, "o722", 1), info => info["o722"]["status"] = "0");
        Tap(Planet().Node);
        game.PlayUntil(() => IsBriefing);
        var briefed = Saves.getPlanetData(Home)!.currentActiveMission;
        Assert.Contains(briefed, GameInfoController.Instance.GetAwayMissionDataDict().Keys);
    }
}
