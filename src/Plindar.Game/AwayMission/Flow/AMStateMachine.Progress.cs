namespace Plindar.Game;

// A won map: the counts of maps played and of the tutorial's, and the planet's next mission.
public sealed partial class AMStateMachine
{
    private const int TutorialLastStep = 5;

    /// <summary>Counts a won map and moves its planet on to the next mission.</summary>
    public void CompletedAMMap()
    {
        var tutorial = TutorialSessionSavedData.Instance;
        tutorial.SaveTutorialData(Const.TOTAL_MAP_PLAYED, Count(Const.TOTAL_MAP_PLAYED) + 1);
        if (Driver.isTutorialActive)
            CountTutorialMap(Count(Const.TUTORIAL_STEP_NO_OF_TUTMAP_FINISHED));

        var saved = PlanetSessionSavedData.Instance;
        if (saved.getPlanetData(GlobalVariable.Instance.planetCodeSelected) is not { } planet)
            return;
        planet.currentActiveMission = planet.areAllMissionCompleted
            ? ""
            : NextMission(
                GameInfoController.Instance.GetPlanetDataDict()[planet.code].missionMaps,
                planet.currentActiveMission
            );
        saved.UpdatePlanetData(planet);
    }

    /// <summary>The map after the current one in a planet's list, "n-code,n-code"; none after the last.</summary>
    /// <remarks>A current map that is not in the list counts as the first.</remarks>
    public static string NextMission(string missionMaps, string current)
    {
        var maps = Array.ConvertAll(missionMaps.Split(','), GlobalVariable.MapCodeOf);
        var at = Math.Max(0, Array.IndexOf(maps, current));
        return at < maps.Length - 1 ? maps[at + 1] : "";
    }

    private static void CountTutorialMap(int finished)
    {
        var tutorial = TutorialSessionSavedData.Instance;
        tutorial.SaveTutorialData(Const.TUTORIAL_STEP_NO_OF_TUTMAP_FINISHED, finished + 1);
        if (Driver.IsAwayMissionTutorialCompleted())
            return;
        var done = EVENT_NAME.MISSION1_TUT_COMPLETE;
        if (finished >= 1)
        {
            tutorial.SaveTutorialData(Const.TUTORIAL_AM_COMPLETED, true);
            VMGameManager.Instance.TriggerTutorialEventForHalvorine(
                VMGameManager.TUTORIAL_TYPE.AWAY_MISSION,
                "Away mission tutorial completed",
                TutorialLastStep,
                true
            );
            done = EVENT_NAME.MISSION2_TUT_COMPLETE;
        }
        LogToAll(done);
    }

    private static int Count(string key) => Value.Int(TutorialSessionSavedData.Instance.GetTutorialData(key));
}
