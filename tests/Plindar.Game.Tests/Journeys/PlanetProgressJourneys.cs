/*
 * Plays one mission from a planet that already counts two finished maps, and compares the planet's
 * record at three moments: before the mission, right after the win, and after a kill and relaunch.
 * The setup fixes the officer's skill and a later check's cost, so that the odds shown before and
 * after the third win can be predicted. The second mission is begun only to read those odds.
 */
namespace Plindar.Tests;

/// <summary>
/// The third won mission of the first planet: the planet moves on to its next map and fills its bar, and from then
/// on a check shows its true odds.
/// </summary>
public sealed class PlanetProgressJourneys : MissionJourney
{
    private const string Beacons = "o722";
    private const string Castaways = "o723";
    private const string Prospector = "o870";

    private static TutorialSessionSavedData Tutorial => TutorialSessionSavedData.Instance;

    private static int Count(string key) => Value.Int(Tutorial.GetTutorialData(key));

    [Fact]
    public void A_third_win_moves_the_planet_on_fills_its_bar_and_ends_the_certain_checks()
    {
        Start(
            aboard: () =>
            {
                Prepare(Home, Beacons, 1);
                // Both counters start at two, so that this single win brings them to the three
                // checked after the relaunch.
                Tutorial.SaveTutorialData(Const.TUTORIAL_STEP_NO_OF_TUTMAP_FINISHED, 2);
                Tutorial.SaveTutorialData(Const.TOTAL_MAP_PLAYED, 2);
                var captain = SessionOfficerSavedData.Instance.GetAllOfficersHashtable().Keys.First();
                var record = SessionOfficerSavedData.Instance.getOfficerData(captain)!;
                // Only the second skill changes, to 30; the other three are handed back from the
                // record because the call takes all four together.
                SessionOfficerSavedData.Instance.saveOfficerSkills(
                    captain,
                    record.combatSkills,
                    30,
                    record.engineeringSkills,
                    record.diplomacySkills
                );
            },
            edit: info =>
            {
                (info.Master["LevelToEnableSkillIncFor"], info.Master["ABDifficultyLevel"]) = (1000, 1000);
                // Against the officer's 30, a cost of 50 gives 30 / 50 = 60%, the odds expected at
                // the end.
                info.Cost(Prospector)["scienceSkill"] = 50;
            }
        );
        // The numbers are copied out before the mission, so later changes to the record or the
        // planet can't move the baseline.
        var before = Saves.getPlanetData(Home)!;
        var (won, bar, stage) = (before.missionNumber, Planet().percentageCompleted, Planet().currentProgressStage);
        BeginMission();
        var beacon = Placed<AlienTransponderStateMachine>(0);
        WalkNextTo(beacon.currentTile!.Get<PathNode>(), beacon.action1Points);
        TapBulbOf(beacon.Node);
        Assert.EndsWith(": 100%", game.TextOf(LeftAction + "SuccessChance"));
        game.Tap(LeftAction + "InitiateButton");
        game.Play(0.5f);
        game.PlayUntil(() => IsAlertOpen && PopUpTitle == English("TITLE_BEAMOUT"), 20);
        Tap(PopUp.Instance._popupObject!.Child("Panel/Button2"), thenWait: 2);
        // The win counts at once: the number rises and Castaways becomes active, while
        // isMissionWon stays true until the map has dealt with it.
        var counted = Saves.getPlanetData(Home)!;
        Assert.Equal(
            (won + 1, true, Castaways),
            (counted.missionNumber, counted.isMissionWon, counted.currentActiveMission)
        );
        game.Tap("WinLoosePopUp/PopUpBG/DoubleFrame/BeamOut");
        ReturnToTheMap();

        KillAndComeBack();
        var after = Saves.getPlanetData(Home)!;
        // The map has taken the win into the planet's bar.
        Assert.Equal(
            (won + 1, false, Castaways),
            (after.missionNumber, after.isMissionWon, after.currentActiveMission)
        );
        Assert.Equal((3, 3), (Count(Const.TOTAL_MAP_PLAYED), Count(Const.TUTORIAL_STEP_NO_OF_TUTMAP_FINISHED)));
        // A higher stage also passes, since a bar that starts a new stage may show a lower
        // percentage than before.
        Assert.True(Planet().percentageCompleted > bar || Planet().currentProgressStage > stage);
        game.Photograph("sector-planet-moved-on");

        BeginMission();
        Assert.Equal(Castaways, Mission.mapCode);
        var castaway = EnemyManager
            .Instance._enemyList.Select(node => node.Get<EnemyStateMachine>())
            .First(alien => alien.code == Prospector);
        WalkNextTo(castaway.enemyCurrentTile!.Get<PathNode>(), castaway.action1Points);
        TapBulbOf(castaway.Node);
        Assert.EndsWith(": 60%", game.TextOf(LeftAction + "SuccessChance"));
    }
}
