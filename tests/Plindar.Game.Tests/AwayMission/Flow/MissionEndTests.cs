/*
 * Plays out the ends of an away mission through its state machine: failure, win, the tutorial's
 * counted maps and the rule that makes early checks certain. xUnit builds a new instance for each
 * test, so the constructor starts a fresh game, hangs a disabled AMManager and an AMStateMachine
 * on one node, and Dispose ends the game again. The tests set flags or counters on the shared
 * singletons, change the machine's state or call it directly, and then read back saved counts and
 * the analytics log. Log checks expect a single entry, so a test needs a log that starts without
 * that event.
 */
using static Plindar.Game.VMAnalytics;

namespace Plindar.Tests;

/// <summary>The mission's machine on a stage of its own, with the rest of the game around it.</summary>
public sealed class MissionEndTests : IDisposable
{
    private const string Planet = "o74";

    /// <summary>The award for away missions won.</summary>
    private const string MissionsAward = "o242";

    private readonly TestGame game = new();
    private readonly AMManager mission;
    private readonly AMStateMachine machine;

    /// <summary>
    /// The manager gets its map name and start time before the machine joins the node and the first
    /// two steps run. The map name comes back in the play_ends event.
    /// </summary>
    public MissionEndTests()
    {
        game.StartAboard();
        var manager = new Node("GameplayManager");
        // The map and the team stay out: the machine's ends are what is played here.
        mission = manager.Add(
            new AMManager
            {
                Enabled = false,
                mapCode = "o720",
                mapName = "Clockwork Moss",
            }
        );
        mission.playStartTime = TimerManager.Instance.GetTimeStamp();
        machine = manager.Add<AMStateMachine>();
        new Node("CombatCanvas").Add(new HUDUI { Enabled = false });
        game.Step(2);
    }

    private static TutorialSessionSavedData Tutorial => TutorialSessionSavedData.Instance;

    /// <summary>
    /// Whether the pop-up is alive is checked first, so that no label is looked up on one that is
    /// missing or destroyed. The title then tells the failure from any other pop-up.
    /// </summary>
    private static bool FailureShown =>
        PopUp.Instance._popupObject.IsAlive()
        && PopUp.Instance._popupObject.Get<Label>("Panel/titleText").Text == English("TITLE_MISSION_FAILED");

    public void Dispose() => game.Dispose();

    /// <summary>A story mission played before any planet was tapped has no planet to count on, and fails all the same.</summary>
    [Fact]
    public void A_failure_outlasts_a_turns_hand_over_and_shows_its_pop_up_two_seconds_on()
    {
        GlobalVariable.Instance.planetCodeSelected = "";
        var played = SessionCommon.Instance.GetNoOfMissionsPlayed();
        mission.isMissionFailed = true;
        game.Step(2);
        Assert.True(machine.IsCurrentState<AMStateMissionFailed>());

        // Two changes with no step between them play the hand-over to the next turn.
        // isMissionFailed is still true, so two steps later the machine is back in the failed
        // state, with the pop-up still to come.
        machine.ChangeState<AMStateIdle>();
        machine.ChangeState<AMStateAttack>();
        game.Step(2);
        Assert.True(machine.IsCurrentState<AMStateMissionFailed>() && !FailureShown);
        game.PlayUntil(() => FailureShown, seconds: 3);
        Assert.True(mission.isRewardsPopupShown);
        // The failed state was entered twice, yet the mission counts as played once. The log
        // checks below hold the same rule for its two events.
        Assert.Equal(played + 1, SessionCommon.Instance.GetNoOfMissionsPlayed());

        var ends = Assert.Single(AnalyticsLog.Instance.Named("play_ends")).Parameters;
        Assert.Equal(
            ("Mission Failed", 0, "Clockwork Moss"),
            (ends["end_type"], ends["mission_number"], ends["map_name"])
        );
        // The length is logged in milliseconds but cut to whole seconds: 4000 would pass here,
        // 4250 would not.
        Assert.Equal(0, Convert.ToInt64(ends["length_ms"]) % 1000);
        Assert.Single(AnalyticsLog.Instance.Named(EventText(EVENT_NAME.MISSION_FAILED)));
    }

