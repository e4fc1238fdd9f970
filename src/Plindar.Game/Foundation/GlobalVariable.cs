namespace Plindar.Game;

/// <summary>The choices that one scene hands to the next: the planet and the map of its away mission.</summary>
public sealed partial class GlobalVariable
{
    public const int MIN_PLANET_INDEX = 0;

    // The home planet's list opens with the tutorial's maps, which are not drawn again.
    private const string HomePlanet = "o74";
    private const int TutorialMapCount = 3;

    /// <summary>The highest planet index reached when the first map was chosen.</summary>
    public int g_iCurrentLevel = -1;

    public AwayMissionMapStruct currentMapData;
    public string planetCodeSelected = "";
    public string selectedPlanetName = "";

    public static GlobalVariable Instance => PerRun.Single<GlobalVariable>();

    /// <summary>Chooses the selected planet's mission and saves the choice, so that it is the same the next time.</summary>
    /// <param name="mapCode">The map to take instead while the officer story's mission panel is open.</param>
    public AwayMissionMapStruct GetCurrentPlanetData(string mapCode = "")
    {
        if (g_iCurrentLevel < 0)
            g_iCurrentLevel = Hud.Instance.planetIndexMax;
        if (SV_OfficerStorymanager.Instance is not { isAwayMissionPanelOpened: true })
        {
            var planet = PlanetSessionSavedData.Instance.getPlanetData(planetCodeSelected)!;
            mapCode = planet.currentActiveMission = ChooseMap(planet);
            PlanetSessionSavedData.Instance.UpdatePlanetData(planet);
        }
        return currentMapData = GameInfoController.Instance.GetAwayMissionDataDict()[mapCode];
    }

    private string ChooseMap(PlanetSessionData planet)
    {
        var entries = GameInfoController.Instance.GetPlanetDataDict()[planetCodeSelected].missionMaps.Split(',');
        var maps = Array.ConvertAll(entries, MapCodeOf);
        var active = planet.currentActiveMission;
        if (MainDriver.Instance.IsAwayMissionCheatEnabled())
        {
            PSectorManager.isFromCheatButton = false;
            return MainDriver.AM_CHEAT_MAP_NAME is "" ? maps[0] : MapCodeOf(MainDriver.AM_CHEAT_MAP_NAME);
        }
        if (!MainDriver.Instance.IsAwayMissionTutorialCompleted() && LessonMap(maps) is { } lesson)
            return lesson;
        if (PSectorManager.Instance.planetsPanel.Get<PSectorStateMachine>(planetCodeSelected).currentProgressLevel != 0)
            // A mission saved under data that has since taken its map away is drawn again.
            return GameInfoController.Instance.GetAwayMissionDataDict().ContainsKey(active) ? active : DrawMap(maps);
        if (active is "")
            return maps[0];
        if (MainDriver.Instance.IsAwayMissionTutorialCompleted())
            return maps.Contains(active) ? active : AtOrLast(maps, planet.missionNumber);
        return AtOrLast(
            maps,
            Value.Int(TutorialSessionSavedData.Instance.GetTutorialData(Const.TUTORIAL_STEP_NO_OF_TUTMAP_FINISHED))
        );
    }

    /// <summary>The last map is never drawn, unless it is the only one.</summary>
    private string DrawMap(string[] maps)
    {
        var highest = Math.Max(0, maps.Length - 2);
        var lowest = planetCodeSelected == HomePlanet ? Math.Min(TutorialMapCount, highest) : 0;
        return maps[Chance.Range(lowest, highest + 1)];
    }

    /// <summary>
    /// The map that the next landing's lesson is written for, wherever the planet's list has it: a list from the game
    /// data that names the tutorial's maps in another order would otherwise give a lesson a map that it cannot be
    /// played on. None when the list does not have that map.
    /// </summary>
    private static string? LessonMap(string[] maps)
    {
        var finished = Value.Int(
            TutorialSessionSavedData.Instance.GetTutorialData(Const.TUTORIAL_STEP_NO_OF_TUTMAP_FINISHED)
        );
        return TutorialMapScript.ForLanding(finished)?.FindIn(maps);
    }

    private static string AtOrLast(string[] maps, int index) => maps.ElementAtOrDefault(index) ?? maps[^1];

    /// <summary>An entry of a planet's list reads "n-code".</summary>
    public static string MapCodeOf(string entry) => entry[(entry.IndexOf('-') + 1)..];
}