    [Fact]
    public void A_win_is_counted_once_and_moves_the_planet_on()
    {
        // The planet's maps are one comma-separated text, and MapCodeOf gives the code of each
        // entry. The first two codes are the mission to be won and the one that must follow it.
        var maps = GameInfoController.Instance.GetPlanetDataDict()[Planet].missionMaps.Split(',');
        var (first, second) = (GlobalVariable.MapCodeOf(maps[0]), GlobalVariable.MapCodeOf(maps[1]));
        var planet = PlanetSessionSavedData.Instance.getPlanetData(Planet)!;
        planet.currentActiveMission = first;
        PlanetSessionSavedData.Instance.UpdatePlanetData(planet);
        GlobalVariable.Instance.planetCodeSelected = Planet;
        Hud.Instance._currentLevel = Hud.Instance.MIN_LVL_FOR_ACHIEVEMENT_BUTTON;
        // The starting values are kept because the checks below measure a change: one more each,
        // over two entries into the success state.
        var (maps0, won0) = (Count(Const.TOTAL_MAP_PLAYED), SessionCommon.Instance.GetNoOfMissionsWon());
        var awarded = AchievementSessionSavedData.Instance.GetAchievedCount(MissionsAward);

        machine.ChangeState<AMStateMissionSuccess>();
        game.Step(2);
        Assert.True(machine.IsCurrentState<AMStateIdle>() && mission.isRewardsPopupShown);
        Assert.Equal(second, PlanetSessionSavedData.Instance.getPlanetData(Planet)!.currentActiveMission);

        // Beaming out once more after staying on the map only leaves.
        machine.ChangeState<AMStateMissionSuccess>();
        game.Step(2);
        Assert.Equal(
            (maps0 + 1, won0 + 1),
            (Count(Const.TOTAL_MAP_PLAYED), SessionCommon.Instance.GetNoOfMissionsWon())
        );
        // Still the second map: counting the win again would have tried to move the planet on from
        // here.
        Assert.Equal(second, PlanetSessionSavedData.Instance.getPlanetData(Planet)!.currentActiveMission);
        Assert.Single(AnalyticsLog.Instance.Named(EventText(EVENT_NAME.MISSION_COMPLETED)));
        Assert.Equal(awarded + 1, AchievementSessionSavedData.Instance.GetAchievedCount(MissionsAward));
    }

    [Fact]
    public void The_second_won_map_of_the_tutorial_completes_it()
    {
        Tutorial.SaveTutorialData(Const.TUTORIAL_AM_COMPLETED, false);
        Tutorial.SaveTutorialData(Const.TUTORIAL_STEP_NO_OF_TUTMAP_FINISHED, 0);
        var endings = new List<string>();
        for (var map = 0; map < 3; map++)
        {
            // Each call adds one to the finished count, and the tutorial closes when the count
            // reaches 2. The third call raises the count to 3 but logs none of the tutorial's
            // events again, which the single entries below prove.
            machine.CompletedAMMap();
            endings.Add(
                $"{Count(Const.TUTORIAL_STEP_NO_OF_TUTMAP_FINISHED)} {MainDriver.Instance.IsAwayMissionTutorialCompleted()}"
            );
        }
        Assert.Equal(["1 False", "2 True", "3 True"], endings);
        Assert.Single(AnalyticsLog.Instance.Named(EventText(EVENT_NAME.MISSION1_TUT_COMPLETE)));
        Assert.Single(AnalyticsLog.Instance.Named(EventText(EVENT_NAME.MISSION2_TUT_COMPLETE)));
        var step = Assert.Single(AnalyticsLog.Instance.Named("tutorial_step_ends")).Parameters;
        Assert.Equal(("Away mission tutorial completed", true), (step["description"], step["is_final"]));
    }

    [Fact]
    public void Until_three_missions_are_won_every_check_is_certain()
    {
        Tutorial.SaveTutorialData(Const.TUTORIAL_STEP_NO_OF_TUTMAP_FINISHED, 2);
        // With 2 maps finished the rate is 100 whatever the two arguments would give. With 3 the
        // real rate applies: 30 / 50 = 60 percent.
        Assert.Equal(100, mission.getSuccessRate(30, 50));
        Tutorial.SaveTutorialData(Const.TUTORIAL_STEP_NO_OF_TUTMAP_FINISHED, 3);
        Assert.Equal(60, mission.getSuccessRate(30, 50));
        // A true 99 percent chance would pass 200 draws in a row only about 13 times in 100, so 99
        // has to count as certain. The bounds for 1 are wide, 5 to 45 hits in 1000, because those
        // draws are random.
        Assert.True(Enumerable.Range(0, 200).All(_ => mission.checkRandom(99)));
        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => mission.checkRandom(1)), 5, 45);
    }

    private static int Count(string key) => Value.Int(Tutorial.GetTutorialData(key));

    /// <summary>
    /// The enum's number is the index into EventNames, so the two have to keep the same order.
    /// </summary>
    private static string EventText(EVENT_NAME name) => VMAnalytics.Instance.EventNames[(int)name];

    private static string English(string key) => LocalizationManager.Instance.GetText(key);
}
